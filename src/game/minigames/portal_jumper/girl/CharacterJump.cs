/*
 * Decides what a wish to jump leads to, and counts the jumps. A tap goes through TryJump, which
 * drops it, saves it or picks a target slot on a line above; CharacterJumpAnimation then carries
 * her there and calls back. Boosts are given the same two callbacks, so that their landings and
 * passes are counted and reported like those of plain jumps. A landing also looks at the saved
 * taps, which can start the next jump.
 */
namespace Moonvale.PortalJumper;

/// <summary>One line up and one slot aside a tap; a tap in mid-air waits for the landing.</summary>
public sealed class CharacterJump : Component
{
    public const float MAX_TIME_DIFFERENCE_TO_PLAY_SAVED_JUMP = 0.5f;

    public event Action? OnJumpStarted;
    public event Action<int, int, Platform?>? OnJumpCompleted;
    public event Action<int, int, Platform?>? OnPlatformSkipped;

    public required CharacterJumpAnimation characterJumpAnimation;
    public required CharacterObjectJumpBoost characterBoostJump;
    public required CharacterPlatformJumpBoost platformBoostJump;

    /// <summary>
    /// Added in order of time, so the last one is the newest. At most one of them is played, and
    /// the rest go with it.
    /// </summary>
    private readonly List<SavedJumps> savedJumps = [];
    // Set by Init, which its owner calls before anything else; no jump is taken before it.
    private SceneObject characterTransform = null!;
    /// <summary>
    /// Also chooses between the first jump and the later ones, decides on somersaults, and sets how
    /// far a boost reaches.
    /// </summary>
    private int jumpsCount;
    private bool jumpsAllowed;
    private bool initialized;

    public int JumpsCount => jumpsCount;

    /// <summary>The taps waiting for her landing.</summary>
    public IReadOnlyList<SavedJumps> SavedJumpsQueue => savedJumps;

    private static PlatformsGenerator Generator => JumperController.Instance!.PlatformsGenerator;

    private static CharacterSettings Tuning => JumperSettings.Settings.characterSettings;

    public void Init(SceneObject girl, CharacterAnimator animator)
    {
        characterTransform = girl;
        characterJumpAnimation.Init(animator);
        initialized = true;
    }

    public void SetJumpsAllowed(bool allowed) => jumpsAllowed = allowed;

    public bool JumpsAllowed => jumpsAllowed;

    public bool JumpWorking() => characterJumpAnimation.JumpWorking || characterBoostJump.Working;

    public void TryJump(Direction direction)
    {
        // While a boost runs, jumps are not allowed, so a tap made then ends here and is not
        // saved.
        if (!initialized || !jumpsAllowed)
        {
            return;
        }

        if (JumpWorking())
        {
            savedJumps.Add(new SavedJumps(Time.Now, direction));
        }
        else
        {
            Jump(direction);
        }
    }

    /// <summary>
    /// Unlike a tap, this request is dropped and not saved when she is in the air. The line and
    /// slot are not compared with where she stands.
    /// </summary>
    public void TryJumpToPlatform(PlatformsLine line, Platform platform)
    {
        if (!initialized || !jumpsAllowed || JumpWorking())
        {
            return;
        }

        var slot = platform.PlatformIndexX;
        JumpTo(SlotPoint(line, slot), Land(slot, line, platform));
    }

    public void StartBoostJump()
    {
        characterBoostJump.StartBoostJump(JumpCompleted, PlatformSkipped);
        OnJumpStarted?.Invoke();
    }

    public void StartPlatformBoostJump()
    {
        platformBoostJump.StartBoostJump(JumpCompleted, PlatformSkipped);
        OnJumpStarted?.Invoke();
    }

    private void Jump(Direction direction)
    {
        if (jumpsCount == 0)
        {
            FirstJump(direction);
        }
        else
        {
            NormalJump(direction);
        }
    }

