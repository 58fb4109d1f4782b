/// <summary>The room's buttons and bars.</summary>
public sealed class RoomUIManager : Component
{
    public required SceneObject ui;
    public required UiButton backButtonButton;
    public required FoodItemsManager foodItemsManager;
    public required CoinsBar coinsBar;
    public required UiButton gamesButton;
    public required UiButton shopButton;
    public required UiButton shopNotification;

    public FoodItemsManager FoodItemsManager => foodItemsManager;

    public CoinsBar CoinsBar => coinsBar;

    public GameEvent OnBackButtonClick => backButtonButton.Clicked;

    public GameEvent OnGamesButtonClick => gamesButton.Clicked;

    public GameEvent OnShopButtonClick => shopButton.Clicked;

    public GameEvent OnShopNotificationClick => shopNotification.Clicked;

    public void ToggleUI(bool isOn) => ui.SetActive(isOn);

    /// <summary>Writes the screen areas of the coins bar and the back button that are shown, and counts them.</summary>
    public int TopCorners(Span<Rect> areas)
    {
        // Areas are packed from index 0 in a fixed order, coins bar first, so an index doesn't
        // tell which control it belongs to. With the bar hidden and the back button shown, the
        // button's area lands in areas[0] and the result is 1. A caller has to cut its span to the
        // count, as the entries beyond it are not written here.
        var count = 0;
        foreach (var corner in (ReadOnlySpan<Component?>)[coinsBar, backButtonButton])
        {
            // The length test drops what doesn't fit instead of throwing: an empty span gives 0.
            if (corner is not null && corner.Owner.Exists() && corner.Owner.ActiveInTree && count < areas.Length)
            {
                areas[count++] = corner.Owner.Get<UiRect>().ScreenArea;
            }
        }

        return count;
    }

    public void ToggleGamesButton(bool isOn) => gamesButton.Owner.SetActive(isOn);
}
