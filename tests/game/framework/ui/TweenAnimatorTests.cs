/*
 * Checks how TweenAnimator plays its steps on one object: order, interruption, pausing, restarting
 * and missing targets. Add builds an animator whose steps start on enabling and write begin and
 * done lines with their index into events; the tests compare those lines and the object's state.
 * Slide is the common step, a linear move to X = 10.
 */
namespace Moonvale.Tests;

public sealed class TweenAnimatorTests : EngineTest
{
    private readonly SceneObject thing = World.Create("Thing");
    private readonly List<string> events = [];

    /// <summary>
    /// A step that may not interrupt is passed over here: two seconds later it has neither begun
    /// nor turned the object. One that may interrupt stops the slide at 0, and the slide never
    /// reports done.
    /// </summary>
    [GameTheory]
    [InlineData(false, "begin 0, done 0")]
    [InlineData(true, "begin 0, begin 1, done 1")]
    public void A_later_step_waits_its_turn_unless_it_may_interrupt(bool interrupts, string expected)
    {
        Add(Slide(), new TweenData { rotate = true, rotation = new(0, 0, 90), doNotWaitForComplete = interrupts });

        Run(2);

        Assert.Equal(expected, string.Join(", ", events));
        Assert.Equal(interrupts ? (0, 90) : (10, 0), (thing.LocalPosition.X, thing.LocalEuler.Z));
    }

    [GameFact]
    public void A_step_with_nothing_to_do_begins_but_never_completes()
    {
        thing.Add(new SpriteRenderer());
        // The alpha is within 0.0005 of full and the other targets ask for no change either, so no
        // tween starts, though enabling still raises the begin event.
        var animator = Add(new TweenData { move = true, changeColor = true, changeAlpha = true, alpha = 0.9995f });
        Assert.False(animator.IsObjectTweening());

        thing.SetActive(false);
        // On a hidden object PerformTween must do nothing, not even raise a second begin.
        animator.PerformTween(0);
        Run(2);

        Assert.Equal(["begin 0"], events);
    }

    [GameFact]
    public void A_ui_element_slides_and_fades_with_its_group_and_starts_over_when_shown_again()
    {
        var (image, group) = (thing.Add(new UiImage()), thing.Add(new UiGroup()));
        var step = Slide();
        (step.changeAlpha, step.alpha) = (true, 0.25f);
        Add(step);
        Run(1);
        Assert.Equal((10, 0.25f, 0.25f), (image.Rect.AnchoredPosition.X, image.Alpha, group.Alpha));

        thing.SetActive(false);
        thing.SetActive(true);

        // No frame has passed since the showing, so the starting values are put back at once and
        // not by a tween.
        Assert.Equal((0, 1, 1), (image.Rect.AnchoredPosition.X, image.Alpha, group.Alpha));
        Assert.Equal(["begin 0", "done 0", "begin 0"], events);
    }

    [GameFact]
    public void A_pausing_animator_goes_on_where_it_stood()
    {
        var animator = thing.Add(new TweenAnimator { pauseOnDisable = true, data = [Slide()] });
        animator.PerformTween(0);
        Run(0.5f);

        thing.SetActive(false);
        Run(2);
        thing.SetActive(true);
        Run(0.25f);

        // 0.5 and 0.25 seconds of a one-second linear slide to 10 make 7.5; the 2 seconds spent
        // hidden do not count.
        Assert.Equal(7.5f, thing.LocalPosition.X, 0.01f);
    }

    [GameFact]
    public void Channels_with_nothing_to_paint_are_reported_and_the_rest_run()
    {
        var step = Slide();
        (step.changeColor, step.changeAlpha) = (true, true);
        Add(step);

        Run(1);

        Assert.Equal(["No components found!", "No components found!"], Logged);
        Assert.Equal(10, thing.LocalPosition.X);
    }

    private static TweenData Slide() => new() { move = true, position = new(10, 0, 0), easeType = Easing.Linear };

    private TweenAnimator Add(params TweenData[] steps)
    {
        var animator = new TweenAnimator { data = [.. steps] };
        foreach (var (index, step) in steps.Index())
        {
            (step.performOnEnable, step.performBeginEvent, step.performCompleteEvent) = (true, true, true);
            animator.customBeginEvents.Add(() => events.Add($"begin {index}"));
            animator.customCompleteEvents.Add(() => events.Add($"done {index}"));
        }

        // The component goes on last, because enabling it starts the steps, and their flags and
        // events must be in place by then.
        return thing.Add(animator);
    }
}
