/*
 * Scripts the hanging chair, from idling and swinging to calling for tea, drinking it and sending
 * the cup away. The clips meet in shared poses: HoldingRopes without a cup, Asking between the
 * call and the cup's arrival, Tea with a full cup and NoTea with an empty one. A tea visit runs
 * CallForTea, TakeTea, WithTea or Sip, then WithEmptyCup and PutCupAway, each starting in the pose
 * where the one before can end. Changing a shared pose therefore alters both sides of a join.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Taking tea in a hanging chair. The cup comes and goes by magic.</summary>
public static class GirlTeaClips
{
    /// <summary>
    /// Raised by Sip at 1.4 seconds, just after the 1.38 key where the full cup is lowered and
    /// before the 1.6 key that shows the empty one.
    /// </summary>
    public const string DrinkingOver = "DrinkingOver";

    /// <summary>
    /// Sets the clip's length, its last key and its event, but the other keys have fixed times. At
    /// 1.6 or less the last key would no longer come after them.
    /// </summary>
    private const float SipSeconds = 2;

    private static readonly Pose HoldingRopes = Seated.Hands(0.62f, 1.32f, Fist);
    /// <summary>
    /// CallForTea ends here and TakeTea builds its first keys on it, so her hand is already out
    /// when the cup appears.
    /// </summary>
    private static readonly Pose Asking = Seated.Near(-0.62f, 1.12f, Open).Tilt(5).Gaze(-1);
    private static readonly Pose Tea = Cup(GirlProp.TeaCup);
    private static readonly Pose NoTea = Cup(GirlProp.EmptyCup);

    internal static readonly ClipPair Idle = GirlRig.Data.Pair("chair_idle", 4, clip => clip
        .At(0, HoldingRopes.Gaze(0.5f)).Wave(By.Shins(26, 26), 2).Wave(By.Tilt(4), 2, phase: 0.2f).Breaths(1).Wag(2));

    /// <summary>
    /// Two pumps of the legs, tucked on the back swing and kicked out on the forward one. The
    /// second is smaller, with leans of -7 and 5 after -8 and 12, so the swing dies down towards
    /// the closing pose.
    /// </summary>
    internal static readonly ClipPair Swing = GirlRig.Data.Pair("chair_swing", 1.5f, clip =>
    {
        var (tucked, kicked) = (HoldingRopes.NearLeg(40, 85).FarLeg(46, 85), HoldingRopes.NearLeg(82, 0).FarLeg(92, 0));
        clip.At(0, HoldingRopes.And(Amazed)).At(0.2f, tucked.Lean(-8).Tilt(-4).And(Beaming))
            .At(0.5f, kicked.Lean(12).Tilt(8).Perk(16).And(Laughing)).At(0.85f, tucked.Lean(-7).Tilt(-5).And(Laughing))
            .At(1.2f, kicked.Lean(5).Tilt(4).And(Beaming)).At(1.5f, HoldingRopes.And(Glad)).Loose(0.07f);
    });

    /// <summary>One hand on the rope, and the cup held out where it will not spill.</summary>
    internal static readonly ClipPair SwingWithTea = GirlRig.Data.Pair("chair_swing_with_tea", 1.5f, clip =>
    {
        // Overrides the near hand alone; the far hand keeps its hold on the rope from
        // HoldingRopes.
        var careful = HoldingRopes.Near(-0.6f, 1.05f, Fist).Show(GirlSlot.PropNear, GirlProp.TeaCup);
        var (tucked, kicked) = (careful.NearLeg(40, 85).FarLeg(46, 85), careful.NearLeg(82, 0).FarLeg(92, 0));
        // Key times match those of Swing, while the leans are smaller, 7 at most against 12. It
        // opens and closes on Tea, so the cup is in her hand throughout.
        clip.At(0, Tea.And(Amazed)).At(0.2f, tucked.Lean(-5).Gaze(-1).And(Amazed))
            .At(0.5f, kicked.Lean(7).Tilt(6).Perk(16).And(Laughing)).At(0.85f, tucked.Lean(-4).Gaze(-1).And(Beaming))
            .At(1.2f, kicked.Lean(3).Tilt(4).And(Beaming)).At(1.5f, Tea.And(Glad)).Loose(0.07f);
    });

    /// <summary>
    /// Two claps, made by bringing the hands from about 0.2 in to 0.04 and out again, then the near
    /// hand held out for the cup until the end.
    /// </summary>
    internal static readonly ClipPair CallForTea = GirlRig.Data.Pair("tea_call", 1.4f, clip => clip
        .At(0, HoldingRopes)
        .At(0.25f, Seated.Hands(0.22f, 1.02f, Open).And(Serene))
        .At(0.38f, Seated.Hands(0.04f, 1.1f, Open).Tilt(5).And(Serene))
        .At(0.52f, Seated.Hands(0.2f, 1.02f, Open).Tilt(2).And(Serene))
        .At(0.65f, Seated.Hands(0.04f, 1.1f, Open).Tilt(7).And(Serene))
        .At(1, Asking.And(Longing.Eyes(GirlEyes.Back)), Easing.BackOut).Hold(1.4f).Wag(3, 12));

    internal static readonly ClipPair TakeTea = GirlRig.Data.Pair("tea_take", 1.1f, clip =>
    {
        // The cup appears by scaling the grip bone from 0.1 past full size to 1.25. The third key
        // sets no scale, which lets the cup settle to its normal size as she draws it in.
        var served = Asking.Near(-0.66f, 1.1f, Fist).Show(GirlSlot.PropNear, GirlProp.TeaCup);
        clip.At(0, served.Scale(GirlBone.GripNear, 0.1f).And(Amazed))
            .At(0.3f, served.Scale(GirlBone.GripNear, 1.25f).Perk(12).And(Starstruck), Easing.BackOut)
            .At(0.55f, served.Near(-0.5f, 0.95f, Fist).And(Starstruck))
            .At(0.9f, Tea.Tilt(-5).And(Cosy)).At(1.1f, Tea);
    });

    /// <summary>
    /// Starts from the plain Tea pose on which TakeTea ends, so she can pass straight into it.
    /// </summary>
    internal static readonly ClipPair WithTea = GirlRig.Data.Pair("tea_idle", 1.6f, clip => clip
        .At(0, Tea).Wave(By.Shins(18, -18).Tilt(3)).Breaths(1, 0.6f).Wag(1));

    internal static readonly ClipPair WithEmptyCup = GirlRig.Data.Pair("tea_empty_idle", 2.4f, clip => clip
        .At(0, NoTea).At(0.6f, NoTea.Near(-0.1f, 1.1f, Fist, 25).Tilt(-8).Gaze(0, -1).And(Admiring)).Hold(1.4f)
        .At(1.9f, NoTea.And(Glum)).Loop().Wave(By.Shins(10, -10)));

    /// <summary>Unless it is her last sip, the chair cuts it short at the event, before the cup shows empty.</summary>
    internal static readonly ClipPair Sip = GirlRig.Data.Pair("tea_sip", SipSeconds, clip => clip
        .At(0, Tea).At(0.35f, Tea.Near(-0.14f, 1.2f, Fist).Tilt(-3).Gaze(0, -0.6f).And(Curious.Eyes(GirlEyes.Down)))
        .At(0.65f, Tea.Near(-0.13f, 1.36f, Fist, 6).Tilt(2).And(Sipping))
        .At(1.1f, Tea.Near(-0.11f, 1.36f, Fist, 20).Tilt(5).Lean(5).NearLeg(62, 14).FarLeg(68, 16).And(Sipping))
        .At(1.38f, Tea.Near(-0.14f, 1.1f, Fist).And(Cosy))
        .At(1.6f, NoTea.Tilt(-6).And(Longing.Eyes(GirlEyes.Happy))).At(SipSeconds, NoTea.And(Cosy))
        .Event(DrinkingOver, SipSeconds * 0.7f));

    /// <summary>
    /// The cup leaves between 0.45 and 0.9: in that span the grip bone moves off, shrinks to 0.1
    /// and makes one spin. Keep the spin's limits equal to those two key times.
    /// </summary>
    internal static readonly ClipPair PutCupAway = GirlRig.Data.Pair("tea_dispose", 1.3f, clip =>
    {
        var raised = NoTea.Near(-0.68f, 1.4f, Open).Tilt(8).Gaze(-1, 1).And(Glad.Eyes(GirlEyes.Up));
        // The slot is hidden at the key where the cup is smallest, so its vanishing hardly shows.
        // The last key is built on Seated, which brings no cup back.
        clip.At(0, NoTea).At(0.25f, NoTea.Near(-0.4f, 0.84f, Fist).Lean(-3).And(Sly))
            .At(0.45f, raised)
            .At(0.9f, raised.Move(GirlBone.GripNear, -0.35f, -1).Scale(GirlBone.GripNear, 0.1f)
                .Hide(GirlSlot.PropNear).And(Winking))
            .At(1.3f, Seated.And(Cosy))
            .Spin(GirlBone.GripNear, 1, 0.45f, 0.9f);
    });

    /// <summary>
    /// Both cups share one pose, so going from Tea to NoTea swaps the prop and moves nothing else.
    /// </summary>
    private static Pose Cup(string cup) =>
        Seated.Near(-0.16f, 0.98f, Fist).Far(0.1f, 0.82f, Open).Gaze(0.4f).Show(GirlSlot.PropNear, cup);
}
