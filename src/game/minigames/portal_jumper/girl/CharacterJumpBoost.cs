/*
 * Shared course of both boosts: choose the line to reach, collect the platforms on the way, report
 * them as she rises, and land her. StartBoostJump only prepares this and moves nothing, so a
 * subclass calls it first, stops if it returns false, and later calls JumpToPlatform for the last
 * hop. From the start until Finish, her jumps and her collider are off. Late updates report each
 * collected platform once she is above it, and the landing reports those that are left.
 */
namespace Moonvale.PortalJumper;

/// <summary>Carries her up to five lines at once, reporting each path platform that she passes.</summary>
public abstract class CharacterJumpBoost : Component
{
    public const int skipPlatformsCount = 5;

    public required CharacterJumpAnimation characterJumpAnimation;

    /// <summary>
    /// Ordered from the lowest line to the highest, which lets ReportPassed look only at the first
    /// entry.
    /// </summary>
    protected readonly List<Platform> platformsToSkipDuringBoost = [];
    protected Action<int, int, Platform?>? onJumpCompleted;
    protected Action<int, int, Platform?>? onPlatformSkipped;
    protected PlatformsLine? targetPlatformsLine;
    protected Platform? targetPlatform;
    protected bool working;

    public bool Working => working;

    protected static CharacterController Girl => JumperController.Instance!.Character;

    public virtual bool StartBoostJump(Action<int, int, Platform?> onCompleted, Action<int, int, Platform?> onSkip)
    {
        // A boost that is already running keeps its own callbacks and target.
        if (working)
        {
            return false;
        }

        (onJumpCompleted, onPlatformSkipped) = (onCompleted, onSkip);
        var girl = Girl;
        girl.SetJumpAllowed(false);
        girl.SetCollidableState(false);

        var generator = JumperController.Instance!.PlatformsGenerator;
        var targetIndex = Math.Min(generator.GeneratedLinesCount, girl.GetJumpsCount() + skipPlatformsCount);
        var target = generator.GetActivePlatformsLine(targetIndex);
        var path = target?.Platforms.FirstOrDefault(platform => platform.CorrectPathPlatform);
        platformsToSkipDuringBoost.Clear();
        for (var index = girl.PositionIndexY + 1; index < targetIndex; index++)
        {
            if (generator.GetActivePlatformsLine(index)?.Platforms.FirstOrDefault(each => each.CorrectPathPlatform)
                is { } passed)
            {
                platformsToSkipDuringBoost.Add(passed);
            }
        }

        // A frame later, so that she is off the platform she stands on before its own interactions are undone.
        Helper.Instance.WaitAndDo(0, () => path?.ResetPlatformInteractions());
        (targetPlatformsLine, targetPlatform, working) = (target, path, true);
        return true;
    }

    protected virtual void JumpToPlatform()
    {
        // Without a target line or a path platform on it there is no hop and no landing report;
        // she only gets her jumps and her collider back.
        if (targetPlatformsLine is not { } line || targetPlatform is not { } platform)
        {
            Finish();
            return;
        }

        var girl = Girl;
        var settings = JumperSettings.Settings.characterSettings;
        var slot = line.GetCorrectPathPlatformIndex();
        var point = new Vector3(line.SlotX(slot), line.PositionY, girl.Owner.Position.Z);
        characterJumpAnimation.JumpTo(girl.Owner, point, settings.jumpSpeed, settings.jumpHeight, () =>
        {
            // Passes are reported before the landing, so her indexes end on the target. Finish
            // comes before the callback, because a saved tap needs jumps allowed, and a listener
            // that forbids them must not be overruled.
            ReportPassed(forced: true);
            Finish();
            onJumpCompleted?.Invoke(slot, line.IndexY, platform);
        });
    }

    /// <summary>
    /// Runs after the frame's updates, so her height is the one she has already been moved to.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (working)
        {
            ReportPassed(forced: false);
        }
    }

    private void ReportPassed(bool forced)
    {
        var y = Girl.Owner.Position.Y;
        while (platformsToSkipDuringBoost.Count > 0
            && (forced || platformsToSkipDuringBoost[0].Owner.Position.Y < y))
        {
            var passed = platformsToSkipDuringBoost[0];
            // Taken out before the report, so that a platform is not reported twice.
            platformsToSkipDuringBoost.RemoveAt(0);
            onPlatformSkipped?.Invoke(passed.PlatformIndexX, passed.PlatformIndexY, passed);
        }
    }

    // Her collider comes on again at the landing, which counts as a contact with what stands there.
    private void Finish()
    {
        var girl = Girl;
        girl.SetJumpAllowed(true);
        girl.SetCollidableState(true);
        working = false;
    }
}
