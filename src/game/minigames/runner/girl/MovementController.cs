/*
 * Holds the girl's state and drives her ride frame by frame. SetAnimationsController must come
 * first, then Initialize places and hides her with the ride paused, PrepareToStart shows and
 * dresses her, and StartGame lets the updates run. OnUpdate keeps her on the road, checks for the
 * finish, ticks the timers and, unless the ride is halted or lost, picks clips, moves her and then
 * the camera. OnLateUpdate detects landings and OnFixedUpdate limits her velocity. UpdateSpeed,
 * SetGamePause and SetGameOver change the shared flags and speed that these steps read.
 */
using MiniGames.Runner.Animations;
using SoundsPipkin;

namespace MiniGames.Runner;

/// <summary>
/// Rides the girl to the right at her zone's speed: she jumps twice at most, ducks, falls into puddles and pits, takes
/// boosts and shields, and stops at the level's end. It pauses the ride and keeps her travelled distance.
/// </summary>
public sealed partial class MovementController : MonoSingleton<MovementController>
{
    /// <summary>
    /// Seconds after a jump during which being at floor height does not count as landing.
    /// </summary>
    public const float DELAY_AFTER_INPUT = 0.1f;
    public const float SPEED_LERP_TIME = 1;
    /// <summary>
    /// Measured in distance travelled, not in time.
    /// </summary>
    public const int POWER_UP_SPAWN_FREQUENCY = 100;
    /// <summary>
    /// Compared with the length of the whole velocity, not just its vertical part.
    /// </summary>
    public const float VERTICAL_VELOCITY_LIMIT = 10;
    /// <summary>
    /// Seconds of wind-down in which the shield still takes hits.
    /// </summary>
    public const float SHIELD_DISABLE_TIME = 4;
    public const string BoardLoop = "MV-runner-hoover-board-loop";
    public const string Land = "MV-runner-land";

    private const float FinishSlowDown = 0.8f;
    private const float BoostWindDown = 1.5f;

    /// <summary>Her speed at speed modifier 0 and at 1.</summary>
    public Vector2 movementSpeed = new(5, 7);
    public float jumpForce = 500;
    public float shieldDuration = 8;
    public float speedBoostDuration = 4;
    public Vector2 idleAnimationsFrequencyRange = new(2, 3);
    public required PolygonCollider2D fullCol;
    public required BoxCollider2D bodyCol;
    public required AudioSource loopsAudioSource;
    public required AudioSource effectsAudioSource;
    public required SceneObject finishParticles;
    public Template? spawnParticles;
    /// <summary>Hidden when the ride goes on; a pause popup that closes itself needs none.</summary>
    public SceneObject? pausePanel;
    public required ObjectFollower cam;
    public required SceneObject pauseButton;
    public required PowerEffects girlPowerEffects;
    public required Body2D rb;

    // Handed over by the scene's girl before the ride starts.
    private AnimationsController animationsController = null!;
    private Puppet? m_skeletonAnim;

    private float currentSpeed;
    private float boostModifier;
    private int m_distanceTravelled;
    /// <summary>
    /// Set once she is placed; distance is measured from it, and a drop brings her back up to its
    /// height.
    /// </summary>
    private Vector2 initialPos;
    /// <summary>
    /// The lowest height she may have. It equals initialPos.Y except during a pit drop, which takes
    /// 0.5 off and puts it back.
    /// </summary>
    private float startingY;
    private int jumpsCount;
    private float timeSinceInput;
    private bool canResetCounter;
    private bool landSoundPlayed = true;
    private bool crouching;
    private TweenId crouchTweenIndex;
    private TweenId speedTween;
    private float timeSinceCrouchingStarted;
    private bool boostEnabled;
    private bool shieldEnabled;
    private bool shieldBeingDisabled;
    private RunTimer? boostTimer;
    private RunTimer? shieldTimer;
    private RunTimer? animationsTimer;
    /// <summary>
    /// Halts the whole ride, whereas paused below covers a drop alone, during which timers and
    /// camera go on.
    /// </summary>
    private bool gamePaused;
    private bool paused;
    private bool gameOver;
    private bool finished;
    private bool animationsPaused;
    private bool detectControllButtonsClicks = true;
    private bool m_gameStarted;
    private float timeSinceLastIdleAnimation;
    private float currentIdleAnimationWaitTime;
    private float powerUpSpawnedAt;

