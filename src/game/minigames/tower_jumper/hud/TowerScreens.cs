/// <summary>All that the climb shows on the screen, made by the scene and handed to the tower at once.</summary>
public sealed record TowerScreens
{
    public required UIAnimatedButton backButton { get; init; }
    public required UIAnimatedButton btnLeft { get; init; }
    public required UIAnimatedButton btnRight { get; init; }
    public required UiText textScore { get; init; }
    public required CoinsBar coinsBar { get; init; }
    public required JumperBarController progressBar { get; init; }

    /// <summary>Only a building that teaches its first level has one.</summary>
    public required JumperTutorial? jumperTutorial { get; init; }

    /// <summary>Without one, the climb starts with the girl it was given.</summary>
    public required CharSelectionController? charSelectionPopup { get; init; }

    public required PopupGirls jumperPopupGirls { get; init; }
    public required PopupController winPopUp { get; init; }
    public required PopupController losePopUp { get; init; }
    public required JumperContinuePopup watchAdPopUp { get; init; }
    public required UiButton retryBtn { get; init; }
    public required UiImage winPopupRewardImage { get; init; }

    /// <summary>The pictures of the prize in the result popups, which each building dresses as its own.</summary>
    public required IReadOnlyList<UiImage> popupGiftImages { get; init; }

    public required Template winDismissTemplate { get; init; }
}
