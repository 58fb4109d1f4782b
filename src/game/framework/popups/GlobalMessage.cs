/// <summary>One line of text, shown for a few seconds over any scene.</summary>
public sealed class GlobalMessage : Component
{
    public const string AD_NOT_AVAILABLE_MESSAGE = "Ad not available";

    public required UiText label;
    public required SceneObject messagePanel;
    public float visibleTime = 4;

    private float currentTime;

    // The one in the scene, set as it is created.
    public static GlobalMessage Instance { get; private set; } = null!;

    /// <summary>True from the first message on, also once that is hidden again.</summary>
    public static bool IsActive() => Instance.Exists() && Instance.Owner.ActiveSelf;

    /// <summary>A blank message shows the one before again.</summary>
    public void Show(string? message)
    {
        if (!string.IsNullOrWhiteSpace(message))
        {
            label.Text = message;
        }

        Owner.SetActive(true);
        messagePanel.SetActive(true);
        currentTime = 0;
    }

    public void HideMessage()
    {
        messagePanel.SetActive(false);
        currentTime = 0;
    }

    public void HideOnClick() => HideMessage();

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Instance.Owner.SetActive(false);
            Owner.DestroyNow();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
        messagePanel.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        currentTime += Time.Delta;
        if (currentTime >= visibleTime)
        {
            HideMessage();
        }
    }
}
