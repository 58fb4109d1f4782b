/// <summary>Sells a second chance after a fall. Closing it unpaid gives the run up.</summary>
public class JumperContinuePopup : SimpleAdPopup
{
    private bool adShowed;
    private float initialPlatformPosY;

    // Handed over whole by Furnish, which its builder calls as it lays out the card around it, before it wakes.
    public ContinueParts Fall { get; private set; } = null!;

    public UiImage platformImage => Fall.Platform;

    public void Furnish(ContinueParts parts)
    {
        Fall = parts;
        Furnish(parts.Pictures);
    }

    public override void Initialize(Action<bool>? onRewardComplete, int cost)
    {
        initialPlatformPosY = platformImage.Rect.AnchoredPosition.Y;
        base.Initialize(onRewardComplete, cost);
    }

    public override void Close()
    {
        if (!adShowed)
        {
            OnAdFailed();
        }

        adShowed = false;
        base.Close();
    }

    public void SetCharImage2(Texture? texture) => Parts?.charImage2?.Texture = texture;

    public Texture? TryGetCharImage2Texture() => Parts?.charImage2?.Texture;

    public void SetPlatformImage(Sprite sprite, float offset)
    {
        platformImage.Sprite = sprite;
        platformImage.Rect.AnchoredPosition = platformImage.Rect.AnchoredPosition.WithY(initialPlatformPosY + offset);
    }

    protected override void OnAdShowed()
    {
        base.OnAdShowed();
        adShowed = true;
    }
}
