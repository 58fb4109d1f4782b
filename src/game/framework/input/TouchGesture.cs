/// <summary>What a finger turned out to be doing just after it went down.</summary>
public enum TouchGesture
{
    None,
    Swipe,
}
