/*
 * Works the tower's girl selection and win popup by touch. One test moves the carousel by swipe,
 * drag, tap and arrow, then plays again on the same device to see that the choice was kept. The
 * other picks the last girl, climbs to the win and times the gift's flight against the fade that
 * leaves the tower. Centred tells the girl on offer by where her portrait stands on the screen,
 * not by any state of the carousel.
 */
using Moonvale.Content;
using SoundsPipkin;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The carousel and the gift bar among the tower's own touch areas and popups.</summary>
public sealed class SelectionJourneys : IDisposable
{
    private const string SavedIndex = "last_selection_screen_char_id";

    private readonly Device device = new();

    public SelectionJourneys() => device.Saved.Set("GamesUnlocked", 1);

    /// <summary>
    /// Gives -1 while no portrait is within 0.1 of the middle, as it may be in mid scroll, so the
    /// carousel needs time to settle before this is read.
    /// </summary>
    private static int Centred => World.All<CharSelectionButton>()
        .FindIndex(portrait => MathF.Abs(portrait.Owner.Position.X - Screen.Width / 2) < 0.1f);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_girl_is_chosen_by_flicks_and_taps_and_is_still_on_offer_after_a_restart()
    {
        // Five girls have the indices 0 to 4, so the saved 99 is out of range, and the carousel
        // must open at 0.
        device.Saved.WithAdults(FlowerGirl, WaterGirl, FoxGirl, FireGirl, IceGirl).Set(SavedIndex, 99);
        device.Play(game =>
        {
            game.EnterRoom().OpenTower();
            Assert.Equal((0, 0), (Centred, game.Get(ObjectNames.LeftArrow).Scale.X));
            game.Swipe($"{ObjectNames.Selection}/FlowerGirl", by: new(-900, 0)).Wait(4);
            Assert.Equal((4, 0), (Centred, game.Get(ObjectNames.RightArrow).Scale.X));

            var neighbour = Target.Locate(game.Get($"{ObjectNames.Selection}/FireGirl"));
            // A drag of 40 that starts on FireGirl is neither a flick nor a tap: 4 stays centred.
            // The tap then moves to 3 and the arrow to 2, FoxGirl.
            game.Drag(neighbour, neighbour + new Vector2(40, 0)).Wait(2);
            Assert.Equal(4, Centred);
            game.Tap(neighbour).Wait(2).Tap(ObjectNames.LeftArrow).Wait(2)
                .Tap(ObjectNames.SelectionConfirm).Wait(0.5f);
            Assert.Contains(nameof(FoxGirl), game.Tower.skelAnim.Skeleton.Skin!.Name);
        });
        device.Play(game =>
        {
            game.EnterRoom().OpenTower();
            Assert.Equal(2, Centred);
        });
    }

    [GameTheory]
    [InlineData(1, "Home")]
    [InlineData(0, "NextLevel")]
    public void The_last_of_all_girls_wins_and_her_gift_flies_before_she_leaves(int soundOn, string exit)
    {
        device.Saved.WithAdults(GirlArt.Cast).Set("SFX", soundOn);
        device.Play(game =>
        {
            game.EnterRoom().OpenTower().Tap(ObjectNames.RightArrow, times: 22, every: 0.2f).Wait(2);
            Assert.Equal(22, Centred);
            game.Tap(ObjectNames.SelectionConfirm).Wait(0.5f).Climb().Tap(Screen.Size / 2).Wait(0.3f)
                .Tap($"{ObjectNames.WinPopup}/{exit}");

            var (bar, speaker) = (World.Find<GiftProgressBar>()!, SoundsController.instance!.mainSource);
            var cheering = World.All<CharCamBooth>()[0];
            Assert.Equal(GirlArt.Cast[^1], cheering.Data.Type);
            Assert.Same(cheering.Data.Texture, game.Get($"{ObjectNames.WinPopup}/Girl").Get<UiRawImage>().Texture);
            game.WaitUntil(() => bar.collectedGiftIconGO.ActiveSelf, within: 2);
            Assert.Equal((true, soundOn == 0), (speaker.IsPlaying, speaker.Mute));
            // The gift has left the popup 1.1 seconds after the icon showed, but the fade may not
            // have begun; it must start within the next 0.3, with the sound muted too.
            Assert.False(
                game.Wait(1.1f).Has($"{ObjectNames.WinPopup}/Gift") || SceneTransitionController.instance.FadeActive);
            game.WaitUntil(() => SceneTransitionController.instance.FadeActive, within: 0.3f);
        });
    }
}
