/// <summary>The capsule that every girl arrives in: tapped until it cracks, given milk, and tapped once more.</summary>
public sealed partial class GirlCapsuleBehaviour : Touchable
{
    public const string TAG_FILTER = "GirlCapsule";

    private const float GrowSeconds = 0.25f;
    private const float SecondsBetweenCountedTaps = 0.5f;

    public required int tapToHatchCount;
    public required CapsuleTimer timer;
    public required AudioSource source;
    public required Particles FXStarExplosion;
    public required MindBubble mindBubble;
    public required Collider2D collider;
    public required SceneObject particlesParent;

    /// <summary>
    /// Counted taps only. A copy of the number in the record, from which OnStart restores it.
    /// </summary>
    private int tapToHatchCounter;
    /// <summary>
    /// Seconds until a tap counts again. It runs down only in Idle and may go far below zero, which
    /// does no harm.
    /// </summary>
    private float tapToHatchCooldown;
    private int spawnId;
    private GirlTypes animalType;

    /// <summary>
    /// Raised whenever the capsule is destroyed, whether or not she has grown up.
    /// </summary>
    public event Action? OnAnimalDestroy;

    // For looks.
    public required Puppet eggSpine;
    public required CapsuleAnim capsuleOpen1;
    public required CapsuleAnim capsuleOpen2;
    public required CapsuleAnim capsuleFullOpen;
    /// <summary>Entry n - 1 shows n taps.</summary>
    public required CapsuleAnim[] lightsOn;
    public required CapsuleAnimMultiple shake;
    public required CapsuleAnim clear;
    public required CapsuleAnim lightsIdle;
    public required CapsuleAnim screenOff;
    public required CapsuleAnim screenOn;
    /// <summary>
    /// The pause between idle shakes is drawn anew each time from this range.
    /// </summary>
    public required float minShakeWaitSeconds;
    public required float maxShakeWaitSeconds;
    public required int idleShakeCount;
    public required Puppet girlSpine;
    public required GirlCapsuleAnimationsData girlAnimations;
    public required BoneFollower boneFollower;
    // Set as it is created.
    private SpineAnimationsController eggAnimator = null!;
    // Set by ShowGirl, which begins each use of it.
    private SpineAnimationsController girlAnimationsController = null!;
    /// <summary>
    /// Kept, like the shake's entry, so that CanPlayHatch and CanPlayShake can tell whether it is
    /// still running.
    /// </summary>
    private ClipPlayback? hatchAnimationEntry;
    private ClipPlayback? shakeAnimationEntry;

    /// <summary>
    /// Mirrored in the record; change it through ChangeState only, or the two drift apart.
    /// </summary>
    public CapsuleStates State { get; private set; }

    public GirlTypes AnimalType => animalType;

    public int SpawnId => spawnId;

    public SceneObject NewbornTransform => Owner;

    public Collider2D CircleCollider => collider;

    public override bool CameraMovementAllowed => false;

    private static RoomBase Room => RoomBase.instance;

    private static AnimalDataManager Records => AnimalDataManager.Instance;

    /// <summary>
    /// Looked up by girl at each use, so SetAnimalData must come before OnStart, and a record must
    /// exist for her.
    /// </summary>
    private GirlInstanceData Record => Records.GetAnimalData(animalType)!;

    public void SetAnimalData(GirlInstanceData record) => (animalType, spawnId) = (record.Type, record.SpawnId);

    /// <summary>
    /// Hungry and Eating ignore touches: milk comes through TryGiveFood, and eating ends by itself.
    /// </summary>
    public override void OnTouch(VexaTouch touch)
    {
        switch (State)
        {
            case CapsuleStates.Timer:
                OnTimerTouch();
                break;
            case CapsuleStates.Idle:
                Knock();
                break;
            case CapsuleStates.Ready:
                ChangeState(CapsuleStates.None);
                break;
        }
    }

    /// <summary>
    /// Only a hungry girl takes food. On false nothing has changed, so the caller can tell that the
    /// milk was not used.
    /// </summary>
    public bool TryGiveFood()
    {
        if (State != CapsuleStates.Hungry)
        {
            return false;
        }

        ChangeState(CapsuleStates.Eating);
        return true;
    }

