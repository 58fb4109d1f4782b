/*
 * Checks a visible countdown, the saved record of a timer and a toy's cooldown. Countdown tests
 * set an end relative to Clock.Now, let game time pass with Run or Step, and read back text and
 * bar. The other two ask only whether a wait may go on or is over.
 */
using Moonvale.Content;
using Vexaloom;

namespace Moonvale.Tests;

public class TimerTests : BareRoomTest
{
    /// <summary>
    /// Whole days drop out of the text, so 25 hours read 01:00:00, while the skip counts all 1500
    /// minutes and one more. 59 seconds already give 2, so minutes are not simply cut down before
    /// the one is added.
    /// </summary>
    [GameTheory]
    [InlineData(25 * 3600, "01:00:00", 1501)]
    [InlineData(630, "10:30", 11)]
    [InlineData(150, "02:30", 3)]
    [InlineData(59, "00:59", 2)]
    [InlineData(-70, "00:00", 1)]
    public void A_countdown_shows_what_is_left_and_a_skip_ends_it_once(int seconds, string text, int skipped)
    {
        var timer = World.Spawn(Countdowns.Template).Get<Timer>();
        timer.SetTime(Clock.Now.AddSeconds(seconds), Clock.Now);
        Assert.Equal("<mspace=0.6em>" + text, timer.timerText.text);

        timer.Skip();
        // The items are evaluated from left to right: the first IsDone reports the end and uses it
        // up, so the second is false.
        Assert.Equal((skipped, true, false), (timer.SkipMinutes, timer.IsDone(), timer.IsDone()));
    }

    [GameFact]
    public void A_shown_countdown_writes_its_text_only_as_its_second_changes_and_makes_no_garbage_in_between()
    {
        var timer = World.Spawn(Countdowns.Template).Get<Timer>();
        timer.Show();
        // 90.4 seconds are left after the first run and 90.1 after the next, both 01:30, so the
        // measured run crosses no second; the last run leaves 89.1.
        timer.SetTime(Clock.Now.AddSeconds(90.9), Clock.Now);
        Run(0.5f);
        Assert.Equal("<mspace=0.6em>01:30", timer.timerText.text);

        // Its bar still fills between the seconds.
        var (before, bar) = (GC.GetAllocatedBytesForCurrentThread(), timer.progressBar.LocalScale.X);
        Run(0.3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(timer.progressBar.LocalScale.X > bar);

        Run(1);
        Assert.Equal("<mspace=0.6em>01:29", timer.timerText.text);
    }

    [GameFact]
    public void A_countdown_leaves_its_owner_fills_its_bar_and_takes_touches_only_while_shown()
    {
        var bed = new SceneObject("Bed");
        var timer = bed.Countdown(y: 2);
        timer.OnTouched = () => Heard.Add("touched");
        var room = World.Place(bed, World.Create("Furniture")).Parent;
        Assert.Same(room, timer.Owner.Parent);
        Step();
        Tap(Over(0, 2));

        timer.Show();
        timer.SetTime(Clock.Now.AddMinutes(20), Clock.Now);
        timer.AddToSkipMinutes(5);
        Run(0.4f);
        Tap(Over(0, 2));

        AssertHeard("touched");
        // 5 skipped minutes of 20 fill a quarter.
        Assert.Equal(0.25f, timer.progressBar.LocalScale.X, 0.01f);
        Assert.False(timer.IsDone());
    }

    /// <summary>
    /// Against a need of 3 seconds, 10 pass and 2 fail, but an end reached just now passes too. One
    /// skipped minute takes the 10 seconds far below zero, which fails.
    /// </summary>
    [GameTheory]
    [InlineData(10, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(10, 1, false)]
    public void A_saved_timer_goes_on_only_with_enough_time_left(int secondsLeft, int skipMinutes, bool expected)
    {
        SavedData.Init();
        // Only its saved record is asked about: it shows nothing.
        var controller = new TimerController { timer = null!, timerSaveKey = "portal" };
        Assert.False(controller.CanContinueTimer(3));

        var end = SavedDataHelper.DateToString(Clock.Now.AddSeconds(secondsLeft));
        SavedData.SetJSON("timer_controller_portal", $$"""{"endTime":"{{end}}","skipMinutes":{{skipMinutes}}}""");
        Assert.Equal(expected, controller.CanContinueTimer(3));
    }

    /// <summary>
    /// The object's own wait is the longer of 2.5 and the custom time; NaN falls back to 2.5.
    /// </summary>
    [GameTheory]
    [InlineData(1, 2.5f)]
    [InlineData(4, 4)]
    [InlineData(float.NaN, 2.5f)]
    public void A_cooldown_holds_everyone_and_its_own_object_perhaps_longer(float custom, float ownWait)
    {
        var cooldown = World.Create("Toy").Add(new CoolDownTimer());
        cooldown.StartTimer(Eye, custom);

        var othersWait = RunUntil(() => cooldown.IsCoolDownCompleteForObject(Canvas));
        Assert.Equal(2.5f, othersWait, 0.05f);
        Assert.Equal(ownWait, othersWait + RunUntil(() => cooldown.IsCoolDownCompleteForObject(Eye)), 0.05f);
        Assert.Equal(TimerState.None, cooldown.state);
    }
}
