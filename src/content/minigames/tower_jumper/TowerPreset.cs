namespace Moonvale.Content;

/// <summary>The one building there is: a house, a skyscraper on top of it, and then the clouds.</summary>
public static class TowerPreset
{
    public const int LastHouseRow = 30;
    public const int LastSkyscraperRow = 60;

    private const int Rows = 10;
    private const float RowHeight = 3.5f;

    // One more than there are toys to win, which keeps the endless run at the full coin chance.
    private const int Levels = 20;

    public static JumperPresetData House() => new()
    {
        platformTemplates = TowerPlatforms.Balconies.Kinds,
        skyscraperPlatformTemplates = TowerPlatforms.Girders.Kinds,
        skyPlatformTemplates = TowerPlatforms.Clouds.Kinds,
        platformWindows = TowerPieces.Windows,
        giftTemplate = TowerPieces.Gift,
        coinTemplate = TowerPieces.Coin,
        giftBoxEffectTemplate = TowerPieces.GiftBurst,

        platformSprite = TowerPlatforms.Balconies.Picture,
        skyscraperPlatformSprite = TowerPlatforms.Girders.Picture,
        skyPlatformSprite = TowerPlatforms.Clouds.Picture,
        popupGiftImages = [TowerPieces.GiftPicture],

        // A whole day goes by on the way up.
        skyGradient = new Gradient(
            (0, Color.Rgb(0xD5F1FF)),
            (0.1f, Color.Rgb(0x9AD6FF)),
            (0.34f, Color.Rgb(0x7DC2FF)),
            (0.44f, Color.Rgb(0xD9C8F5)),
            (0.51f, Color.Rgb(0xFFC4B8)),
            (0.58f, Color.Rgb(0xF09AD0)),
            (0.68f, Color.Rgb(0x8E62DC)),
            (0.85f, Color.Rgb(0x4C37A8)),
            (1, Color.Rgb(0x33288A))),
        skyMaterial = new GradientMaterial(Palette.Sky, Palette.Sky),
        skyGradientMultiplier = 0.003f,
        skyHeightMultiplier = 1,

        gridWidth = 6,
        gridHeight = Rows,
        platformWidth = 5,
        platformSpacing = RowHeight,
        repositionDistance = Rows * RowHeight,

        // These two must add up to a row or more, so that the world has shifted before she reaches the ring's end.
        firstOffset = 0,
        jumperCamOffset = 4,

        jumpSpeed = 2,
        jumpHeight = 2,
        cameraMovementSmoothTime = 0.25f,
        levelDistances = [.. Enumerable.Range(0, Levels).Select(level => 10 + 4 * level)],

        giftCollectedSound = TowerSounds.Gift,
        jumpSounds = TowerSounds.Jumps,
        jumpVO = TowerSounds.Whoops,
    };
}
