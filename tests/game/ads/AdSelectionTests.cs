/*
 * Tests how AdServices chooses among the ads placed under a keyword, and how a show begins and
 * ends. Records and locations are built by hand through Placements, with ScriptedNetwork as the
 * network and a scripted draw in place of chance. The show tests run the manager frame by frame
 * through Update and watch its state, the master volume and the callbacks. All of it works on the
 * static fields of AdServices, which each test sets up before its first call.
 */
using Vexaloom;

namespace Moonvale.Tests;

public sealed class AdSelectionTests : EngineTest
{
    /// <summary>
    /// A field initialiser runs before the base constructor, so the object exists however early
    /// WithPorts is asked for it.
    /// </summary>
    private readonly ScriptedRandom random = new();

    /// <summary>
    /// Lower priority numbers go first. With fills 1 and 3 the first candidate owns a quarter of
    /// the draws, up to and including 16384, a quarter of 65536; 16385 already picks the second.
    /// When both fills are 0 the order stays as sorted.
    /// </summary>
    [GameTheory]
    [InlineData(2, 1, 0, 0, 0, "2 1")]
    [InlineData(0, 0, 1, 3, 16384, "1 2")]
    [InlineData(0, 0, 1, 3, 16385, "2 1")]
    [InlineData(0, 0, 1, 3, 65534, "2 1")]
    [InlineData(0, 0, 0, 0, 65534, "1 2")]
    [InlineData(1, 2, 0, 5, 0, "1 2")]
    public void Candidates_go_by_priority_then_the_roll_puts_its_pick_first(
        int firstPriority, int secondPriority, int firstFill, int secondFill, int draw, string order)
    {
        random.draw = draw;
        var network = new ScriptedNetwork(1);
        var a = Placements.Place(Placements.Record(network, "playable"), "k", firstPriority, firstFill);
        var b = Placements.Place(Placements.Record(network, "panel"), "k", secondPriority, secondFill);
        var names = new Dictionary<AdLocation, string> { [a] = "1", [b] = "2" };

        Assert.Equal(order, string.Join(' ', AdServices.SelectLocations("k").Select(each => names[each])));
    }

    [GameFact]
    public void Each_listed_network_is_put_first_once_then_the_roll_decides()
    {
        var own = new ScriptedNetwork(17);
        var mediation = new ScriptedNetwork(7);
        Placements.Place(Placements.Record(own, "video"), "movie_theater");
        Placements.Place(Placements.Record(mediation, "video"), "movie_theater");
        // This ad is still loading, and the network of the next one is not enabled, so neither may
        // appear among the candidates.
        Placements.Place(Placements.Record(new ScriptedNetwork(3), "video", AdData.STATE_LOADING), "movie_theater");
        Placements.Place(Placements.Record(new ScriptedNetwork(4) { state = 0 }, "video"), "movie_theater");
        AdServices.ad_priorities["video"] = [5, 7, 17];

        // Each call also uses up an entry of the priority list, so the three calls below are steps
        // of one sequence and not repeats.
        List<int> First() => [.. AdServices.SelectLocations("movie_theater").Select(each => each.ad.ad_network_id)];
        Assert.Equal([7, 17], First());
        // Network 5 has no candidate and stays listed. Network 7 was put first and is struck off,
        // so the next call favours 17.
        Assert.Equal([5, 17], AdServices.ad_priorities["video"]);
        Assert.Equal([17, 7], First());
        Assert.Equal([5], AdServices.ad_priorities["video"]);
        // No listed network has a candidate any more; the draw of 0 picks the first one placed.
        Assert.Equal([17, 7], First());
    }

    [GameFact]
    public void A_stuck_show_ends_by_its_lock_as_completed_and_calls_back_once()
    {
        (AdServices.state, AdServices.next_ad_delay) = (AdServices.STATE_ENABLED, 90);
        var network = new ScriptedNetwork(1);
        Placements.Place(Placements.Record(network, "playable"), "start");
        var results = new List<bool>();

        Assert.False(AdServices.ShowAd(AdLocation.KEYWORD_START, results.Add));
        // The wait between ads is what refused the show above; with it run out, the same call
        // succeeds.
        AdServices.forced_ads_timeout = -1;
        Assert.True(AdServices.ShowAd(AdLocation.KEYWORD_START, results.Add));
        Assert.False(AdServices.ShowAd(AdLocation.KEYWORD_START, results.Add));
        Update(1);
        Assert.Equal((0f, AdServices.STATE_SHOWING_AD), (Mixer.MasterVolume, AdServices.state));

        Update(5.2f);
        // Three calls passed this callback, but the two that were refused never run it.
        Assert.Equal([true], results);
        Assert.Equal((1f, AdServices.STATE_ENABLED), (Mixer.MasterVolume, AdServices.state));
        Assert.InRange(AdServices.forced_ads_timeout, 88, 90);
        Assert.Null(AdServices.active_service);
    }

    [GameFact]
    public void The_watchdog_gives_up_after_a_minute_without_calling_back()
    {
        AdServices.state = AdServices.STATE_ENABLED;
        // A stuck network skips the base Update, so its own lock cannot end the show and only the
        // manager's limit is left.
        var network = new ScriptedNetwork(1) { stuck = true };
        var ad = Placements.Record(network, "playable");
        Placements.Place(ad, "reward_coins");
        var results = new List<bool>();

        Assert.True(AdServices.ShowAd(new AdLocationKeyword("reward_coins"), results.Add));
        Update(59);
        Assert.Equal(AdServices.STATE_SHOWING_AD, AdServices.state);
        // Brings the total to about 60.5 seconds, just past the limit.
        Update(1.5f);
        Assert.Equal(AdServices.STATE_ENABLED, AdServices.state);
        Assert.Empty(results);

        // The next show replaces the callback that never came; a disabled manager hands it the last outcome.
        network.stuck = false;
        // Giving up ended the show for the manager only. Network and ad are set back by hand so
        // that they can be chosen again.
        network.state = AdService.STATE_ENABLED;
        ad.state = AdData.STATE_LOADED;
        Assert.True(AdServices.ShowAd(new AdLocationKeyword("reward_coins"), results.Add));
        AdServices.state = AdServices.STATE_DISABLED;
        Update(0.1f);
        Assert.Equal([false], results);
    }

    protected override Ports WithPorts(Ports usual) => usual with { Random = random };

    private void Update(float seconds)
    {
        // The cast drops a part frame, so slightly less than the asked time may pass. The tests
        // therefore keep clear of the exact limits, as with 59 and 60.5 around 60.
        for (var frames = (int)(seconds / FrameTime); frames > 0; frames--)
        {
            Step();
            AdServices.Update();
        }
    }
}
