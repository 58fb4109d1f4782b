/*
 * Fills in the middle of each ping pong clip; Shots keys Ready at zero before a script runs and
 * again at the end. A script changes the builder it is given and returns nothing, so a Hold at its
 * start stretches that first Ready. Scripts that return the ball put Meeting at the moment it
 * arrives, and the misses have another pose there. Times are plain seconds, so each script fits
 * only a list of the right length.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

// Her sixteen ways with a ball. It arrives at 1.2 s in the first eight, and at 0.6 s in the intense ones.
public static partial class GirlPingPongClips
{
    /// <summary>
    /// The shield reaches the contact point at 0.92 s, 0.28 s before the ball, so by 1.2 s she has
    /// already pitched forward.
    /// </summary>
    private static void SwingEarly(ClipBuilder clip) => clip
        .At(0.72f, WoundUp).At(0.92f, Lunging.Meeting(LowerContact).And(Straining))
        .At(1.2f, Ready.NearLeg(-50, 30).Hips(0.1f, -0.16f, -16).Lean(-16).Far(0.2f, 0.72f, Fist, -70).And(Amazed))
        .At(1.68f, LookingBack.And(Amazed.Eyes(GirlEyes.Back))).At(2.1f, LookingBack.And(Sheepish));

    private static void Block(ClipBuilder clip) => clip
        .Hold(0.75f).At(1, WoundUp).At(1.2f, Lunging.Meeting(LowerContact)).Hold(1.26f)
        .At(1.5f, Ready.Hips(-0.08f, -0.12f).Lean(6).And(Beaming))
        .At(2.1f, Ready.Near(-0.56f, 1.35f, Thumb).And(Glad));

    /// <summary>
    /// She is highest at 1.34 s, not 1.2 s, because the ball arrives 1.2 units in front of her and
    /// needs a moment more to pass beneath.
    /// </summary>
    private static void Hurdle(ClipBuilder clip) => clip
        .Hold(0.75f).At(1, Ready.And(Squat).And(Amazed))
        .At(1.34f, Ready.And(Star).NearLeg(-75, 0).FarLeg(75, 0).Lift(1).And(Straining), Easing.QuadOut)
        .At(1.68f, Ready.And(ArmsUp).And(Amazed), Easing.QuadIn)
        .At(1.8f, LookingBack.Hips(0, -0.18f).Stretch(0.92f)).At(2.1f, LookingBack.And(Sheepish));

    private static void Scoop(ClipBuilder clip) => clip
        .Hold(0.6f).At(0.98f, Ready.And(Squat).Feet(-0.3f, 0.36f).Lean(-20).Far(0.3f, 0.72f, Fist, -50).And(Sly))
        .At(1.2f, Lunging.Feet(-0.3f, 0.36f).Hips(0.2f, -0.2f).Meeting(LowerContact), Easing.QuadIn)
        .At(1.5f, Ready.And(Tiptoe).Lean(12).Tilt(12).Far(0.66f, 1.6f, Fist, 40).Gaze(1, 1).And(Starstruck))
        .Hold(1.8f).At(2.15f, Ready.And(Beaming));

    private static void Bonk(ClipBuilder clip) => clip
        .At(0.5f, Ready.Near(-0.6f, 1.5f, Open).Gaze(-0.5f).Tilt(8).And(Beaming)).Hold(1.05f)
        .At(1.28f, Ready.Far(0.45f, 0.85f, Fist).And(Amazed))
        .At(1.4f, Ready.Lean(14).Tilt(18).Stretch(0.9f).And(ArmsOut).And(Straining), Easing.QuadOut)
        .At(1.65f, Ready.Hands(0.55f, 0.9f, Open).And(Giddy)).Hold(2.15f)
        .Wave(By.Tilt(9).Lean(4), 2, 1.5f, 2.3f).Wave(By.Arms(-14, 0), 2, 0.4f, 1.1f);

    /// <summary>
    /// QuadOut slows her towards the top and QuadIn speeds her up on the way down, as gravity
    /// would.
    /// </summary>
    private static void Leap(ClipBuilder clip) => clip
        .Hold(0.7f).At(0.95f, WoundUp.Stretch(0.92f))
        .At(1.2f, Airborne.NearLeg(-60, 10).FarLeg(55, 15).Meeting(UpperContact), Easing.QuadOut).Hold(1.27f)
        .At(1.52f, Ready.And(ArmsOut).Billow(1).And(Beaming), Easing.QuadIn)
        .At(1.65f, Ready.Hips(0, -0.2f).Stretch(0.92f).And(Beaming)).At(2.1f, Ready.Near(-0.6f, 1.5f, Open).And(Glad));

    /// <summary>
    /// She is down by 1.14 s, just before the ball, and four shakes of 0.12 s each run over the
    /// held crouch.
    /// </summary>
    private static void Duck(ClipBuilder clip) => clip
        .Hold(0.75f).At(0.95f, Ready.Hips(0, -0.012f).Stretch(1.06f).Perk(20).And(Amazed))
        .At(1.14f, Ducking).Hold(1.62f).At(2.04f, LookingBack.And(Curious.Eyes(GirlEyes.Back)))
        .Wave(By.Move(GirlBone.Body, 0.015f), 4, 1.2f, 1.68f);

    /// <summary>
    /// The peak of 1.15 comes at 1.02 s, so she hits on the way down, at Airborne's height of 0.75.
    /// </summary>
    private static void Smash(ClipBuilder clip) => clip
        .Hold(0.5f).At(0.72f, Ready.And(Squat))
        .At(1.02f, Ready.And(HeelsUp).Lift(1.15f).Roll(16).Far(0.5f, 1.55f, Fist, 50), Easing.QuadOut)
        .At(1.2f, Airborne.And(Straining).Meeting(UpperContact), Easing.QuadIn)
        .At(1.42f, Ready.NearLeg(-40, 40).Hips(0.14f, -0.08f, -10).Lean(-14).Far(0.5f, 0.82f, Fist, -50).And(Laughing))
        .At(2.1f, Ready.Near(-0.6f, 1.5f, Peace).Tilt(8).And(Winking));

    private static void Spun(ClipBuilder clip) => clip
        .At(0.4f, WoundUp).At(0.6f, Ready.And(Tiptoe).Hands(0.4f, 1.5f, Fist).And(Amazed))
        .At(0.75f, Ready.And(Tiptoe).And(ArmsOut).Billow(1.3f).And(Giddy)).Hold(1.02f)
        .TurnAround(0.68f, 0.78f, 0.88f, 1).Wave(By.Roll(8), 2, 0.65f, 1.15f);

    private static void Slide(ClipBuilder clip)
    {
        // NearLeg and FarLeg release the planted feet, and Hips(0, 0) clears the lunge's offset,
        // so Lift alone sets how low she goes.
        var sliding = Lunging.NearLeg(-80, 20).FarLeg(80, 5, 0).Hips(0, 0).Lean(-4).Cape(-35).And(Straining);
        // Lift's second number carries her along, from -0.25 to 0.3. A height below zero leaves
        // the shadow at full size.
        clip.At(0.3f, WoundUp.Lift(0, -0.25f)).At(0.6f, sliding.Lift(-0.42f, 0.2f).Meeting(LowerContact))
            .At(0.82f, sliding.Lift(-0.42f, 0.3f).And(ArmsUp).And(Laughing))
            .At(1.04f, Ready.And(Soaring).Lift(0.15f, 0.1f).And(Glad));
    }

    /// <summary>
    /// LegsOut comes from Seated, which hides the shadow. Here she lands on the floor, so Fade has
    /// to follow it to bring the shadow back.
    /// </summary>
    private static void Tumble(ClipBuilder clip) => clip
        .At(0.35f, Ready.Stretch(1.06f).And(Amazed))
        .At(0.6f, Ready.NearLeg(70, 10).FarLeg(100, 10).And(ArmsUp).Roll(32).Lift(0.15f, -0.2f).And(Amazed))
        .At(0.76f, Ready.And(LegsOut).Fade(GirlSlot.Shadow, 1).Lean(10).Stretch(0.9f).And(Straining), Easing.QuadIn)
        .Hold(0.9f).At(1.08f, Ready.And(Squat).And(Sheepish));

    /// <summary>
    /// The turn is over by 0.44 s, so she faces the ball again before contact at 0.6 s.
    /// </summary>
    private static void Twirl(ClipBuilder clip) => clip
        .At(0.12f, Ready.And(Tiptoe).FarLeg(50, 100).And(ArmsOut).Billow(1.4f).Perk(25).And(Serene)).Hold(0.46f)
        .At(0.6f, Lunging.NearLeg(-85, 10).Hips(0.15f, -0.04f, -12).Cape(-35).And(Winking).Meeting(LowerContact))
        .Hold(0.7f).At(0.98f, Ready.Near(-0.6f, 1.5f, Peace).And(Laughing))
        .TurnAround(0.14f, 0.24f, 0.34f, 0.44f);

    private static void Limbo(ClipBuilder clip) => clip
        .At(0.35f, Ready.Stretch(1.05f).And(Amazed))
        .At(0.58f, Ready.Feet(-0.1f, 0.4f).Hips(0.05f, -0.26f, 28).Lean(30).Tilt(10).And(ArmsOut).And(HoldingBreath))
        .Hold(0.88f).Wave(By.Arms(25, 25), 2, 0.55f, 1);

    private static void Dive(ClipBuilder clip)
    {
        var flying = Lunging.Hips(0, 0).NearLeg(-20, 10).FarLeg(-5, 30).Roll(-42).Tilt(30)
            .Cape(-30).Billow(1).And(Keen);
        clip.At(0.3f, Ready.And(Squat)).At(0.6f, flying.Lift(0.72f, 0.32f).Meeting(UpperContact), Easing.QuadOut)
            .At(0.78f, flying.Roll(-15).Lift(0.6f, 0.15f).And(Laughing))
            .At(1, Ready.Hips(0, -0.24f).Stretch(0.9f).And(Glad), Easing.QuadIn);
    }

    /// <summary>
    /// She jumps too soon: the peak is at 0.36 s, and by 0.6 s she is crouching under the high
    /// ball.
    /// </summary>
    private static void Whiff(ClipBuilder clip) => clip
        .At(0.15f, WoundUp).At(0.36f, Airborne.Far(0.7f, 1.5f, Fist).And(Straining), Easing.QuadOut)
        .At(0.6f, Ducking.Lean(-24).Far(0.3f, 0.72f, Fist, -70), Easing.QuadIn).Hold(0.78f)
        .At(1, LookingBack.And(Amazed.Eyes(GirlEyes.Back)));

    /// <summary>
    /// The single forward turn ends at 0.56 s, so she is upright again just before the shield has
    /// to meet the ball.
    /// </summary>
    private static void Flip(ClipBuilder clip) => clip
        .At(0.1f, Ready.And(Squat)).At(0.32f, Ready.And(Tucked).Lift(1.1f).And(Laughing), Easing.QuadOut).Hold(0.48f)
        .At(0.6f, Airborne.Cape(-30).And(Starstruck).Meeting(UpperContact))
        .At(0.86f, Ready.Feet(-0.34f, 0.3f).Hips(0, -0.28f).Lean(-14).Near(-0.7f, 1.25f, Open), Easing.QuadIn).Hold(1)
        .Spin(GirlBone.Spin, -1, 0.14f, 0.56f, Easing.SineInOut);
}
