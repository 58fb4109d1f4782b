/// <summary>Keeps every touch from the room for as long as it blocks.</summary>
public abstract class InputBlocker : Component
{
    public abstract bool IsBlocking { get; }
}
