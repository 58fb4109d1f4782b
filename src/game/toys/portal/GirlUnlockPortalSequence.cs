/*
 * Takes girls through the portal's scan one at a time. PlaySequence frees a girl from her bed or
 * toy, gives her this toy, and either starts her scan or lists her and sends her to the waiting
 * spot. MoveGirl tweens her to the scan spot, where the portal animator takes over; ScanCompleted
 * then lets her go, starts the last girl on the list and reports back. While a scan is under way,
 * OnUpdate holds the active and the listed girls in the InToy state. Init must come first, as it
 * supplies the animator and the number of scans done.
 */
namespace Moonvale.Toys.Portal;

/// <summary>
/// Takes a grown lock girl out of whatever she does, walks or runs her to the portal while others step aside, and has
/// the portal scan her. A second girl waits her turn at the side.
/// </summary>
public sealed class GirlUnlockPortalSequence : Component
{
    public const float MAX_DISTANCE_USING_WALK = 3;

    private const float MoveSeconds = 2;
    private const float MixRestoreDelay = 0.1f;

    public required ToyBase toy;
    public required Particles teleportParticles;
    public required SceneObject girlScanPosition;
    public required SceneObject secondGirlWaitingPosition;

    private readonly List<QuequeSequnce> sequenceQueque = [];
    /// <summary>
    /// Girls in these states may be put elsewhere by MoveAside. The rest, such as those in a bed or
    /// a toy, stay where they are.
    /// </summary>
    private readonly IReadOnlyList<CharacterState> teleportationAllowedStates =
    [
        CharacterState.Eating, CharacterState.GetBackUp, CharacterState.None, CharacterState.PhysicsTakeOver,
        CharacterState.Running, CharacterState.ShowAffection, CharacterState.StopForFood, CharacterState.Waiting,
        CharacterState.Walking, CharacterState.Talking, CharacterState.WaitingForFood,
    ];

    private GirlBehaviour? activeSequenceGirl;

    // Set by Init, which the locked stage calls before any sequence.
    private PortalAnimator portalAnimator = null!;
    private bool sequenceWorking;
    /// <summary>
    /// Starts at the number of open locks and is handed to the animator before it rises: with 2
    /// open, the next scan gets 2 and leaves 3.
    /// </summary>
    private int scansDone;

    public bool SequenceWorking => sequenceWorking;

    public GirlBehaviour? ActiveSequenceGirl => activeSequenceGirl;

    public int ScansDone => scansDone;

    public void Init(PortalAnimator portalAnimator, int unlockedLocksCount)
    {
        this.portalAnimator = portalAnimator;
        scansDone = unlockedLocksCount;
        sequenceQueque.Clear();
    }

    public void PlaySequence(GirlBehaviour girl, Action onComplete, bool teleportGirlCloserToPortal)
    {
        // She has to be out of her bed or old toy before UseToy gives her this one.
        if (girl.State == CharacterState.InBed)
        {
            girl.bedData?.bed.GirlsForceRemove();
        }
        else if (girl.State == CharacterState.InToy)
        {
            girl.toy?.TryForceRemove();
        }

        girl.UseToy(toy);
        // Stays off until Release turns it on again.
        girl.girlCollider?.Enabled = false;
        var here = Owner.Position;
        if (teleportGirlCloserToPortal)
        {
            // With the portal at Z 0 she lands between -4 and -2, and 1.5 to 2 to its left. Her
            // height follows from Z, so that she stands on the floor.
            var z = Rng.Range(here.Z - 4, here.Z - 2);
            girl.Owner.Position = new Vector3(Rng.Range(here.X - 2, here.X - 1.5f), RoomBase.GetYFromZ(z), z);
        }

        // Placed after the jump, so that the particles show where she now stands, a touch nearer
        // on Z.
        teleportParticles.Owner.Position = girl.Owner.Position - new Vector3(0, 0, 0.01f);
        teleportParticles.Play();
        if (!sequenceWorking)
        {
            StartSequence(girl, onComplete);
            return;
        }

        sequenceQueque.Add(new QuequeSequnce(girl, onComplete));
        // Nothing follows her arrival: her scan begins only when ScanCompleted takes her off the
        // list.
        MoveGirl(girl, OnFloor(secondGirlWaitingPosition), then: null);
    }

    protected override void OnUpdate()
    {
        if (!sequenceWorking)
        {
            return;
        }

        // The active girl isn't on the list, so she is added here. She may be null, which Exists
        // filters out.
        foreach (var girl in sequenceQueque.Select(entry => entry.Girl).Append(activeSequenceGirl))
        {
            if (girl.Exists() && girl.State != CharacterState.InToy)
            {
                girl.SetState(CharacterState.InToy);
            }
        }
    }

