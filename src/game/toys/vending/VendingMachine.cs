/// <summary>A toy that drops a snack for a girl. She stays for as long as it takes her to eat it.</summary>
public sealed partial class VendingMachine : ToyBase
{
    public const string START_POS_BONE_NAME = "girl start pos";
    public const string END_POS_BONE_NAME = "girl end pos";
    /// <summary>
    /// Added to the snap point and to the spot where she is let go, so both lie at the same depth.
    /// </summary>
    public const float GIRL_POSITIONS_Z_OFFSET = -0.5f;

    private const float GIRL_REMOVE_Z_DISTANCE_FROM_TOY = -4;

    public required ClothesManagerData clothesManagerData;
    public required Puppet skeletonAnimation;
    public required SpineAniMultiple idle;
    public required List<FoodDropAnim> foodDropAnim;

    private Vector3 girlStartLocalPos;
    private Vector3 girlEndLocalPos;
    /// <summary>
    /// Where her touch area was before Serve moved it; taken in BeginEquip and put back in
    /// StepAside.
    /// </summary>
    private Vector3 girlColliderStartLocalPos;
    private bool girlDetected;
    /// <summary>
    /// Set by the first release and cleared by the next BeginEquip, so that a second release in
    /// between does nothing in ResetState.
    /// </summary>
    private bool girlRemoved;
    private bool girlsSnapPositionUpdated;
    /// <summary>
    /// True from a smooth release until StepAside has run. It tells the waiting routine whether a
    /// forced release got there first.
    /// </summary>
    private bool releasePending;
    /// <summary>
    /// An equip that waits for the snap point. It clears itself before it runs, so it runs once.
    /// </summary>
    private Action? onSnapPositionChanged;

    // For purchase.
    // One bite is still sounding when the next is ordered, and a release has to silence both.
    private readonly List<AudioSource?> girlAudio = [];
    private AudioSource? vendingMachineAudio;
    private ClipPlayback? foodDropTrack;
    private bool machineWorking;
    private bool dropFoodAnimWorking;

    private SpineAnimationsController spineController => field ??= new(skeletonAnimation);

    /// <summary>
    /// Takes one girl at a time. If the base refuses her the flag stays false and another may try;
    /// once taken, it is held until EndRemove.
    /// </summary>
    public override bool EquipToy(GirlBehaviour girl, bool selfEquipped) =>
        !girlDetected && (girlDetected = base.EquipToy(girl, selfEquipped));

    public override void BeginEquip(GirlBehaviour girl)
    {
        girlColliderStartLocalPos = girl.TouchCollider.Owner.LocalPosition;
        girlRemoved = false;
        if (girlsSnapPositionUpdated)
        {
            base.BeginEquip(girl);
            return;
        }

        // Only the base call waits. The collider position is already saved and girlRemoved already
        // cleared by then.
        onSnapPositionChanged = () =>
        {
            onSnapPositionChanged = null;
            base.BeginEquip(girl);
        };
    }

    /// <summary>
    /// The base is not called here: ReleaseNextFrame does that one frame later, after StepAside.
    /// </summary>
    public override void BeginRemove() => ResetState(smooth: true);

    /// <summary>
    /// May come in the frame after BeginRemove. ResetState then returns early because girlRemoved
    /// is set, so the pending StepAside is done here, and the routine finds releasePending false
    /// and leaves the base call out.
    /// </summary>
    public override void TryForceRemove()
    {
        ResetState(smooth: false);
        if (releasePending)
        {
            StepAside();
        }

        base.TryForceRemove();
    }

    public override void EndRemove()
    {
        (girlDetected, onSnapPositionChanged) = (false, null);
        base.EndRemove();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before UpdateGirlsSnapPosition, which overwrites the depth read here. With a
        // depth of 2 the snap point ends at 1.5; in the other order the offset would be counted
        // twice.
        FindGirlsPositions();
        UpdateGirlsSnapPosition();
        PlayIdle();
    }

    // In the frame that a release waits for she must not arrive, or a purchase would start that nothing stops.
    protected override void Equiping()
    {
        if (girlsSnapPositionUpdated && !girlRemoved)
        {
            base.Equiping();
        }
    }

    // Her meal ends the stay.
    protected override void EquipedUpdate() { }

    protected override void StartWalkingRemove()
    {
        // Set before the base starts the walk. A machine at Z 10 gives 6.
        originalGirlPosition.Z = Owner.Position.Z + GIRL_REMOVE_Z_DISTANCE_FROM_TOY;
        base.StartWalkingRemove();
    }

    private void FindGirlsPositions()
    {
        var (skeleton, depth) = (skeletonAnimation.Skeleton, toySnapPosition.LocalPosition.Z);
        girlStartLocalPos = skeleton.GetBone(START_POS_BONE_NAME).Position.WithZ(depth);
        girlEndLocalPos = skeleton.GetBone(END_POS_BONE_NAME).Position.WithZ(depth);
    }

    private void UpdateGirlsSnapPosition()
    {
        toySnapPosition.LocalPosition = girlStartLocalPos + Vector3.UnitZ * GIRL_POSITIONS_Z_OFFSET;
        girlsSnapPositionUpdated = true;
        onSnapPositionChanged?.Invoke();
    }

    /// <summary>
    /// The one way out for both kinds of release. It stops the purchase first, then puts her in the
    /// idle pose without a blend, and moves her either now or in the next frame.
    /// </summary>
    private void ResetState(bool smooth)
    {
        if (girlRemoved || Girl is not { } girl)
        {
            return;
        }

        girlRemoved = true;
        StopPurchase(girl);
        girl.PlayAnimation(girl.Animations.IdleDirectional.Left, loop: true).MixDuration = 0;
        if (smooth)
        {
            releasePending = true;
            StartRoutine(ReleaseNextFrame());
        }
        else
        {
            StepAside();
        }
    }

    private IEnumerator<Wait> ReleaseNextFrame()
    {
        yield return Wait.Frame;
        // False when TryForceRemove has already moved her during the wait.
        if (releasePending)
        {
            StepAside();
            base.BeginRemove();
        }
    }

    private void StepAside()
    {
        // Cleared even when there is no girl any more, so that no later release acts on it.
        releasePending = false;
        if (Girl is { } girl)
        {
            girl.TouchCollider.Owner.LocalPosition = girlColliderStartLocalPos;
            MoveGirlToEndPosition(girl);
        }
    }

    private void MoveGirlToEndPosition(GirlBehaviour girl)
    {
        var end = Owner.ToWorld(girlEndLocalPos + Vector3.UnitZ * GIRL_POSITIONS_Z_OFFSET);
        // Only X and Z of the end point are used; the height is left to FloorPoint.
        girl.Owner.Position = CharacterMotion.FloorPoint(end.X, end.Z);
    }

    /// <summary>The machine's clip for one snack, and the picture of it that she then holds.</summary>
    public sealed class FoodDropAnim(int track, Clip animation, Sprite foodImage) : SpineAnimationBase
    {
        public override int Ind => track;

        public override Clip RefAni => animation;

        /// <summary>Fixed by the template: writing it does nothing.</summary>
        public Sprite FoodImage { get => foodImage; set { } }
    }
}
