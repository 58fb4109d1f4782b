/// <summary>Gives its object's renderer a place in the drawing order.</summary>
public sealed class MeshRenderedLayer : Component
{
    public int orderInLayer;

    protected override void OnStart() => Owner.Get<Renderer>().sortingOrder = orderInLayer;
}
