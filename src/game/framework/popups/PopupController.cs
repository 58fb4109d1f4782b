/// <summary>A popup that scales in over the blurred backdrop, and closes with a click.</summary>
public class PopupController : Component
{
    private const float ScrollbarAppearTime = 0.35f;

    public Popups popupType;
    public bool animateIn = true;
    public float smoothTime = 0.2f;
    public bool useBlur;
    public bool notUsePopupDismiss;

    /// <summary>What closes it when tapped. A blur popup without one takes the backdrop's.</summary>
    public PopupDismiss? dismiss;
    public bool clickAnywhere;
    public UiScrollView? scrollView;
    public UiRect? scrollViewContent;
    public PopupGirls? m_popupGirls;

    private float scale;
    private float velocity;
    private bool blurOnScreen;

    /// <summary>Raised after any popup has closed.</summary>
    public static Action? OnPopupCloseStatic { get; set; }

    public Action? OnPopupClose { get; set; }

    public Popups PopupType => popupType;

    /// <summary>Her picture and the round's results, on the popups that show them; handed over by Furnish.</summary>
    public PopupParts? Parts { get; private set; }

    public bool CanOnlyDismissAfterAppearing
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                RegisterDismiss();
            }
        }
    }

    public virtual void Close()
    {
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        OnClose();
    }

    public virtual void OnClose()
    {
        if (useBlur)
        {
            UnregisterDismiss();
            BlurController.Instance.HideBlur();
            blurOnScreen = false;
        }

        animateIn = true;
        OnPopupClose?.Invoke();
        Owner.SetActive(false);
        OnPopupCloseStatic?.Invoke();
    }

    public virtual void OnButtonClick() { }

    /// <summary>For the popup's main button.</summary>
    public void ButtonPress()
    {
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        if (popupType == Popups.PrivacyPolicy)
        {
            Close();
        }
        else
        {
            OnButtonClick();
        }
    }

    /// <summary>
    /// Has its pictures made ahead, and moved into textures with mipmaps: one that scales in first draws them all
    /// shrunk, which would otherwise make the frame that opens it a long one.
    /// </summary>
    public void PrepareToOpen()
    {
        if (!animateIn)
        {
            return;
        }

        foreach (var image in Owner.AllInChildren<UiImage>(includeInactive: true))
        {
            if (image.Sprite is { } picture)
            {
                Art.PrepareShrunk(picture);
            }
        }
    }

    public void ResetScale()
    {
        scale = 0;
        Owner.LocalScale = Vector3.Zero;
    }

    public void BlurAnimStartCheck()
    {
        if (useBlur && !blurOnScreen)
        {
            BlurController.Instance.PlayFadeInAnim();
            blurOnScreen = true;
        }
    }

    /// <summary>Takes its parts in one call, as its builder lays out the card around it, before it wakes.</summary>
    public void Furnish(PopupParts parts) => Parts = parts;

    public void InitPopupData(RewardData data)
    {
        Parts?.score?.Text = $"{data.score}";
        Parts?.highscore?.Text = $"{data.highscore}";
        Parts?.coinsCollected?.Text = $"+{data.coinsCollected}";
    }

    public void SetCharImage(UiRawImage img) => SetCharImage(img.Texture);

    public void SetCharImage(Texture? img) => Parts?.charImage.Texture = img;

    public void SetPopupGirls(PopupGirls? popupGirls) => m_popupGirls = popupGirls;

    protected override void OnEnable()
    {
        if (useBlur && !notUsePopupDismiss)
        {
            dismiss ??= BlurController.Instance.PopupDismiss;
            RegisterDismiss();
        }

        if (animateIn)
        {
            ResetScale();
        }

        ShowGirls(true);
    }

    protected override void OnUpdate()
    {
        if (animateIn)
        {
            Appear();
        }

        if (clickAnywhere && Input.PointerDown)
        {
            Close();
        }
    }

    protected override void OnDisable()
    {
        if (useBlur)
        {
            UnregisterDismiss();
        }

        ShowGirls(false);
    }

    private void Appear()
    {
        scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime);
        BlurAnimStartCheck();
        if (!Maths.Near(Owner.LocalScale, Vector3.One))
        {
            HoldScrolling();
            Owner.LocalScale = new Vector3(scale);
        }
        else if (scrollView is { Enabled: false })
        {
            ReleaseScrolling(scrollView);
        }
        else
        {
            CanOnlyDismissAfterAppearing = true;
            animateIn = false;
        }
    }

    private void HoldScrolling()
    {
        scrollView?.Enabled = false;
        scrollView?.VerticalScrollbar?.Owner.SetActive(false);
        scrollViewContent?.AnchoredPosition = scrollViewContent.AnchoredPosition.WithY(0);
    }

    private static void ReleaseScrolling(UiScrollView view)
    {
        view.Enabled = true;
        if (view.VerticalScrollbar?.Owner is { } bar)
        {
            bar.SetActive(true);
            bar.LocalScale = Vector3.Zero;
            Tween.Scale(bar, 1, ScrollbarAppearTime);
        }
    }

    private void RegisterDismiss()
    {
        if (!notUsePopupDismiss)
        {
            dismiss?.AddOnce(Close);
        }
    }

    private void UnregisterDismiss() => dismiss?.OnDismiss -= Close;

    private void ShowGirls(bool shown)
    {
        if (m_popupGirls.Exists())
        {
            m_popupGirls.Owner.SetActive(shown);
        }
    }
}
