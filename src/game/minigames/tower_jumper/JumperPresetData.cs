/// <summary>A building to climb: its grid, its levels, and all that stands and sounds in it.</summary>
public sealed class JumperPresetData
{
    /// <summary>By kind, as in the other tiers. The first must be safe, and the last is never on the path.</summary>
    public required IReadOnlyList<Template> PlatformTemplates { get; init; }
    public required IReadOnlyList<Template> SkyscraperPlatformTemplates { get; init; }
    public required IReadOnlyList<Template> SkyPlatformTemplates { get; init; }
    public required IReadOnlyList<Template> PlatformWindows { get; init; }
    public required Template GiftTemplate { get; init; }
    public required Template CoinTemplate { get; init; }
    public required Template GiftBoxEffectTemplate { get; init; }

    public required Sprite PlatformSprite { get; init; }
    public required Sprite SkyscraperPlatformSprite { get; init; }
    public required Sprite SkyPlatformSprite { get; init; }
    public required IReadOnlyList<Sprite> PopupGiftImages { get; init; }

    public required Gradient SkyGradient { get; init; }
    public required Material SkyMaterial { get; init; }
    public required float SkyGradientMultiplier { get; init; }
    public required float SkyHeightMultiplier { get; init; }

    public required int GridWidth { get; init; }
    public required int GridHeight { get; init; }
    public required float PlatformWidth { get; init; }
    public required float PlatformSpacing { get; init; }
    public required float FirstOffset { get; init; }

    /// <summary>Must be the height of the whole ring of rows.</summary>
    public required float RepositionDistance { get; init; }

    /// <summary>Jumps a second.</summary>
    public required float JumpSpeed { get; init; }
    public required float JumpHeight { get; init; }
    public required float JumperCamOffset { get; init; }
    public required float CameraMovementSmoothTime { get; init; }

    /// <summary>The roof's row in each level.</summary>
    public required IReadOnlyList<int> LevelDistances { get; init; }

    public required AudioClip GiftCollectedSound { get; init; }
    public required AudioClip[] JumpSounds { get; init; }
    public required AudioClip[] JumpVO { get; init; }
}
