/// <summary>The cat plays in her house: with the girl who is visiting, or else with one of her toys.</summary>
public sealed partial class CatPlayState : CatHouseState
{
    /// <summary>Degrees a second.</summary>
    public float walkingAroundGirlSpeed;

    public float customMovementSpeed;
    public required SceneObject playWithHousePos;

    /// <summary>A child of the cat's parent, since she jumps there by local positions.</summary>
    public required SceneObject playWithHouseTopPos;

    public required SceneObject playWithCharacterPos;
    public required CatHouse catHouse;
    public required CatHouseWalk catWalk;
    public required CatHouseCatController catController;
    public required CatHouseJumpAnim catJump;

    private State state;
    /// <summary>
    /// The toy clip being watched, kept so that EndPlay can be unhooked from it. Petting the girl
    /// sets none.
    /// </summary>
    private ClipPlayback? playAnimTrackEntry;
    /// <summary>
    /// Settled once in StartState. A girl who arrives later does not change the game under way, and
    /// GirlRemoved ends the game only if this is set.
    /// </summary>
    private bool playWithGirl;
    /// <summary>
    /// True from landing on the roof until she has landed below again. EndPlay reads it to know
    /// whether she must jump down first.
    /// </summary>
    private bool catOnHouseTop;
    private Vector3 jumpStartPos;

    // For circling.
    private Vector3 moveAroundPosition;
    /// <summary>
    /// Where the circling began. If the girl is taken away halfway, the cat walks back here, as the
    /// circle may have left her anywhere around the girl.
    /// </summary>
    private Vector3 walkAroundStartPos;
    /// <summary>In degrees.</summary>
    private float walkingAroundDistance;

    public enum State
    {
        NotWorking,
        GoToPlayPosition,
        JumpToPlayPosition,
        Play,
        WalkAroundGirl,
        GirlRemoved,
    }

    public enum PlayAnimationType
    {
        BottomToy,
        TopToy,
        NearCharacter,
    }

    public State Phase => state;

    public bool IsWithGirl => playWithGirl;

    /// <summary>
    /// She does not play twice running, and with no previous state the pattern fails too. Otherwise
    /// a coin decides, so play is allowed about every second time she is asked.
    /// </summary>
    public override bool CanBeStarted() =>
        catController.previousState is { stateName: not CatHouseStateName.Play } && Heads();

    public override void StartState(CatBehaviour cat, Action onComplete)
    {
        base.StartState(cat, onComplete);
        // A guest takes precedence unless playGirlWithoutCatAnim is set. Without her, a coin
        // chooses between the roof toy, reached by a jump, and the bottom toy, reached on foot.
        playWithGirl = catHouse.HasGuest && !catHouse.playGirlWithoutCatAnim;
        if (playWithGirl)
        {
            GoTo(playWithCharacterPos, MeetGirl);
        }
        else if (Heads())
        {
            JumpOnTop();
        }
        else
        {
            GoTo(playWithHousePos, () => Play(PlayAnimationType.BottomToy));
        }
    }

    public override void EndState()
    {
        (state, playWithGirl) = (State.NotWorking, false);
        base.EndState();
    }

    /// <summary>
    /// Ends a game with the girl from whatever phase it is in. Petting and the walk towards her end
    /// at once; from the circling the cat first walks back to her starting point, and EndState
    /// follows on arrival. A toy game goes on untouched.
    /// </summary>
    public override void GirlRemoved()
    {
        if (state == State.GirlRemoved)
        {
            Log.Error("Girl removed state already working");
            return;
        }

        base.GirlRemoved();
        if (!playWithGirl)
        {
            return;
        }

        switch (state)
        {
            case State.WalkAroundGirl:
                // Changed before the walk starts, since the circling updates act only in
                // WalkAroundGirl and would otherwise pull her off the path back.
                state = State.GirlRemoved;
                catWalk.StartCustomMovement(cat, walkAroundStartPos, customMovementSpeed, EndState);
                return;
            case State.Play:
                // Left running, it would keep the girl split, and a see-through one would keep the cat's picture.
                cat.StopCatPetAnimation();
                ResetPlayAnimation();
                break;
            case State.GoToPlayPosition:
                // Stopping drops the walk's callback, so MeetGirl never runs and does not look for
                // a girl who is gone.
                catWalk.StopCustomMovement();
                break;
        }

        EndState();
    }

    /// <summary>
    /// The upper bound is exclusive, so the draw is 0 or 1.
    /// </summary>
    private static bool Heads() => Rng.Range(0, 2) == 1;

    private void GoTo(SceneObject place, Action then)
    {
        state = State.GoToPlayPosition;
        catWalk.StartCustomMovement(cat, place.Position, customMovementSpeed, then);
    }

    private void JumpOnTop()
    {
        state = State.JumpToPlayPosition;
        // Taken before the jump, in local coordinates like the jump's target, for EndPlay to bring
        // her back to the same place.
        jumpStartPos = cat.Owner.LocalPosition;
        catJump.JumpTo(cat, playWithHouseTopPos.LocalPosition, () =>
        {
            catOnHouseTop = true;
            Play(PlayAnimationType.TopToy);
        });
    }

    private void MeetGirl()
    {
        if (Heads())
        {
            StartWalkAround(catHouse.Girl!);
        }
        else
        {
            Play(PlayAnimationType.NearCharacter);
        }
    }

    private void Play(PlayAnimationType type)
    {
        state = State.Play;
        cat.ChangeDirection(Direction.Left);
        switch (type)
        {
            case PlayAnimationType.BottomToy:
                // The index picks the cat's clip and, cast to CatHouseAnimationType, the house's
                // matching one. Clip 1 goes with enum value 1, so reordering the clips or the enum
                // values breaks the pairs.
                var toy = Rng.Range(0, cat.Clips.PlayWithBottomHouseToy.Length);
                Watch(cat.PlayAnimation(cat.Clips.PlayWithBottomHouseToy[toy], false), (CatHouseAnimationType)toy);
                break;
            case PlayAnimationType.TopToy:
                var top = cat.Clips.PlayWithTopHouseToy;
                cat.PlayAnimation(top.transition, loop: false);
                // Only the queued clip is watched. Watching the transition would end the game as
                // soon as she had settled down to it.
                Watch(cat.QueueAnimation(top.playAnimation, loop: false), CatHouseAnimationType.TopToy);
                break;
            case PlayAnimationType.NearCharacter:
                // Petting reports its end through a plain callback, not a ClipPlayback, hence the
                // null.
                cat.PlayCatPetAnimation(catHouse.Girl!, () => EndPlay(null));
                break;
        }
    }

    private void Watch(ClipPlayback game, CatHouseAnimationType toy)
    {
        playAnimTrackEntry = game;
        game.Completed += EndPlay;
        catHouse.SpineAnimator.PlayAnimation(toy);
    }

    private void EndPlay(ClipPlayback? track)
    {
        // Unhooks first, so that the same clip cannot end the game a second time while she is
        // jumping down.
        ResetPlayAnimation();
        if (catOnHouseTop)
        {
            // The state stays Play during the jump; EndState waits until she is on the ground.
            StandUpAndJump(catJump, jumpStartPos, () =>
            {
                catOnHouseTop = false;
                EndState();
            });
        }
        else
        {
            EndState();
        }
    }

    private void ResetPlayAnimation()
    {
        // Does nothing if no clip was watched or EndPlay is already unhooked, so it may be called
        // at any point of a game.
        playAnimTrackEntry?.Completed -= EndPlay;
        catHouse.SpineAnimator.ResetAnimation();
    }
}
