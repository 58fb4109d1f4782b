/*
 * Checks animations of scale, colour and position on one object, thing, which is made anew for
 * each test. A test adds a component, starts it by a method or merely by adding it, and reads
 * values after Run or measures with RunUntil how long a change takes. AddCurve and ShowAgain hold
 * the shared steps for curve animations, which begin on being added and start over on being shown.
 */
namespace Moonvale.Tests;

public sealed class LerpTests : EngineTest
{
    private readonly SceneObject thing = World.Create("Thing");

    [GameFact]
    public void A_pulse_plays_its_cycles_after_its_delay_and_ends_near_its_start()
    {
        var lerp = thing.Scaled(2).Add(new LerpScale());
        lerp.StartCustomLerp(LerpState.Lerp, 5, 2, 0.5f, delay: 1);

        // At speed 5 one rise or fall fits 1 / 5 = 0.2 seconds, so the first crest comes after
        // about 1.2 seconds, delay included. A fall, a rise and a fall remain, roughly 0.6
        // seconds.
        Assert.Equal(1.2f, RunUntil(() => thing.LocalScale.X > 2.45f), 0.04f);
        Assert.Equal(0.65f, RunUntil(() => lerp.lerpState == LerpState.Neutral), 0.05f);
        Assert.Equal(2, thing.LocalScale.X, 0.05f);
    }

    [GameFact]
    public void A_custom_scale_arrives_and_ends()
    {
        var lerp = thing.Add(new LerpScale { lerpState = LerpState.CustomScale, customSpeed = 0.05f });
        // StartCustomlerp, with a small l, is another method than StartCustomLerp above: it is
        // given both end scales.
        lerp.StartCustomlerp(Vector3.Zero, new Vector3(2), 0);

        RunUntil(() => lerp.lerpState == LerpState.Neutral);

        Assert.True(Maths.Near(new Vector3(2), thing.LocalScale));
    }

    [GameFact]
    public void A_curve_adds_to_other_scaling_and_completes_once_per_showing()
    {
        var completions = 0;
        AddCurve(LerpState.ScaleToCurve).onComplete.Add(() => completions++);
        Run(0.2f);
        // Something else widens the object in mid-curve. The curve must add its own change and not
        // write an absolute scale, so X ends at 1 + 1 = 2 and Y at 1.
        thing.LocalScale += Vector3.UnitX;
        Run(2);
        Assert.Equal((2, 1, 1), (MathF.Round(thing.LocalScale.X, 3), MathF.Round(thing.LocalScale.Y, 3), completions));

        ShowAgain();
        Assert.Equal(Vector3.Zero, thing.LocalScale);
        Run(2);
        Assert.Equal(2, completions);
    }

    [GameFact]
    public void An_interrupted_loop_does_not_grow_its_object()
    {
        AddCurve(LerpState.LoopToCurve);
        Run(0.9f);
        Assert.InRange(thing.LocalScale.X, 1.6f, 1.9f);

        // Cut off while swollen, the loop must go back to 1; taking the swollen scale as its new
        // base would make the object bigger with each showing.
        ShowAgain();

        Assert.Equal(1, thing.LocalScale.X, 0.001f);
    }

    [GameFact]
    public void Twinkling_images_vanish_then_swell_and_flash_and_regain_their_colour()
    {
        var image = thing.Add(new UiImage());
        var sprite = thing.Add(new SpriteRenderer());
        thing.With(new LerpScale(), new LerpColor { image = image, sprite = sprite });
        thing.Add(new AnimatedImage { objList = [image.Rect], minDelay = 0.5f, maxDelay = 0.5f });

        // Both delays are 0.5, which leaves nothing to chance: 0.4 is still before the swell and
        // 0.7 in the midst of it.
        Run(0.4f);
        Assert.Equal(Vector3.Zero, thing.LocalScale);
        Run(0.3f);
        Assert.True(thing.LocalScale.X > 1.04f && image.Color.G < 0.2f && sprite.color == image.Color);
        Run(1);
        Assert.Equal((Color.White, Color.White), (image.Color, sprite.color));
    }

    [GameTheory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_drift_stays_in_its_area_and_goes_on_only_when_endless(int cycles, bool goesOn)
    {
        var area = thing.Add(new UiRect { SizeDelta = new Vector2(200, 20) });
        var spark = thing.Child("Spark").Add(new UiRect());
        thing.Add(new LerpPosition { bounds = area, obj = spark, lerpCount = cycles })
            .StartWithDelay(0.2f, LerpPositionState.Random);
        var places = new List<Vector3>();

        // RunUntil serves as a sampler here: its condition notes one place at each call and ends
        // the run at 180.
        RunUntil(() =>
        {
            places.Add(spark.Owner.LocalPosition);
            return places.Count == 180;
        });

        Assert.All(places, place => Assert.True(new Bounds(default, new(200, 20, 0)).Contains(place)));
        Assert.True(places.Distinct().Count() > 20);
        // A place equal to the one four samples earlier means that the drift has stopped; zero
        // cycles stand for endless.
        Assert.Equal(goesOn, places[^1] != places[^5]);
    }

    [GameTheory]
    [InlineData(GoToType.SMOOTH_DAMP, true, false)]
    [InlineData(GoToType.LERP, false, false)]
    [InlineData(GoToType.SMOOTH_DAMP, true, true)]
    public void A_flight_waits_then_arrives_once(GoToType type, bool snap, bool toScreen)
    {
        var camera = World.Create("Camera").Tagged(Camera.MainTag).Add(new Camera());
        var target = World.Create("Target").At(3, 2);
        var arrivals = 0;
        var flight = thing.Add(new GoToTarget { goToType = type, snapToPosOnComplete = snap });
        flight.action.Add(() => arrivals++);
        flight.Init(target, 0.5f, toScreen);
        // Not enabled yet, the flight must neither move nor use up its delay: the 0.5 seconds are
        // measured from Enable.
        Run(1);

        flight.Enable();
        Assert.Equal(0.5f, RunUntil(() => thing.Position != Vector3.Zero), 0.04f);
        Run(5);

        var miss = Vector3.Distance(thing.Position, toScreen ? camera.WorldToScreen(target.Position) : target.Position);
        Assert.Equal((1, snap, true), (arrivals, miss == 0, miss < 0.1f));
    }

    [GameFact]
    public void A_flight_cut_short_and_sent_elsewhere_sets_off_from_rest()
    {
        // As a jigsaw piece does when it is taken up while gliding into a slot, and dropped by another.
        var (first, second) = (World.Create("First").At(-3, 0), World.Create("Second").At(3, 0));
        var flight = thing.Add(new GoToTarget { smoothTime = 0.08f });
        flight.Init(first, 0, false);
        flight.Enable();
        Step(2);

        var from = thing.Position.X;
        // Two frames towards -3 have given the flight a speed to the left. Starting anew has to
        // drop it, or the next frame would still carry the object left.
        flight.Init(second, 0, false);
        flight.Enable();
        Step(1);

        Assert.True(thing.Position.X > from);
    }

    private LerpScale AddCurve(LerpState state) => thing.Add(new LerpScale
    {
        lerpState = state,
        curve = AnimationCurves.BoomBox,
        animationCurvePrefab = new SceneObject("Curves")
            .With(new AnimationCurvesPrefab { animationCurves = [new Curve(), Curve.Linear] }),
    });

    /// <summary>
    /// No frame passes between the two calls, so an assertion right after them sees what hiding and
    /// showing do by themselves.
    /// </summary>
    private void ShowAgain()
    {
        thing.SetActive(false);
        thing.SetActive(true);
    }
}