    public Puppet? GirlSkeletonAnimation => m_skeletonAnim;

    private static SoundsController? Sounds => SoundsController.instance;

    /// <summary>
    /// Throws when there is no level generator, so one has to exist before Initialize runs.
    /// </summary>
    private static RunnerTrack Level => LevelGenerator.instance!.Track;

    public float StartPos => initialPos.X;

    public int DistanceTravelled => m_distanceTravelled;

    public bool IsBoosting => boostEnabled;

    public bool IsShielded => shieldEnabled;

    /// <summary>While she falls into a puddle or pit, and until she is up again past it.</summary>
    public bool IsDropping => paused;

    public float GetCurrentSpeed() => currentSpeed;

    public bool GetPause() => gamePaused;

    public bool GetGameOver() => gameOver;

    public int GetJumpsCount() => jumpsCount;

    public bool GetIsCrouching() => crouching;

    public bool GetFinished() => finished;

    public AudioSource GetEffectsAudioSource() => effectsAudioSource;

    public void SetAnimationsController(AnimationsController controller) => animationsController = controller;

    public AnimationsController GetAnimations() => animationsController;

    /// <summary>
    /// Needs the animations controller already handed over, as SetGamePause and the lines after it
    /// use it.
    /// </summary>
    public void Initialize()
    {
        cam.Init();
        SetToStartingPosition();
        // Init has already placed the camera, but for her old position, so it follows her again
        // after the move.
        cam.UpdateCam();
        currentSpeed = ZoneSpeed();
        m_distanceTravelled = (int)Level.StartingX;
        Tween.Cancel(Owner);
        SetGamePause(true);
        m_skeletonAnim = animationsController.GetSkeletonAnimation();
        m_skeletonAnim.Owner.SetActive(false);
    }

    /// <summary>
    /// Call after Initialize, which hides the puppet that this shows again.
    /// </summary>
    public void PrepareToStart(GirlTypes girl)
    {
        var skeleton = animationsController.GetSkeletonAnimation();
        skeleton.Owner.SetActive(true);
        if (spawnParticles is not null)
        {
            World.Spawn(spawnParticles, skeleton.Owner);
        }

        AnimalSkinsManager.instance.SetSkin(girl, skeleton);
        animationsController.SetAnimation("runner/skateOn", 3).SetLoop();
        girlPowerEffects.SetGirlType(girl);
        if (girlPowerEffects.TryStartSparkleGirlPowerEffect() is { } sparkle)
        {
            // One above the girl's own order, so that the sparkles are drawn over her.
            var order = skeleton.Renderer.sortingOrder + 1;
            sparkle.Owner.AllInChildren<Particles>(includeInactive: true).ForEach(each => each.sortingOrder = order);
            // Adds to the scale on each axis, so 1 becomes 1.5.
            sparkle.Owner.LocalScale += new Vector3(0.5f);
        }
    }

    /// <summary>
    /// Leaves gamePaused as it is: after Initialize she still stands until SetGamePause(false) has
    /// cleared it.
    /// </summary>
    public void StartGame(GirlTypes girl)
    {
        CountdownController.instance?.SetCountdownPause(false);
        rb.IsKinematic = false;
        m_gameStarted = true;
    }

    /// <summary>Moves her towards the zone's speed. Once she has finished her speed is the finish's alone.</summary>
    public void UpdateSpeed(float transitionDuration)
    {
        if (finished)
        {
            return;
        }

        Tween.Cancel(ref speedTween);
        // Starts from the present speed, so a call during a transition makes no jump. The target
        // is worked out once, and a later change of zone or boost needs another call.
        speedTween = Tween.Value(Owner, currentSpeed, boostModifier + ZoneSpeed(), transitionDuration,
            speed => currentSpeed = speed).Id;
    }

