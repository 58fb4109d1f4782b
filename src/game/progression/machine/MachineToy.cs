/// <summary>A room item with pods, as the girls in them see it.</summary>
public abstract class MachineToy : UnlockableItem
{
    public abstract bool AnimalCanBeTeleportedOut { get; }

    /// <summary>Lets go of her at once, wherever she is on her way through it.</summary>
    public abstract void TryForceRemove(GirlBehaviour girl);

    public override void OnTouch(VexaTouch touch) { }
}