    /// <summary>
    /// She stands on no slot yet, so the side is judged by world X: the first platform in the list
    /// on that side is taken. With none there she jumps to a middle slot and lands on null, a miss.
    /// </summary>
    private void FirstJump(Direction direction)
    {
        if (Generator.GetActivePlatformsLine(PlatformsGenerator.FIRST_PLATFORMS_LINE_INDEX) is not { } line)
        {
            return;
        }

        var x = characterTransform.Position.X;
        var platform = line.Platforms.FirstOrDefault(each =>
            direction == Direction.Right ? each.Owner.Position.X > x : each.Owner.Position.X < x);
        var count = line.PlatformsPositionsX.Count;
        // With 5 slots a jump to the right takes slot 2 and one to the left takes slot 1. With a
        // single slot, left would give -1, which the check below turns into 0.
        var slot = platform?.PlatformIndexX ?? ((count / 2) - (direction == Direction.Left ? 1 : 0));
        if (slot < 0 || slot >= count)
        {
            slot = 0;
        }

        JumpTo(SlotPoint(line, slot), Land(slot, line, platform));
    }

    // A tap outwards from an edge slot, or with no line above, is spent.
    private void NormalJump(Direction direction)
    {
        var controller = JumperController.Instance!.Character;
        var slot = controller.PositionIndexX + (direction == Direction.Left ? -1 : 1);
        if (Generator.TryGetActivePlatformsLine(controller.PositionIndexY + 1) is not { } line
            || slot < 0 || slot >= line.PlatformsPositionsX.Count)
        {
            return;
        }

        // The platform is looked up at the landing and not at the take-off, so one that goes away
        // or appears during her flight is judged as it is when she arrives.
        JumpTo(SlotPoint(line, slot), () => JumpCompleted(slot, line.IndexY, line.TryGetPlatformByIndex(slot)));
    }

    private Vector3 SlotPoint(PlatformsLine line, int slot) =>
        new(line.SlotX(slot), line.PositionY, characterTransform.Position.Z);

    private Action Land(int slot, PlatformsLine line, Platform? platform) =>
        () => JumpCompleted(slot, line.IndexY, platform);

    private void JumpTo(Vector3 target, Action onComplete)
    {
        var tuning = Tuning;
        characterJumpAnimation.JumpTo(characterTransform, target, tuning.jumpSpeed, tuning.jumpHeight, onComplete);
        // Raised after the flight has been set up, so listeners already see JumpWorking as true.
        OnJumpStarted?.Invoke();
    }

    private void JumpCompleted(int slot, int line, Platform? platform)
    {
        // The order matters: listeners read the new count, and may forbid jumps before the saved
        // taps are considered.
        jumpsCount++;
        OnJumpCompleted?.Invoke(slot, line, platform);
        TryUseJumpFromQueue();
    }

    /// <summary>
    /// The saved taps are left alone here, since she is still in flight.
    /// </summary>
    private void PlatformSkipped(int slot, int line, Platform? platform)
    {
        jumpsCount++;
        OnPlatformSkipped?.Invoke(slot, line, platform);
    }

    // After this frame's updates, so that a rocket or the reward she landed on acts first.
    private void TryUseJumpFromQueue()
    {
        if (!jumpsAllowed || savedJumps.Count == 0)
        {
            return;
        }

        Helper.Instance.WaitAndDo(0, () =>
        {
            // Checked again because listeners or other updates may have stopped her, or emptied
            // the list, during the wait.
            if (!jumpsAllowed || savedJumps.Count == 0)
            {
                return;
            }

            var last = savedJumps[^1];
            // A tap at 10.0 is still played at 10.4 but not at 10.6. If something else has already
            // set her flying, the tap is dropped as well.
            if (Time.Now - last.TouchTime <= MAX_TIME_DIFFERENCE_TO_PLAY_SAVED_JUMP && !JumpWorking())
            {
                Jump(last.JumpDirection);
            }

            savedJumps.Clear();
        });
    }
}

/// <summary>A tap made while she was in the air.</summary>
public readonly record struct SavedJumps(float TouchTime, Direction JumpDirection);
