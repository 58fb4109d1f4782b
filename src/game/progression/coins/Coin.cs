/// <summary>A coin on its way to the bar.</summary>
public sealed class Coin : Component
{
    /// <summary>The game time at which it set off.</summary>
    public float time;
    public int amount;
    public Vector3 origin;
}
