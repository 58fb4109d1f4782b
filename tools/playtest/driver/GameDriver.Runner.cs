using MiniGames.Runner;
using Moonvale.Content;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    // Presses come this long before the girl's front meets a hazard; the jump is aloft highest in the middle.
    private const float JumpLead = 0.68f;
    private const float JumpOffset = 0.7f;
    private const float DuckLead = 0.5f;
    private const float GirlHalfWidth = 0.3f;
    private const float TheftSeconds = 60;

    public MovementController RunnerGirl => Get(RunnerNames.Girl).Get<MovementController>();

    /// <summary>
    /// From the open room, through the games list and the theft in the home that comes first until a level is won,
    /// until the ride has been entered.
    /// </summary>
    public GameDriver OpenRunner()
    {
        OpenGamesList().Tap($"{RunnerNames.Card}/Play").Wait(0.5f);
        if (Has(RunnerNames.Theft))
        {
            WaitUntil(() => !Has(RunnerNames.Theft), TheftSeconds, "the theft in the home to end");
        }

        return WaitFor(RunnerNames.Root).WaitForOverlay();
    }

    /// <summary>
    /// Like <see cref="OpenRunner"/>, takes the girl the selection offers, if it opens, and waits through the
    /// villain's landing and the countdown until the ride's buttons show.
    /// </summary>
    public GameDriver EnterRunner()
    {
        OpenRunner().Wait(0.5f);
        if (Has(ObjectNames.Selection))
        {
            Tap($"{ObjectNames.Selection}/Confirm").Wait(0.5f);
        }

        return WaitUntil(() => World.Find<CountdownController>()?.GetCountdownFinished() == true, 30, "the countdown")
            .Wait(0.5f);
    }

    /// <summary>
    /// Rides to the end of the level or of her lives: jumps once over each obstacle, puddle and pit and ducks once
    /// under each platform, as a child would, and presses the button a lesson points at.
    /// </summary>
    /// <param name="early">Seconds each press comes early, or late when negative.</param>
    /// <param name="until">Stops the ride sooner, when it holds.</param>
    public GameDriver Ride(float early = 0, float within = 150, Func<bool>? until = null)
    {
        var pressed = new HashSet<SceneObject>();
        return WaitUntil(() =>
        {
            if (Has(RunnerNames.WinPopup) || Has(RunnerNames.ContinuePopup) || until?.Invoke() == true)
            {
                return true;
            }

            if (RidePress(pressed, early) is { } button)
            {
                Tap(button);
            }

            return false;
        }, within, "the end of the ride");
    }

    /// <summary>
    /// The button to press now, if any: the one a lesson points at, or the jump or duck for the next hazard not in
    /// <paramref name="pressed"/>, which then takes that hazard.
    /// </summary>
    public static string? RidePress(HashSet<SceneObject> pressed, float early = 0)
    {
        if (Target.Find(RunnerNames.JumpHand) is not null)
        {
            return RunnerNames.JumpButton;
        }

        if (Target.Find(RunnerNames.DuckHand) is not null)
        {
            return RunnerNames.DuckButton;
        }

        if (Target.Find(RunnerNames.Girl)?.Find<MovementController>() is not { } girl || girl.GetPause()
            || NextHazard(girl, pressed) is not { } hazard || LessonBefore(girl, hazard.Left)
            || !ShouldPress(girl, hazard, early))
        {
            return null;
        }

        pressed.Add(hazard.Thing);
        return hazard.Duck ? RunnerNames.DuckButton : RunnerNames.JumpButton;
    }

    /// <summary>Until the countdown has let her go.</summary>
    public GameDriver WaitForRide() => WaitUntil(() => !RunnerGirl.GetPause(), 10, "the countdown");

    /// <summary>From the open room to the level's end and back, where she glows.</summary>
    public GameDriver WinRunnerLevel() =>
        EnterRunner().Ride().WaitFor(RunnerNames.WinPopup).Wait(4).Tap($"{RunnerNames.WinPopup}/{RunnerNames.Home}")
            .WaitForRoom();

    // A lesson still to be learnt stops her before its hazard, and waits for the press it teaches.
    private static bool LessonBefore(MovementController girl, float hazard) =>
        World.All<TutorialCollider>().Any(lesson => lesson.col.Enabled
            && lesson.Owner.Position.X > girl.Owner.Position.X && lesson.Owner.Position.X < hazard);

    private static (SceneObject Thing, float Left, bool Duck)? NextHazard(
        MovementController girl, HashSet<SceneObject> done)
    {
        var front = girl.Owner.Position.X + GirlHalfWidth;
        (SceneObject, float, bool)? next = null;
        foreach (var collider in World.All<Collider2D>().Where(each => each.IsRunning))
        {
            var tag = collider.Owner.Tag;
            var hurts = collider.IsTrigger
                && tag is CollisionsHandler.ObstaclesTag or CollisionsHandler.GroundObstaclesTag
                    or CollisionsHandler.PlatformTag;
            if (!hurts || done.Contains(collider.Owner))
            {
                continue;
            }

            var left = collider.Bounds.Min.X;
            if (collider.Bounds.Max.X > front - 2 * GirlHalfWidth && (next is null || left < next.Value.Item2))
            {
                next = (collider.Owner, left, tag == CollisionsHandler.PlatformTag);
            }
        }

        return next;
    }

    private static bool ShouldPress(
        MovementController girl, (SceneObject Thing, float Left, bool Duck) hazard, float early)
    {
        var speed = MathF.Max(girl.GetCurrentSpeed(), 0.1f);
        var ahead = hazard.Left - (girl.Owner.Position.X + GirlHalfWidth);
        var lead = hazard.Duck ? DuckLead * speed : JumpLead * speed - JumpOffset;
        return ahead <= lead + early * speed && girl.GetJumpsCount() == 0 && !girl.GetIsCrouching();
    }
}
