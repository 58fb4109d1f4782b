/// <summary>Holds the id that means "no tween".</summary>
public sealed class Tweening : Component
{
    public static readonly TweenId DEFAULT_TWEEN_ID = TweenId.None;
}