    /// <summary>
    /// Shows the taps so far and, once there are enough, gives the reward and wakes her. Leaving
    /// Idle is what keeps the reward from being given again by further taps.
    /// </summary>
    public void CheckForHatch()
    {
        UpdateCapsuleLights();
        if (tapToHatchCounter < tapToHatchCount)
        {
            return;
        }

        Room.AddHatchReward(Owner.Position);
        if (mindBubble.IsShowing() && mindBubble.CanGrowUp())
        {
            mindBubble.Hide();
        }

        ChangeState(CapsuleStates.Hungry);
    }

    public void SpawnParticles() => World.Spawn(Room.StarFXPrefab, particlesParent);

    public void PlayStarEffect() => FXStarExplosion.Play();

    public void PlaySound(Sounds sound) =>
        source.PlayOneShot(SoundController.instance.sounds[(int)sound].RandomClip());

    protected override void OnCreate()
    {
        // Starts at nothing, so that OnEnable can let it grow to full size.
        Owner.LocalScale = Vector3.Zero;
        eggAnimator = new SpineAnimationsController(eggSpine);
    }

    protected override void OnEnable()
    {
        // Also finishes a growth that was cut short by hiding; a capsule of full size does not
        // grow again.
        if (Owner.LocalScale.X < 1)
        {
            Tween.Scale(Owner, 1, GrowSeconds);
        }

        // In place before OnStart enters the saved state, so a countdown that is already over by
        // then is still heard.
        timer.OnTouched += OnTimerTouch;
        timer.OnComplete += OnTimerComplete;

        // Hiding it ended its routine.
        StartStateRoutine();
    }

    protected override void OnStart()
    {
        // Read before the state is entered, as the lights and the choice of crack depend on it.
        tapToHatchCounter = Record.HatchCounter;
        if (Records.AnimalExists(animalType, AnimalLifeTypes.Capsule))
        {
            SpawnParticles();
            SoundController.instance.PlaySound(Sounds.GirlEggAppear);
        }

        Records.SaveAnimalPosition(animalType, Owner.Position);
        eggSpine.Skeleton.SetSkin($"{animalType}");
        eggSpine.Skeleton.Apply();
        // Of the states, only Idle shows the girl on entry. The later ones play on her at once, so
        // she and her controller must be ready by now.
        if (Record.CapsuleState > CapsuleStates.Timer)
        {
            timer.ToggleVisibility(false);
            ShowGirl();
        }

        ChangeState(Record.CapsuleState);
        // The record is read again because entering Timer may have moved it on to Idle. This runs
        // second, so that its poses replace the entry animations just started.
        InitCapsuleAnimations(Record.CapsuleState);
    }

    protected override void OnUpdate()
    {
        if (State == CapsuleStates.Idle)
        {
            tapToHatchCooldown -= Time.Delta;
        }
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable; without it each hiding and showing would add another handler, and
        // one touch would be answered several times.
        timer.OnTouched -= OnTimerTouch;
        timer.OnComplete -= OnTimerComplete;
    }

    protected override void OnDestroy() => OnAnimalDestroy?.Invoke();

    /// <summary>
    /// Every tap makes a sound, stars and a shake, but only one per half second counts. Of taps at
    /// 0, 0.3 and 0.6 seconds, the first and third count.
    /// </summary>
    private void Knock()
    {
        SoundController.instance.PlaySound(Sounds.CapsuleCrack);
        SpawnParticles();
        Shake(times: 1);
        if (tapToHatchCooldown > 0)
        {
            return;
        }

        tapToHatchCooldown = SecondsBetweenCountedTaps;
        // Saved with each counted tap, so leaving the game loses none of them.
        Records.SetTapToHatchCounter(animalType, ++tapToHatchCounter);
        // Cracks before the check, so that on the last tap the full opening is queued after the
        // crack and not before it.
        Crack();
        CheckForHatch();
    }
}
