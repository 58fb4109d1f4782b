using System.Diagnostics.CodeAnalysis;

/// <summary>Shows a scene's popups one at a time, and keeps touches from the room while one is up.</summary>
public sealed class PopupsManager : InputBlocker
{
    public List<PopupKeyValue> popups = [];

    private IReadOnlyDictionary<Popups, PopupController>? popupsMap;
    private PopupController? activePopup;

    public Action? OnShow { get; set; }

    public Action? OnHide { get; set; }

    public override bool IsBlocking => activePopup.Exists();

    [MemberNotNull(nameof(popupsMap))]
    public void Init() => popupsMap ??= popups.ToDictionary(entry => entry.popupType, entry => entry.popup);

    public PopupController GetPopup(Popups kind)
    {
        Init();
        return popupsMap[kind];
    }

    public bool TryGetPopupOfType<T>(Popups kind, [NotNullWhen(true)] out T? popup)
        where T : PopupController
    {
        Init();
        popup = popupsMap.GetValueOrDefault(kind) as T;
        return popup is not null;
    }

    /// <summary>Shows one popup, and closes the others as if by their buttons.</summary>
    public PopupController? ShowPopup(Popups kind)
    {
        PopupController? shown = null;
        foreach (var (key, popup) in popups)
        {
            if (key == kind)
            {
                shown = popup;
            }
            else if (popup.Owner.ActiveInTree)
            {
                popup.Close();
            }

            popup.Owner.SetActive(key == kind);
        }

        MakeActive(shown);
        return shown;
    }

    /// <summary>Shows one popup if it is a T, and hides the others without a sound or an event.</summary>
    public bool TryShowPopup<T>(Popups kind, [NotNullWhen(true)] out T? shown)
        where T : PopupController
    {
        shown = null;
        foreach (var (_, popup) in popups)
        {
            var match = popup.PopupType == kind ? popup as T : null;
            popup.Owner.SetActive(match is not null);
            shown = match ?? shown;
        }

        MakeActive(shown);
        return shown is not null;
    }

    public void CloseActivePopup()
    {
        activePopup?.Close();
        activePopup = null;
    }

    /// <summary>For leaving the room: nothing is closed, so a popup that was up goes on blocking.</summary>
    public void HideAll() => popups.ForEach(entry => entry.popup.Owner.SetActive(false));

    protected override void OnEnable() => popups.ForEach(entry => entry.popup.OnPopupClose += OnHidePopup);

    protected override void OnStart() => Init();

    protected override void OnDisable() => popups.ForEach(entry => entry.popup.OnPopupClose -= OnHidePopup);

    private void MakeActive(PopupController? popup)
    {
        activePopup = popup;
        if (popup is not null)
        {
            OnShow?.Invoke();
        }
    }

    private void OnHidePopup()
    {
        activePopup = null;
        OnHide?.Invoke();
    }
}
