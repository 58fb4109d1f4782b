/// <summary>The dress-up's screens, which all refer back to its controller and so are handed to it at once.</summary>
public sealed record DressUpScreens
{
    /// <summary>Shown only while she is being dressed. The clothes panel opens with them.</summary>
    public required SceneObject[] Controls { get; init; }

    public required ClothesPanelController ClothesPanel { get; init; }

    public required CoinsBar CoinsBar { get; init; }

    public required UiButton Home { get; init; }

    public required UiButton RemoveAll { get; init; }

    public required UiImage Fade { get; init; }

    public required WatchAdPopup GetCoins { get; init; }

    public required CharSelectionController Selection { get; init; }

    /// <summary>The hanger with the costume, which stands in the scene beside her.</summary>
    public required DressUpGirlCostumeObj Costume { get; init; }
}
