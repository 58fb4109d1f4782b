namespace Moonvale.PortalJumper;

/// <summary>A dock that cracks a step at a time while she stands on it, and drops her at the last.</summary>
public sealed class FallingPlatform : PlatformInteraction
{
    public const float ANIMATIONS_TIME_SCALE = 1.5f;

    private const float StepMix = 0.3f;

    public float threePartsFallingInterval;
    public float fourPartsFallingInterval;

    private int partsToFallCount;
    private int fallenPartsCount;
    private float nextPartFallTime;
    private float fallTimer;

    public int PartsToFallCount => partsToFallCount;

    private float Interval => partsToFallCount == 3 ? threePartsFallingInterval : fourPartsFallingInterval;

    /// <summary>The clip of each step; the last step of five has none.</summary>
    public static PlatformAnimationType? StepAnimation(int parts, int step) => (parts, step) switch
    {
        (_, 1) => PlatformAnimationType.FallingAnimation01,
        (_, 2) => PlatformAnimationType.FallingAnimation02,
        (3, 3) => PlatformAnimationType.FallingAnimation04,
        (5, 3) => PlatformAnimationType.FallingAnimation03,
        (5, 4) => PlatformAnimationType.FallingAnimation04,
        _ => null,
    };

    // The parts are drawn first, so a platform that does not crumble still gets a new count.
    public override bool InteractionStartAllowed(IReadOnlyList<PlatformInteraction> workingEffects)
    {
        if (!base.InteractionStartAllowed(workingEffects))
        {
            return false;
        }

        partsToFallCount = Rng.Range(1, 11) < 6 ? 3 : 5;
        return Difficulty.SpawnFallingPlatformAllowed(partsToFallCount);
    }

    public override bool SetInteraction(Platform target)
    {
        if (!base.SetInteraction(target))
        {
            return false;
        }

        target.SetSkin(partsToFallCount == 3 ? PlatformSkinType.Falling01 : PlatformSkinType.Falling02);
        (nextPartFallTime, fallTimer, fallenPartsCount) = (Time.Now + Interval, Time.Now, 0);
        return true;
    }

    public override bool RemoveInteraction()
    {
        if (!base.RemoveInteraction())
        {
            return false;
        }

        platform?.SetSkin(PlatformSkinType.Idle);
        return true;
    }

    // Only time spent standing on it counts.
    protected override void OnUpdate()
    {
        if (!working || !containsCharacter)
        {
            return;
        }

        fallTimer += Time.Delta;
        if (fallTimer >= nextPartFallTime)
        {
            (nextPartFallTime, fallTimer) = (Time.Now + Interval, Time.Now);
            PartFall();
        }
    }

    private void PartFall()
    {
        fallenPartsCount++;
        JumperController.Instance?.PlaySound(Sounds.JumperPlatformMetalCrumble);
        if (StepAnimation(partsToFallCount, fallenPartsCount) is { } step)
        {
            platform?.PlayAnimation(step, loop: false, null, ANIMATIONS_TIME_SCALE, StepMix);
        }

        if (fallenPartsCount >= partsToFallCount)
        {
            JumperController.Instance?.OnPlayerPlatformDestroyed();
        }
    }
}
