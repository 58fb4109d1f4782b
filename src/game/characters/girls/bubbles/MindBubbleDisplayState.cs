/// <summary>Whether a thought bubble is swelling in or shrinking away.</summary>
public enum MindBubbleDisplayState
{
    Hide = 0,
    Show = 1,
}
