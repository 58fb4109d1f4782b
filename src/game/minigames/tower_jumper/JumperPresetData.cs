/// <summary>A building to climb: its grid, its levels, and all that stands and sounds in it.</summary>
public sealed class JumperPresetData
{
    /// <summary>By kind, as in the other tiers. The first must be safe, and the last is never on the path.</summary>
    public required IReadOnlyList<Template> platformTemplates { get; init; }
    public required IReadOnlyList<Template> skyscraperPlatformTemplates { get; init; }
    public required IReadOnlyList<Template> skyPlatformTemplates { get; init; }
    public required IReadOnlyList<Template> platformWindows { get; init; }
    public required Template giftTemplate { get; init; }
    public required Template coinTemplate { get; init; }
    public required Template giftBoxEffectTemplate { get; init; }

    public required Sprite platformSprite { get; init; }
    public required Sprite skyscraperPlatformSprite { get; init; }
    public required Sprite skyPlatformSprite { get; init; }
    public required IReadOnlyList<Sprite> popupGiftImages { get; init; }

    public required Gradient skyGradient { get; init; }
    public required Material skyMaterial { get; init; }
    public required float skyGradientMultiplier { get; init; }
    public required float skyHeightMultiplier { get; init; }

    public required int gridWidth { get; init; }
    public required int gridHeight { get; init; }
    public required float platformWidth { get; init; }
    public required float platformSpacing { get; init; }
    public required float firstOffset { get; init; }

    /// <summary>Must be the height of the whole ring of rows.</summary>
    public required float repositionDistance { get; init; }

    /// <summary>Jumps a second.</summary>
    public required float jumpSpeed { get; init; }
    public required float jumpHeight { get; init; }
    public required float jumperCamOffset { get; init; }
    public required float cameraMovementSmoothTime { get; init; }

    /// <summary>The roof's row in each level.</summary>
    public required IReadOnlyList<int> levelDistances { get; init; }

    public required AudioClip giftCollectedSound { get; init; }
    public required AudioClip[] jumpSounds { get; init; }
    public required AudioClip[] jumpVO { get; init; }
}
