/// <summary>The count of won gifts on the gift progress bar, which stays out of sight.</summary>
public sealed class GiftGainedTracker : Component
{
    public required SceneObject container;
    public required UiText giftCountText;

    public void TryToShowGainedGifts()
    {
    }

    protected override void OnEnable() => container.SetActive(false);
}
