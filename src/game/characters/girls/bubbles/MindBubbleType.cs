/// <summary>How a thought bubble behaves: whether it pulses, and whether it goes by itself.</summary>
public enum MindBubbleType
{
    Feed = 0,
    AdultFeed = 1,
    GrowUp = 2,
    Communicate = 3,
}
