/// <summary>Keeps its rectangle's size in proportion to another's.</summary>
public sealed class MatchSizeDelta : UiElement
{
    public UiRect? transformToMatch;
    public float sizeMultiplier = 1;

    protected override void OnLateUpdate()
    {
        if (transformToMatch.Exists())
        {
            Rect.SizeDelta = transformToMatch.SizeDelta * sizeMultiplier;
        }
    }
}
