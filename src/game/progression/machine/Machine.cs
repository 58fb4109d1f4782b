/// <summary>The merge machine: two grown girls in its pods make a capsule with a new one.</summary>
public sealed partial class Machine : MachineToy
{
    private const float COOLDOWN_TIME = 2;

    public required MatchingSchemeData matchingSchemeData;
    public required MachineAnimator animator;

    /// <summary>A merge takes as long as its animation; one that is resumed takes this long.</summary>
    public float matchingTime = 6;

    /// <summary>
    /// Set by DisplayResult whenever both seats are filled, and read again when the merge ends, so
    /// the seated pair must not change in between.
    /// </summary>
    private GirlTypes matchingResult;
    /// <summary>
    /// Seconds of the running merge. It advances only while both seats are filled, and
    /// TryForceRemove sets it back to zero.
    /// </summary>
    private float workingTimer;
    private float cooldownTimer = COOLDOWN_TIME;
    private bool onCooldown;
    /// <summary>
    /// Until this is set, NewGirlAdded shows no hints.
    /// </summary>
    private bool hasStarted;
    private bool matchingInProgress;

    // The pair in the pods, and the jumps that bring them in.
    private readonly Dictionary<GirlBehaviour, Routine?> jumps = [];
    /// <summary>
    /// These are cleared as the merge ends, before the girls have jumped out; from then on the
    /// jumps dictionary and each girl's MachinePod keep track of them.
    /// </summary>
    private GirlBehaviour? animal1;
    private GirlBehaviour? animal2;

    // The loops that tell the verdict.
    private AudioSource? readyAudioSource;
    private AudioSource? waitingAudioSource;

    /// <summary>
    /// Its pods and its hint, which both point back at it: its template builds them once it is made and hands them
    /// over whole by <see cref="Furnish"/>, before it wakes.
    /// </summary>
    public MachineParts Parts { get; private set; } = null!;

    public List<MachinePod> pods => Parts.Pods;

    public PopupMatchingHint matchingHint => Parts.Hint;

    public MatchingSchemeData MatchingSchemeData => matchingSchemeData;

    public MachineAnimator Animator => animator;

    public MachineResults Result { get; private set; }

    public bool MatchingInProgress => matchingInProgress;

    public override bool AnimalCanBeTeleportedOut => !matchingInProgress;

    public override bool CameraMovementAllowed => false;

    private static RoomBase Room => RoomBase.instance;

    private static PlayerDataManager Saved => PlayerDataManager.Instance;

    public void Furnish(MachineParts parts) => Parts = parts;

    public override void Init()
    {
        Owner.Position = CharacterMotion.FloorPoint(Owner.Position.X, Owner.Position.Z);
        Result = MachineResults.Waiting;
    }

    /// <summary>What the start button does.</summary>
    public void BeginMatching()
    {
        if (matchingInProgress)
        {
            return;
        }

        // A right pair starts the merge. When no girl is left to make and both pods are taken, the
        // button repeats the wrong verdict; in the remaining cases it asks for a hint.
        if (IsFull && Result == MachineResults.Correct)
        {
            StartTimer();
            LockIn();
            SoundController.instance.PlaySound(Sounds.MachineClick);
            PlayHere(Sounds.MachineWorking);
        }
        else if (AllGirlsCreated && !pods.Exists(pod => pod.BoxCol.Enabled))
        {
            SetResultWrong();
        }
        else
        {
            ShowHint(timerHint: true);
        }
    }

    public void SetMachineIdleAnim() => animator.PlayMachineIdle();

    // The room creates its items before its girls and its shop, so a saved merge has to wait for the first frame.
    protected override void OnStart()
    {
        hasStarted = true;
        if (!TryResume())
        {
            animator.PlayPlatformAnimation(Direction.Left, active: false);
            animator.PlayPlatformAnimation(Direction.Right, active: false);
            animator.PlayMachineIdle();
        }

        // This comes after TryResume, because seating the saved pair may show a hint and change
        // its state.
        matchingHint.BeginCoolDown();
    }

