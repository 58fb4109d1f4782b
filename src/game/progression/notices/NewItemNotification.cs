/// <summary>The bubble that pops out of a room button for a while to announce something new.</summary>
public sealed class NewItemNotification : Component
{
    public const float CONST_MAX_SIZE = 130;

    private const float PulseFrom = 0.99f;
    private const float GoneBelow = 0.01f;

    public required SceneObject objGroup;
    public required UiImage placeholder;
    public required LerpScale lerpScale;
    public float smoothTime = 0.2f;
    public float endScale = 1;
    public float enabledTime = 10;
    public float disabledTime = 60;
    public NotificationType notificationType;

    private float scale;
    private float velocity;
    private float enabledTimer;
    private float disabledTimer;
    private float initialPlaceholderY;

    // The picture of the announcement on screen; the placeholder keeps showing it while the bubble shrinks away.
    private Sprite? sprite;

    public NotificationState state { get; private set; }

    /// <summary>The saved key that is 1 once the picture of that name has been seen.</summary>
    public static string SeenKey(string pictureName) => "notif_" + pictureName;

    public void Show(NotificationType type, Sprite sprite, float offsetY = 0)
    {
        var size = sprite.PixelSize * CONST_MAX_SIZE / MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y);
        this.sprite = sprite;
        placeholder.Sprite = sprite;
        placeholder.Rect.Size = Vector2.Truncate(size);
        placeholder.Owner.LocalPosition = placeholder.Owner.LocalPosition.WithY(initialPlaceholderY + offsetY);
        SetScale(0);
        (notificationType, enabledTimer, state) = (type, 0, NotificationState.Enabled);
    }

    /// <summary>The wait for the next announcement goes on from where it stood, and nothing counts as seen.</summary>
    public void Hide()
    {
        sprite = null;
        lerpScale.EndLerp();
        state = NotificationState.Disabled;
    }

    /// <summary>The picture on screen now is never announced again.</summary>
    public void HidePermanent()
    {
        if (sprite is { } shown)
        {
            SavedDataHelper.SetBool(SeenKey(shown.Name), true);
        }

        Retire();
    }

    protected override void OnCreate()
    {
        initialPlaceholderY = placeholder.Owner.LocalPosition.Y;
        objGroup.SetActive(false);
        Retire();
    }

    protected override void OnUpdate()
    {
        if (state == NotificationState.Enabled)
        {
            Announce();
        }
        else if (state == NotificationState.Disabled)
        {
            Rest();
        }
    }

    private void Announce()
    {
        enabledTimer += Time.Delta;
        if (enabledTimer >= enabledTime)
        {
            Retire();
        }
        else if (lerpScale.lerpState == LerpState.Neutral)
        {
            EaseTo(endScale);
            if (scale >= PulseFrom * endScale)
            {
                lerpScale.StartLerp();
            }
        }
    }

    private void Rest()
    {
        EaseTo(0);
        disabledTimer += Time.Delta;
        if (disabledTimer < disabledTime)
        {
            return;
        }

        (state, disabledTimer) = (NotificationState.CanBeEnabled, 0);
        if (notificationType == NotificationType.NewShopItem)
        {
            RoomBase.instance.ShopController.TryNotifyIfCanBuyNewEgg();
        }

        if (RoomBase.instance.GamesManager is { GamesNotification.state: NotificationState.CanBeEnabled } games)
        {
            games.TryShowNotification();
        }
    }

    private void Retire()
    {
        disabledTimer = 0;
        Hide();
    }

    private void EaseTo(float target) => SetScale(Maths.SmoothDamp(scale, target, ref velocity, smoothTime));

    private void SetScale(float value)
    {
        scale = value;
        Owner.LocalScale = new Vector3(scale);
        objGroup.SetActive(scale > GoneBelow);
    }
}
