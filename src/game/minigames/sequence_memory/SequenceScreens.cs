/// <summary>What the memory game shows on its canvas. Its back button calls the game, so content makes it once
/// the game is made, and hands it over whole.</summary>
public sealed record SequenceScreens
{
    public required UiCanvas canvas;
    public required SceneObject tapToStart;
    public required SceneObject backButton;
    public required UiText textScore;
    public required CoinsBar coinsBar;
    public required UiImage imgFade;

    /// <summary>The gift bar: its fill, the bar itself, the marker that climbs it, and the gift at its top.
    /// </summary>
    public required UiImage imgProgress;
    public required UiRect rectProgress;
    public required UiRect rectAnimal;
    public required SceneObject giftBar;

    public required Template gameOverPopupTemplate;
}