    public void SetGamePause(bool state)
    {
        if (state)
        {
            gamePaused = true;
            Tween.Pause(Owner);
            Sounds?.StopPlaying(BoardLoop, loopsAudioSource);
            animationsController.PauseAnimations();
            CountdownController.instance?.SetCountdownPause(true);
            return;
        }

        // A missing countdown gives null, which is not false, so the ride goes on. With a
        // countdown still running gamePaused stays true, though clips and countdown resume; her
        // tweens wait for OnUpdate.
        if (CountdownController.instance?.GetCountdownFinished() != false)
        {
            gamePaused = false;
        }

        animationsController.UnpauseAnimations();
        CountdownController.instance?.SetCountdownPause(false);
        pausePanel?.SetActive(false);
    }

    /// <summary>Its argument is not looked at.</summary>
    public void UnpauseGame(bool _ = false) => SetGamePause(false);

    /// <summary>
    /// Passing false does not wake the colliders by itself: SetCrouch restores the full one if she
    /// was ducking, otherwise EnableCollider has to.
    /// </summary>
    public void SetGameOver(bool state)
    {
        gameOver = state;
        if (state)
        {
            Sounds?.StopPlaying(BoardLoop, loopsAudioSource);
            rb.Sleep();
            (fullCol.Enabled, bodyCol.Enabled) = (false, false);
        }
        else if (crouching)
        {
            // Works only because gameOver was cleared above, as SetCrouch does nothing while it is
            // set.
            SetCrouch(false);
        }
    }

    public void EnableCollider() => fullCol.Enabled = true;

    public void SetLose() => animationsController.SetAnimation("runner/lose02").SetLoop().PlaySound();

    /// <summary>
    /// With the last one at 250, the next is allowed from 350 on. The mark starts at 0, so the
    /// first needs a distance of 100.
    /// </summary>
    public bool CanSpawnPowerUp() => powerUpSpawnedAt + POWER_UP_SPAWN_FREQUENCY <= m_distanceTravelled;

    public void SetPowerUpSpawned() => powerUpSpawnedAt = m_distanceTravelled;

    protected override void OnUpdate()
    {
        if (!m_gameStarted)
        {
            return;
        }

        KeepAboveGround();
        if (Input.KeyDown(Key.D))
        {
            SetBoost();
        }

        if (Input.KeyDown(Key.A))
        {
            SetShield();
        }

        // LevelFinished sets finished, which keeps this from running again on the next frame.
        if (m_distanceTravelled >= Level.EndX && !finished)
        {
            LevelFinished();
        }

        // Stands before the return below, so the timers are called on halted frames too and get
        // the pause flag themselves.
        TickTimers();
        if (gameOver || gamePaused)
        {
            return;
        }

        // StopCrouchIn subtracts this from the least duration of a duck, and halted frames do not
        // add to it.
        timeSinceCrouchingStarted = crouching ? timeSinceCrouchingStarted + Time.Delta : 0;
        // Undoes the Tween.Pause of SetGamePause, which does not resume the tweens itself.
        Tween.Resume(Owner);
        animationsController.UnpauseAnimations();
        UpdateAnimations();
        Run();
        // After Run, so that the camera follows this frame's position and not the last one's.
        cam.UpdateCam();
    }

    protected override void OnLateUpdate()
    {
        if (!m_gameStarted)
        {
            return;
        }

        timeSinceInput += Time.Delta;
        canResetCounter = timeSinceInput >= DELAY_AFTER_INPUT;
        // True on every frame she stands at floor height, so landSoundPlayed limits the sound to
        // one per jump.
        if (MathF.Abs(startingY - Owner.Position.Y) < 0.001f && canResetCounter)
        {
            jumpsCount = 0;
            if (!landSoundPlayed)
            {
                Sounds?.PlayOnce(Land, false, effectsAudioSource);
                landSoundPlayed = true;
            }
        }
    }

    protected override void OnFixedUpdate()
    {
        // After a second jump, a fall at (0, -15) becomes (0, -10): the direction stays and the
        // length is cut. A single jump is not limited.
        if (jumpsCount > 1 && rb.Velocity.Length() > VERTICAL_VELOCITY_LIMIT)
        {
            rb.Velocity = Vector2.Normalize(rb.Velocity) * VERTICAL_VELOCITY_LIMIT;
        }
    }
}
