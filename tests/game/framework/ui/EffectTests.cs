/*
 * Exercises visual effects in a bare room: hover swelling, pulse, shake, lightning, rest when far
 * from the camera, notch avoidance and texture shrinking. Most tests add a component to a fresh
 * object, start it, let frames pass and compare scale, position or state. Swelling needs more:
 * HoverArea registers an area with the room's HoverFeedbackController, and
 * Router.OnAnimalDragStart then announces what is being carried over it.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public class EffectTests : BareRoomTest
{
    [GameTheory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 1)]
    public void A_toy_swells_under_a_dragged_girl_but_not_under_the_cat(bool isCat, float swollen)
    {
        var toy = World.Create("Toy").Add(new ScaleByZ());
        HoverArea(toy, x: 0);
        var carried = new Carried { IsAnimal = isCat };
        Router.OnAnimalDragStart(carried);
        Run(0.6f);
        Assert.Equal(swollen, toy.Owner.LocalScale.X, 0.001f);

        carried.ObjTransform.At(5);
        Run(0.6f);
        Assert.Equal(1, toy.Owner.LocalScale.X, 0.001f);
    }

    [GameFact]
    public void A_sofa_stays_swollen_as_a_girl_is_carried_from_seat_to_seat()
    {
        var sofa = World.Create("Sofa").Add(new ScaleByZ());
        HoverFeedback[] seats = [HoverArea(sofa, x: -1), HoverArea(sofa, x: 1)];
        sofa.Owner.Add(new MultiHoverFeedback { hoverFeedbacks = seats });
        var girl = new Carried();
        girl.ObjTransform.At(-1);
        Router.OnAnimalDragStart(girl);
        Run(0.6f);

        girl.ObjTransform.At(1);
        // The crossing is watched frame by frame, because a check at the end alone would miss the
        // sofa shrinking and swelling again between its seats.
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.InRange(sofa.Owner.LocalScale.X, 1.09f, 1.11f);
        }

        girl.ObjTransform.At(6);
        Run(0.6f);
        Assert.Equal(1, sofa.Owner.LocalScale.X, 0.001f);
        Assert.All(seats, seat => Assert.True(seat.Enabled));
    }

    [GameFact]
    public void A_pulse_runs_on_real_time_and_gives_the_scale_back()
    {
        Time.Scale = 0;
        var pulse = World.Create("Icon").Scaled(2).Add(new Pulsate());
        pulse.StartPulsate(false);
        // The expected 2.2 is the base 2 times 1.1, reached after π/10 seconds. Time.Scale is 0,
        // so only real time can have carried it there.
        Run(MathF.PI / 10);
        Assert.Equal(2.2f, pulse.Owner.LocalScale.X, 0.01f);

        pulse.StopPulsate();
        Step();
        Assert.Equal(2, pulse.Owner.LocalScale.X);
    }

    [GameFact]
    public void A_shake_that_is_restarted_still_ends_where_it_began()
    {
        var picture = Canvas.Box("Picture").At(40, 50);
        var shake = picture.Add(new ImageShake { imageToShake = picture });
        shake.StartShake(1000, 20);
        Step(5);
        Assert.NotEqual(new Vector2(40, 50), picture.AnchoredPosition);

        // The restart comes while the picture is displaced. If it took that place as its start,
        // the picture would end there and not at (40, 50).
        shake.StartShake(0.2f, 20);
        Run(0.3f);
        AssertNear(new Vector2(40, 50), picture.AnchoredPosition);
    }

    [GameFact]
    public void Every_strike_of_a_small_bolt_takes_its_time()
    {
        var mask = Canvas.Part("Mask", new UiRectMask());
        var bolt = mask.Add(new SmallLightning
        {
            appearType = AppearType.BottomUp,
            rectMask2D = mask,
            image = mask.Image("Bolt", "ui/star"),
            smallLightningSprites = [Art.Sprite("ui/star")],
            animationTimeRange = new(0.5f),
            animationOnScreenTimeRange = new(0.2f),
            animationPauseRange = new(0.3f),
        });
        bolt.StartAnimations();

        // The bolt appears for 0.5 seconds and stays for 0.2, hence 0.7 until it is hidden; then
        // comes the pause of 0.3. The second strike is timed too, so state left over from the
        // first would show.
        Assert.Equal(0.7f, RunUntil(() => !bolt.image.Owner.ActiveSelf), 0.05f);
        Assert.Equal(0.3f, RunUntil(() => bolt.image.Owner.ActiveSelf), 0.05f);
        // The new strike starts covered from the left and the top, and this padding has to shrink
        // to nothing over the 0.5 seconds of appearing.
        Assert.True(mask.Padding is { Left: > 100, Top: > 100, Right: 0, Bottom: 0 });
        Assert.Equal(0.5f, RunUntil(() => mask.Padding == default), 0.05f);
    }

    [GameFact]
    public void Skeletons_and_particles_rest_while_they_are_far_from_the_camera()
    {
        var toy = World.Create("Toy").At(13.5f);
        var puppet = toy.AddSkeleton(new RigBuilder("ui/button-play").Parts().Build());
        var sparks = toy.Emitter("Sparks", ParticlePresets.Sparkle(1, 1, Art.Sprite("effects/sparkle")));
        toy.With(new SpineObjectOptimiser(), new ParticleSystemOptimiser { particles = sparks });
        Step(2);
        Assert.Equal((false, false), (puppet.Enabled, sparks.IsPlaying));

        // A move of 0.3 is enough to wake both, so the toy stood just beyond the limit.
        Mover.MoveToPosition(0.3f);
        Step();
        Assert.Equal((true, true), (puppet.Enabled, sparks.IsPlaying));
    }

    /// <summary>
    /// The notch is 120 pixels wide and the button begins 30 from the edge, so 90 pixels overlap.
    /// At 189.8 / 270 = 0.703 pixels a unit that makes 128 units, to the right at the left edge and
    /// to the left at the right one.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 128)]
    [InlineData(1, 1800, -128)]
    public void A_button_leaves_a_notch_without_drifting_and_comes_back(float side, float notchX, float shift)
    {
        // 270 units are 189.8 pixels, and the button begins 30 pixels from the edge.
        var x = (side == 0 ? 1 : -1) * (135 + 30 / UiCanvas.ScaleFactor);
        var button = Canvas.Box("Button", 270, 270).Pin(new Vector2(side, 0.5f), x);
        var badge = Canvas.Box("Badge");
        Engine.Ports.ScreenShape.Cutouts = [new Rect(notchX, 400, 120, 280)];
        button.Add(new CutoutDetectionUI { pinnedTransforms = [badge] }).CarryFromNotchDelayed();
        // The long run lets a shift that is added more than once show up as drift.
        Run(2.5f);
        AssertNear(new Vector2(x + shift, 0), button.AnchoredPosition);
        AssertNear(new Vector2(shift, 0), badge.AnchoredPosition);

        Engine.Ports.ScreenShape.Cutouts = [new Rect(1800 - notchX, 400, 120, 280)];
        Run(0.6f);
        AssertNear(new Vector2(x, 0), button.AnchoredPosition);
    }

    [GameFact]
    public void A_shrunk_texture_keeps_the_whole_picture()
    {
        using var texture = new PixelTexture(90, 60);
        texture.Canvas.ClipRect(SKRect.Create(60, 30, 30, 30));
        texture.Canvas.Clear(SKColors.Red);

        TextureScaler.Scale(texture, 30, 20);

        using var pixels = texture.ReadPixels();
        Assert.Equal(new Vector2(30, 20), texture.Size);
        // Shrinking by 3 takes the red square from (60, 30) to (20, 10), where it covers (27, 17);
        // (2, 2) comes from the unpainted part and stays transparent.
        Assert.Equal((SKColors.Red, 0), (pixels.GetPixel(27, 17), pixels.GetPixel(2, 2).Alpha));
    }

    private static HoverFeedback HoverArea(ScaleByZ toy, float x)
    {
        var hover = toy.Owner.Child("Area", x).With(new BoxCollider2D()).Add(new HoverFeedback { scaleByZ = toy });
        RoomBase.instance.HoverFeedbackController.AddNewHoverFeedback(hover);
        return hover;
    }
}
