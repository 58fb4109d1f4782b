/// <summary>Keeps its object at the place of another.</summary>
public sealed class FollowObject : Component
{
    public SceneObject? ObjectToFollow { get; set; }

    protected override void OnLateUpdate()
    {
        if (ObjectToFollow.Exists())
        {
            Owner.Position = ObjectToFollow.Position;
        }
    }
}