    /// <summary>
    /// Takes the height from the depth and ignores the spot's own Y.
    /// </summary>
    private static Vector3 OnFloor(SceneObject spot) =>
        new(spot.Position.X, RoomBase.GetYFromZ(spot.Position.Z), spot.Position.Z);

    private void StartSequence(GirlBehaviour girl, Action onComplete)
    {
        // Raised before she sets off, so that a girl sent while this one is still walking is
        // listed instead of started.
        sequenceWorking = true;
        activeSequenceGirl = girl;
        PortalBox.MoveCameraTo(RoomBase.instance.CameraMovement, Owner.Position.X);
        MoveGirl(girl, OnFloor(girlScanPosition), then: () =>
        {
            portalAnimator.PlayScanAnimation(scansDone, () => ScanCompleted(girl, onComplete));
            scansDone++;
        });
    }

    private void ScanCompleted(GirlBehaviour girl, Action onComplete)
    {
        sequenceWorking = false;
        // With this cleared, OnUpdate no longer puts her back into InToy once Release has set her
        // walking.
        activeSequenceGirl = null;
        Release(girl);
        if (sequenceQueque.Count > 0)
        {
            var next = sequenceQueque[^1];
            sequenceQueque.RemoveAt(sequenceQueque.Count - 1);
            StartSequence(next.Girl, next.OnComplete);
        }

        // Comes last, so the caller may find SequenceWorking true again, for the next girl.
        onComplete();
    }

    private void MoveGirl(GirlBehaviour girl, Vector3 target, Action? then)
    {
        // Done while she is still at her starting point, since that is one end of the stretch to
        // be cleared.
        MoveAside(girl);
        var from = girl.Owner.Position;
        var distance = Vector3.Distance(from, target);
        var animations = girl.Animations;
        var movement = distance <= MAX_DISTANCE_USING_WALK
            ? animations.walkDirectional
            : (DirectionalAnimationDataBase)animations.treadmillRunDirectional;
        if (girl.PlayAnimation(target.X < from.X ? movement.Left : movement.Right, loop: true) is { } entry)
        {
            var mix = entry.MixDuration;
            // Without a mix she changes to the walk or run at once; the old value returns after
            // MixRestoreDelay.
            entry.MixDuration = 0;
            Helper.Instance.WaitAndDo(MixRestoreDelay, () => entry.MixDuration = mix);
        }

        // Comes to the smaller of distance and 2: a distance of 1.5 gives 2 - 0.5 = 1.5 seconds,
        // and 5 gives 2 - 0 = 2. Longer ways are thus covered faster.
        var seconds = MoveSeconds - Maths.Clamp(MoveSeconds - distance, 0, MoveSeconds);
        Tween.Move(girl.Owner, target, seconds).OnComplete(() =>
        {
            girl.PlayAnimation(animations.idleDirectional.Left, loop: true);
            then?.Invoke();
        });
    }

    /// <summary>Puts the girls between her and the scan spot who are free to go far off to the left, at once.</summary>
    private void MoveAside(GirlBehaviour moving)
    {
        var scanX = girlScanPosition.Position.X;
        var left = RoomBase.instance.GetRoomWidth().Min + 2;
        var right = RoomBase.instance.CameraMovement.RoomCenterCameraPositionX;
        foreach (var girl in RoomBase.instance.GirlsManager.Animals)
        {
            var x = girl.Owner.Position.X;
            // Only girls strictly between the two X positions pass. If she comes from the right of
            // the scan spot, no X can meet both tests and nobody is moved.
            if (girl == moving || x >= scanX || x <= moving.Owner.Position.X
                || sequenceQueque.Exists(entry => entry.Girl == girl)
                || !teleportationAllowedStates.Contains(girl.State))
            {
                continue;
            }

            var z = Rng.Range(-2f, 1f);
            girl.Owner.Position = new Vector3(Rng.Range(left, right), RoomBase.GetYFromZ(z), z);
        }
    }

    private static void Release(GirlBehaviour girl)
    {
        girl.toy = null;
        girl.girlCollider?.Enabled = true;
        // Gives her back to physics, with gravity on and the body no longer kinematic.
        girl.rb.UsesGravity = true;
        girl.rb.IsKinematic = false;
        girl.SetState(CharacterState.Walking);
    }

    /// <summary>A girl waiting for her scan, and what her scan's end calls.</summary>
    public sealed record QuequeSequnce(GirlBehaviour girl, Action onComplete)
    {
        public GirlBehaviour Girl => girl;

        public Action OnComplete => onComplete;
    }
}
