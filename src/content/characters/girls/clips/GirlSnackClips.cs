/*
 * Scripts a vending machine visit: PressButton covers the choice and the press, and the Eat clips
 * cover the meal. PressButton ends in the AtTray pose with a Starstruck look, and Meal opens in
 * the same one with the snack added, so the two join without a jump. Meal supplies the shared
 * start and finish around a script, and Bite and LastBite write the keys and chewing for one
 * mouthful. The public strings name events that the clips raise.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Buying a snack from a machine on her left. It knows the meals by "Eat", and the third by its "3".</summary>
public static class GirlSnackClips
{
    public const string StartFoodDrop = "StartFoodDrop";
    public const string SayWord = "SayWord";

    /// <summary>
    /// Taken off a bite's time to place its SayWord event: bites at 1.15 and 2.05 raise it at 0.25
    /// and 1.15. A bite earlier than 0.9 would put the event before the clip starts.
    /// </summary>
    private const float ChewSoundDelay = 0.9f;

    /// <summary>
    /// Last pose of the press and first of a meal, so a change here moves both sides of the join
    /// together.
    /// </summary>
    private static readonly Pose AtTray = Standing.Hips(-0.02f, -0.2f).Lean(-20).Tilt(8).Gaze(1, -1)
        .Near(0.14f, 0.98f, Open).Far(0.6f, 0.95f, Open);

    private static readonly Pose WithSnack = Standing.Show(GirlSlot.FoodTemplate);

    // It ends one second after the press, just as the machine's drop does, so the snack is never in two places.
    internal static readonly Clip PressButton = GirlRig.Data.Clip("vending_press", 1.6f, clip =>
    {
        // The press key at 0.6 also raises StartFoodDrop, and the clip ends at 1.6; move the three
        // times together to keep the one second between them.
        var eager = Standing.And(HandsUnderChin).Tilt(-5).Gaze(1, -0.6f).And(Longing.Eyes(GirlEyes.Ahead));
        clip.At(0, Standing.And(Curious))
            .At(0.38f, Standing.Far(0.48f, 1.3f, Point).Lean(7).Tilt(4).Gaze(1).And(Keen))
            .At(0.6f, Tiptoe.NearLeg(-18, 55).Lean(-7).Tilt(9).Gaze(1).FarOn(0.68f, 1.4f, Point).And(Glad)).Hold(0.72f)
            .At(0.95f, eager).Hold(1.3f).At(1.6f, AtTray.And(Starstruck))
            .Pulse(By.Hips(0, -0.06f), 2, 0.9f, 1.35f).Wag(4, 14).Event(StartFoodDrop, 0.6f).TurnAround(0);
    });

    internal static readonly Clip[] Eat =
    [
        Meal("vending_Eat1", clip => clip
            .Bite(0.8f, 1).Bite(1.6f, 0.7f).LastBite(2.2f)
            .At(2.7f, Standing.Near(-0.04f, 0.95f, Open).Far(0.6f, 1.2f, Thumb).Tilt(7).And(Winking))),
        Meal("vending_Eat2", clip => clip
            .At(0.65f, WithSnack.Holding(1.36f).Hunch(0.04f).And(Munching))
            .At(1.7f, WithSnack.Holding(1.42f, 0.4f).Hunch(0.04f).And(Munching))
            .At(1.85f, Standing.Holding(1.4f, 0.2f).And(HoldingBreath))
            .At(2.3f, Standing.Hands(0.1f, 0.92f, Open).Lean(6).Tilt(5).And(Cosy)).Hold(2.7f)
            .Chew(0.66f, 1.76f).Wave(By.Gaze(0.8f).Tilt(3), 3, 0.65f, 1.75f).Wave(By.Elbows(14, -14), 2, 2.25f, 2.8f)),
        Meal("vending_Eat3", clip => clip
            .At(0.65f, WithSnack.Holding(1.3f).Tilt(-6).And(Sipping)).Bite(1.15f, 1).LastBite(2.05f)
            .At(2.6f, Tiptoe.And(HandsOnCheeks).Tilt(8).And(Smitten))
            .Event(SayWord, 1.15f - ChewSoundDelay, 2.05f - ChewSoundDelay)),
    ];

    /// <summary>
    /// The script runs between the shared keys, so its own must fall after 0.35 and before 3. The
    /// earliest now is at 0.62, the lead-in of a bite at 0.8.
    /// </summary>
    private static Clip Meal(string name, Func<ClipBuilder, ClipBuilder> script) => GirlRig.Data.Clip(name, 3, clip =>
    {
        // The snack starts offset from her hand, and the next key has no offset, so it travels to
        // her as she lifts it.
        clip.At(0, AtTray.Show(GirlSlot.FoodTemplate).Move(GirlBone.Food, 0.42f, -0.1f).And(Starstruck))
            .At(0.35f, WithSnack.Holding(1.02f).Stretch(1.03f).And(Starstruck));
        script(clip).At(3, Standing.And(Glad)).Wag(6, 12).TurnAround(0);
    });

    /// <summary>
    /// One mouthful as three keys, the snack shrinking to 0.85 and then 0.72 of the given size.
    /// Bite(0.8, 1) has keys at 0.62, 0.8 and 1.05 and ends at 0.72, so the next bite is given 0.7
    /// to carry on from there. Leave at least 0.43 seconds between bites, or their keys overlap.
    /// </summary>
    private static ClipBuilder Bite(this ClipBuilder clip, float time, float size) => clip
        .At(time - 0.18f, WithSnack.Holding(1.2f, size).Tilt(6).And(Biting))
        .At(time, WithSnack.Holding(1.37f, size * 0.85f).Tilt(-4).Hunch(0.04f).Stretch(0.97f).And(Munching))
        .At(time + 0.25f, WithSnack.Holding(1.08f, size * 0.72f).Tilt(4).And(Munching))
        .Chew(time + 0.02f, time + 0.4f);

    /// <summary>
    /// The second key is built on Standing and not on WithSnack, so it no longer asks for the snack
    /// to be shown: this is where it is finished.
    /// </summary>
    private static ClipBuilder LastBite(this ClipBuilder clip, float time) => clip
        .At(time - 0.16f, WithSnack.Holding(1.25f, 0.55f).Tilt(7).And(Biting))
        .At(time, Standing.Holding(1.45f, 0.3f).Hunch(0.04f).And(Munching))
        .Chew(time + 0.02f, time + 0.45f);
}
