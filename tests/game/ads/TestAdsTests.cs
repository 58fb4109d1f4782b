/*
 * Takes the simulated ad adapter through one video: set up with its own parameters, load, show,
 * then a skip pressed on the card. The card is reached through the controller's static instance,
 * so the canvas and controller are added and stepped before the adapter is made.
 */
using Moonvale.Content;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class TestAdsTests : EngineTest
{
    [GameFact]
    public void The_simulated_card_names_its_place_and_a_late_skip_still_counts_as_watched()
    {
        var canvas = World.Create("TestAds").Add(new UiCanvas());
        canvas.Add(new TestAdsController { test_ad_template = TestAdCard.Card });
        Step();
        var adapter = new TestAdsWrapper();
        adapter.SetData(TestAdsWrapper.GetAdnetworkParameters());
        adapter.Init();
        var video = Placements.Record(adapter, "video", AdData.STATE_EMPTY);
        var panel = Placements.Record(adapter, "panel", AdData.STATE_EMPTY);
        Placements.Place(video, "movie_theater");

        Assert.True(adapter.LoadAd(video, null));
        // The panel record is refused for loading and for showing, so the counter below reaches 1
        // from the video alone.
        Assert.False(adapter.LoadAd(panel, null));
        Assert.False(adapter.ShowAd(panel));
        Assert.True(adapter.ShowAd(video));
        adapter.Update();
        var card = TestAdsController.instance!.testAdsReferences!;
        Assert.Equal(("movie_theater", "video"), (card.textAdLocationName.Text, card.textAdTypeName.Text));
        Assert.Equal(1, AdServices.rewarded_videos_shown);

        // Skipped 11 seconds after showing, the ad still counts as completed.
        WallClock.Advance(TimeSpan.FromSeconds(11));
        card.Owner.FindChild(TestAdCard.Skipped)!.Get<UiButton>().Clicked.Invoke();
        Step();
        Assert.Equal(
            (AdService.STATE_ENABLED, true, AdData.STATE_LOADED), (adapter.state, adapter.ad_completed, video.state));
        Assert.False(card.Exists());
    }
}
