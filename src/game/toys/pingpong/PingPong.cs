/// <summary>The table at which a girl plays against a robot. Each step waits for all of its animations.</summary>
public sealed partial class PingPong : ToyBase
{
    /// <summary>
    /// Added to the table's own Z, so that the particles' depth doesn't depend on the touch.
    /// </summary>
    private const float ClickDepth = -0.1f;

    public required Puppet skeletonAnimation;
    public required Robot robot;
    /// <summary>
    /// Indexes are drawn from 0 up to this count less 1 and used on the girl's, the robot's and the
    /// table's lists alike, so none of those may be shorter. The same goes for the intense count.
    /// </summary>
    public int defaultAnimationsCount;
    public int intenseAnimationsCount;
    public required PingPongGameplay gameplayController;
    public required PingPongSounds soundsController;
    public required PingPongGirlAnimator girlAnimator;
    public required PingPongRobotAnimator robotAnimator;
    public required PingPongTableAnimator tableAnimator;

    public PingPongState pingPongState = PingPongState.Idle;
    /// <summary>
    /// Kept from GameplayOver until the closing clips end and StartNextState hands it to
    /// PlayWinAnimations.
    /// </summary>
    public bool girlWin;

    private int animationsToCompleteCount;
    private int completedAnimationsCount;
    /// <summary>
    /// While this is false, OnAnimationComplete ignores callbacks, such as those of clips from a
    /// game that was broken off.
    /// </summary>
    private bool animationsToCompleteWorking;

    public enum PingPongState
    {
        Idle = 0,
        Prepare = 1,
        Gameplay = 2,
        StopGameplay = 3,
        ShowWinner = 4,
    }

    public override void OnTouch(VexaTouch touch)
    {
        // During play a tap counts for the game and never reaches the base class. In the other
        // steps, a tap with a girl present only shows particles.
        if (pingPongState == PingPongState.Gameplay)
        {
            gameplayController.OnTouch();
            soundsController.OnTouch();
        }
        else if (!Girl.Exists())
        {
            base.OnTouch(touch);
            return;
        }

        PlayClickParticles(touch.pos);
    }

    public void PlayClickParticles(Vector3 position) =>
        World.Spawn(toyInteractFXPrefab, position with { Z = Owner.Position.Z + ClickDepth });

    /// <summary>
    /// The two flags are kept opposite: a kinematic body isn't moved by gravity or forces, so
    /// animation alone places the robot.
    /// </summary>
    public void ChangeRobotPhysicsState(bool enable) =>
        (robot.Rigidbody.UsesGravity, robot.Rigidbody.IsKinematic) = (enable, !enable);

    public override void EndEquip()
    {
        base.EndEquip();
        // Listening starts before the first step, so that the opening of the ball entrance is
        // heard.
        soundsController.StartSoundsEventsDetection(robot.SkeletonAnimation);
        // StartNextState goes on from the current state, so it must be Idle for the game to begin
        // with the preparation.
        TrySetIdleState();
        StartNextState();
    }

    public override void BeginRemove()
    {
        TrySetIdleState();
        base.BeginRemove();
    }

    public override void EndRemove()
    {
        // Detached first, so that clips started by the reset below make no sound.
        soundsController.StopSoundsEventsDetection();
        TrySetIdleState();
        base.EndRemove();
    }

    public void TrySetIdleState()
    {
        if (pingPongState != PingPongState.Idle)
        {
            // Cleared before idling, so that late callbacks from the broken-off step can't push
            // the game onward.
            animationsToCompleteWorking = false;
            PlayIdleAnimations();
        }
    }

    public void StartNextState()
    {
        switch (pingPongState)
        {
            case PingPongState.Idle:
                PlayPreporationAnimations();
                break;
            case PingPongState.Prepare:
                // Set before StartGameplay, which plays the first shot: the end of that shot must
                // find Gameplay here to ask for the next move.
                pingPongState = PingPongState.Gameplay;
                gameplayController.StartGameplay(this);
                break;
            case PingPongState.Gameplay:
                gameplayController.StartNextMove();
                break;
            case PingPongState.StopGameplay:
                PlayWinAnimations(girlWin);
                break;
            case PingPongState.ShowWinner:
                // The game ends itself this way: removal resets the state to Idle and then runs
                // the base step.
                BeginRemove();
                break;
        }
    }

    /// <summary>Without a custom winner, whoever took the last point wins.</summary>
    public void GameplayOver(bool setCustomWiner, bool girlWin)
    {
        this.girlWin = setCustomWiner ? girlWin : girlAnimator.GirlWon();
        PlayGameplayOverAnimations();
    }

    public void SetAnimationsToComplete(int n)
    {
        if (animationsToCompleteWorking)
        {
            Log.Error("Ping pong: animations to complete already working");
        }

        (animationsToCompleteCount, completedAnimationsCount, animationsToCompleteWorking) = (n, 0, true);
    }

    public void OnAnimationComplete()
    {
        // With a count of 3, the first two callbacks only raise the tally to 1 and 2, and the
        // third moves the game on.
        if (animationsToCompleteWorking && ++completedAnimationsCount >= animationsToCompleteCount)
        {
            AllAnimationsCompleted();
        }
    }

    public void AllAnimationsCompleted()
    {
        // Cleared first, because the next step usually calls SetAnimationsToComplete, which logs
        // an error while the flag is up.
        animationsToCompleteWorking = false;
        StartNextState();
    }

    protected override void OnCreate()
    {
        // The robot is held by its animations from the start, before it first idles.
        ChangeRobotPhysicsState(false);
        PlayIdleAnimations();
    }

    // She stays for as long as the game lasts.
    protected override void EquipedUpdate() { }
}
