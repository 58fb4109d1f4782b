/// <summary>The scene's blurred backdrop, which fades in behind popups and takes the taps that dismiss them.</summary>
public sealed class BlurController : Component
{
    public required UiImage image;
    public required SceneObject blurObj;
    public PopupDismiss? popupDismiss;
    public float blurAlpha;
    public float fadeTime;

    private TweenId tweenId;
    private bool initialized;
    private Action? onInitialized;

    // The one in the scene, set as it is created.
    public static BlurController Instance { get; private set; } = null!;

    public PopupDismiss? PopupDismiss
    {
        get => popupDismiss;
        set => popupDismiss = value;
    }

    /// <summary>A popup that is up from the start asks for the backdrop as soon as it is enabled.</summary>
    public override int RunOrder => -10;

    public bool AnimationPlaying() => Tween.IsRunning(tweenId);

    public void PlayFadeInAnim() => WhenInitialized(() =>
    {
        ShowAt(0);
        tweenId = Tween.Fade(image, blurAlpha, fadeTime).Id;
    });

    public void ShowBlurWithoutAnim() => WhenInitialized(() => ShowAt(blurAlpha));

    /// <summary>
    /// Lets the backdrop keep its picture once it is fully in, for a screen that the scene waits on; or, for a scene
    /// that stands still behind it, the one it took as it began to fade in.
    /// </summary>
    public void HoldStill(bool hold, bool asItFades = false)
    {
        if (image is UiBlur blur)
        {
            (blur.Holds, blur.HoldsAsItFades) = (hold, hold && asItFades);
        }
    }

    public void HideBlur()
    {
        Tween.Cancel(ref tweenId);
        blurObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
        }
        else
        {
            Instance = this;
        }

        image.Enabled = true;
        blurObj.SetActive(false);
        initialized = true;
        onInitialized?.Invoke();
        onInitialized = null;
    }

    protected override void OnDisable() => Tween.Cancel(ref tweenId);

    private void WhenInitialized(Action request)
    {
        if (initialized)
        {
            request();
        }
        else
        {
            onInitialized += request;
        }
    }

    private void ShowAt(float alpha)
    {
        Tween.Cancel(ref tweenId);
        blurObj.SetActive(true);
        image.Alpha = alpha;
    }
}
