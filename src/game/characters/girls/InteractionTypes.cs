/// <summary>How a girl last came out of a hand.</summary>
public enum InteractionTypes
{
    None = 0,
    StrongSwipe = 1,
    Drop = 2,
}