    protected override void OnUpdate()
    {
        // For 2 seconds after a merge no other can finish. One whose time is up sooner waits, with
        // its timer still running.
        if (onCooldown && (cooldownTimer -= Time.Delta) <= 0)
        {
            (onCooldown, cooldownTimer) = (false, COOLDOWN_TIME);
        }

        // This must run before the IsFull test, or a girl who has just left would still count as
        // half of the pair.
        ReleaseWhoeverLeft();
        if (!IsFull)
        {
            return;
        }

        // The girl they would make may turn up by another way while the pair stands waiting, and
        // then the verdict turns. A running merge is not touched, since LockIn has set Result to
        // Waiting.
        if (Result == MachineResults.Correct && !IsMissing(matchingResult))
        {
            SetResultWrong();
        }
        else if (matchingInProgress && (workingTimer += Time.Delta) >= matchingTime && !onCooldown)
        {
            FinishMatchingSequence();
            onCooldown = true;
        }
    }

    /// <summary>
    /// None counts as not missing, so two girls who make nobody get the wrong verdict.
    /// </summary>
    private static bool IsMissing(GirlTypes type) =>
        type != GirlTypes.None && !AnimalDataManager.Instance.AnimalExists(type);

    private void StartTimer()
    {
        // The time is taken from the playback because the working clip is drawn at random, and
        // asking for it again could give another one.
        matchingTime = animator.PlayMachineWorking().Clip.Duration;
        Saved.MatchingMachineActive = true;
        // The saved types let TryResume seat the same pair again, each girl in her own pod.
        Saved.SetMatchingAnimalType(1, animal1!.GirlType);
        Saved.SetMatchingAnimalType(2, animal2!.GirlType);
    }

    private bool TryResume()
    {
        if (!Saved.MatchingMachineActive)
        {
            return false;
        }

        var (type1, type2) = (Saved.GetMatchingAnimalType(1), Saved.GetMatchingAnimalType(2));
        // The merge is given up if either girl cannot be found, or if the pair makes nobody or
        // someone who already exists. The saved flag is cleared so that it is not tried again.
        if (Room.GirlsManager.FindAnimalByType(type1) is not { } first
            || Room.GirlsManager.FindAnimalByType(type2) is not { } second
            || !IsMissing(matchingSchemeData.TryMatch(type1, type2)))
        {
            Saved.MatchingMachineActive = false;
            return false;
        }

        // Seating them the usual way also runs DisplayResult, which sets the matchingResult that
        // LockIn needs.
        PutAnimalInPod(first, 1);
        PutAnimalInPod(second, 2);
        LockIn();
        // This is played after the pair is seated, so that it replaces the verdict's hologram on
        // the machine's track.
        var working = animator.PlayMachineWorking();
        // The clip is stretched or squeezed to fit matchingTime: a clip of 9 seconds in a merge of
        // 6 plays at 1.5 times its speed.
        working.TimeScale = working.Clip.Duration / matchingTime;
        return true;
    }

    /// <summary>
    /// Call this with both girls seated and matchingResult set. Their touch colliders go off so
    /// that they cannot be picked up, and matchingInProgress is already true when the shop updates
    /// their teleport status.
    /// </summary>
    private void LockIn()
    {
        (Result, matchingInProgress) = (MachineResults.Waiting, true);
        foreach (var girl in Seated)
        {
            girl.TouchCollider.Enabled = false;
            Room.ShopController.UpdateTeleportStatus(girl.GirlType);
        }

        // The shop counts the new girl as owned from the start of the merge, not from its end.
        Room.ShopController.UpdateShopAnimal(matchingResult, owned: true);
        StopLoop(ref readyAudioSource);
    }

    private void FinishMatchingSequence()
    {
        workingTimer = 0;
        matchingHint.BeginCoolDown();
        foreach (var girl in Seated)
        {
            // Each jump is kept so that TryForceRemove can stop it midway; SetOnHerFeet removes
            // the entry.
            jumps[girl] = StartRoutine(JumpOut(girl));
        }

        // The seats are emptied after the loop, because Seated reads them.
        animal1 = animal2 = null;
        Room.GirlsManager.AddAndInstantiateNewBabyAnimal(matchingResult, Room.GirlsManager.GetEggSpawnPosition());
        TrackingManager.inst?.TrackNewAnimal(matchingResult, hatched: false);
        matchingInProgress = false;
        animator.PlayMachineIdle();
        Saved.MatchingMachineActive = false;
        Saved.MatchingCount++;
    }

    private void PlayHere(Sounds sound) =>
        SoundController.instance.PlaySound(sound, isSpatial: true, positionX: Owner.Position.X);
}
