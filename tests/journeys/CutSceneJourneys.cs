/*
 * Plays the runner game's villain scenes from the room's game card to the win popup. The first two
 * tests share one device and its save, and launch the game several times on it, so what one launch
 * writes is what the next one reads. The last test makes its own device for each screen width. The
 * saved "Runner_isPlayed" decides whether the card leads to the theft or straight to the girls'
 * selection, so a test sets it before launching.
 */
using MiniGames.Runner;
using Moonvale.Cinematics.Runner.MainRoomIntro;
using Moonvale.Cinematics.Runner.RunnerOutro;
using Moonvale.Content;
using Moonvale.GameEvents.CollectablesEvent;
using Moonvale.Talismans;
using Moonvale.Toys.Portal;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The villain: her theft in the home until the ride is won, and her scenes before and after a run.</summary>
public sealed class CutSceneJourneys : IDisposable
{
    private readonly Device device = new();

    public CutSceneJourneys() => device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void Until_a_level_is_won_the_card_first_plays_the_theft_in_an_emptied_room_and_then_opens_the_ride()
    {
        // Three launches follow on the same save, with the record absent, then -1, then 1. Only
        // the last skips the theft.
        device.Play(game =>
        {
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1).Tap($"{RunnerNames.Card}/Play");
            // Both conditions are needed: the theft may exist while the overlay still covers the
            // room.
            game.WaitUntil(
                () => SceneTransitionController.instance is { FadeActive: false } && game.Has(RunnerNames.Theft),
                10, "the overlay to lift on the emptied room");
            var camera = RoomBase.instance.GameCamera;
            Assert.False(game.Has(GirlsManager.GirlName(FlowerGirl)) || game.Has(ObjectNames.GamesButton)
                || game.Has(ObjectNames.CoinsBar));
            Assert.Equal((3.5f, 3), (camera.size, camera.Owner.Position.Y));
            Assert.True(InputManager.instance.IsBlocked);

            var theft = game.Get(RunnerNames.Theft).Get<MainRoomRunnerIntro>();
            var closet = theft.closet;
            game.WaitUntil(() => closet.Owner.ActiveSelf, 10, "the closet");
            // All 23 talismans must show first, or finding none after her escape would prove
            // nothing.
            Assert.Equal(23, closet.Talismans.Count(Shown));
            game.WaitUntil(() => theft.villain.Owner.Position.X < -80, 40, "her escape");
            Assert.DoesNotContain(closet.Talismans, Shown);

            // Its tune fades out under the rising overlay.
            game.WaitUntil(() => !game.Has(RunnerNames.Theft), 10, "the theft's end").Wait(0.75f);
            // The theft's object is already gone, yet its tune still plays at a middling volume,
            // which shows a fade and not a cut.
            Assert.Contains(World.All<AudioSource>(), tune => tune.Clip == TheftTune.Clip && tune.IsPlaying
                && tune.Volume is > 0.3f and < 0.7f);
            game.WaitFor(RunnerNames.Root, within: 20).WaitForOverlay();
            // The first ride skips the selection screen and goes to the flower girl.
            Assert.False(game.Has(ObjectNames.Selection));
            Assert.Equal(FlowerGirl, RunnerController.instance!.SelectedCharacterType);
        });

        // Watching the theft and entering the ride leaves no record, so the theft would play
        // again.
        Assert.Null(device.Saved["Runner_isPlayed"]);
        device.Saved.Set("Runner_isPlayed", -1);
        device.Play(game =>
        {
            // The long wait checks that the theft is still running well after the card was tapped.
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1).Tap($"{RunnerNames.Card}/Play").Wait(15);
            Assert.True(game.Has(RunnerNames.Theft));
        });

        Assert.Equal("-1", device.Saved["Runner_isPlayed"]);
        device.Saved.Set("Runner_isPlayed", 1);
        device.Play(game =>
        {
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1).Tap($"{RunnerNames.Card}/Play").Wait(0.5f);
            Assert.False(game.Has(RunnerNames.Theft));
            game.WaitFor(ObjectNames.Selection);
        });

        // Judged through the whole tree, so a talisman under a hidden parent counts as not shown.
        static bool Shown(Talisman talisman) => talisman.TalismanAnimator.skeletonAnimation.Owner.ActiveInTree;
    }

    [GameFact]
    public void The_theft_takes_the_energy_orbs_out_of_the_emptied_home_and_a_quit_in_its_middle_loses_none()
    {
        // This save puts six orbs in the room, which the test counts before the theft and again
        // after the next launch.
        device.Saved.WithAdults(FlowerGirl, WaterGirl, FoxGirl, ForestGirl, GiraffeGirl, IceGirl)
            .WithToys(UnlockableItemType.CatHouse).Set(Portal.PORTAL_STATE_SAVE_KEY, 2)
            .Set("portal_jumper_reward_collected_PortalCat", 1);
        device.Play(game =>
        {
            game.EnterRoom().Wait(3);
            Assert.Equal(6, World.All<InSceneCollectable>().Count);
            game.Tap(ObjectNames.GamesButton).Wait(1).Tap($"{RunnerNames.Card}/Play");
            game.WaitUntil(
                () => SceneTransitionController.instance is { FadeActive: false } && game.Has(RunnerNames.Theft),
                10, "the overlay to lift on the emptied room");
            Assert.Empty(World.All<InSceneCollectable>());
            Assert.False(game.Has(ObjectNames.EnergyBar));
            // Eight seconds on, no orb has come back. The launch then ends with the theft
            // unfinished, which is the quit in its middle.
            game.Wait(8);
            Assert.Empty(World.All<InSceneCollectable>());
        });

        device.Play(game =>
        {
            game.EnterRoom().Wait(3);
            Assert.Equal(6, World.All<InSceneCollectable>().Count);
            game.Tap(ObjectNames.GamesButton).Wait(1).Tap($"{RunnerNames.Card}/Play").Wait(0.5f);
            Assert.True(game.Has(RunnerNames.Theft));
        });
    }

    /// <summary>
    /// With no talisman won yet (0) the reward is the talisman; with it won (1) it is coins. Each
    /// row also pairs a screen width with the camera size expected at the reward.
    /// </summary>
    [GameTheory]
    [InlineData(0, true, 1920, 4)]
    [InlineData(1, false, 1440, 4.5f)]
    public void The_villain_lands_ahead_of_the_girl_and_at_the_finish_drops_her_talisman_or_coins_once_it_is_won(
        int won, bool talisman, int width, float zoom)
    {
        // Hides the shared device, whose seeding is therefore repeated here.
        using var device = new Device { ScreenWidth = width };
        device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1);
        // A played ride keeps the theft out of the way, so the selection comes up to be confirmed.
        device.Saved.Set("Runner_isPlayed", 1).Set("RunnerLevel", 1).Set("FlowerGirl_talisman_unlocked", won)
            .Set("FoxGirl_talisman_unlocked", won).Set("runner_tutorial_jump_completed", 1)
            .Set("runner_tutorial_duck_completed", 1);
        device.Play(game =>
        {
            game.EnterRoom().OpenRunner().Wait(0.5f).Tap(ObjectNames.SelectionConfirm);
            // She counts as landed once her height matches the girl's; only then is the distance
            // between them measured.
            game.WaitUntil(() => game.Get(RunnerNames.Intro).FindInChildren<Puppet>() is { } villain
                && Maths.Near(villain.Owner.Position.Y, game.RunnerGirl.Owner.Position.Y), 5, "her landing");
            var landed = game.Get(RunnerNames.Intro).FindInChildren<Puppet>()!.Owner.Position.X;
            Assert.Equal(game.RunnerGirl.Owner.Position.X + 7.5f, landed, 3);
            game.WaitUntil(() => !game.Has(RunnerNames.Intro), 10, "the intro to end");

            var ahead = game.Get(RunnerNames.Outro).FindInChildren<RunnerOutroRunningVillain>()!;
            var frozen = game.Get(RunnerNames.Outro).FindInChildren<Puppet>()!;
            // Until she detects the girl, her puppet stays disabled.
            Assert.Equal((RunnerOutroRunningVillain.State.DetectGirl, false), (ahead.CurrentState, frozen.Enabled));
            game.Ride(until: () => ahead.CurrentState == RunnerOutroRunningVillain.State.Run).Wait(0.2f);
            Assert.True(frozen.Enabled);
            game.Tap(RunnerNames.PauseButton).Wait(1);
            // Read a second into the pause and compared exactly a second later, so any drift while
            // paused fails.
            var waitingAt = ahead.Owner.Position.X;
            Assert.False(frozen.Enabled);
            Assert.Equal(waitingAt, game.Wait(1).Get(RunnerNames.Outro).FindInChildren<RunnerOutroVillain>()!
                .Owner.Position.X);
            game.Tap($"{RunnerNames.PausePopup}/{RunnerNames.Resume}").Wait(0.5f);
            Assert.True(frozen.Enabled);

            game.Ride(until: () => game.Has(RunnerNames.OutroReward));
            var reward = game.Get(RunnerNames.OutroReward).Get<RunnerOutroReward>();
            Assert.Equal(talisman, reward.talismanRewardRenderer.Owner.ActiveSelf);
            Assert.Equal(!talisman, reward.coinRewardRenderer.Owner.ActiveSelf);
            // Compared to three decimals, once the reward is there.
            Assert.Equal(zoom, Camera.Main!.size, 3);

            // A tap while it grows does nothing; one in the second after ends the outro at once.
            var shown = reward.Owner;
            // Had this first tap ended the outro, the reward would never reach the scale of nearly
            // 6 awaited next.
            game.WaitUntil(() => shown.LocalScale.X > 2, 5, "the reward's show").Tap(Screen.Size / 2);
            game.WaitUntil(() => shown.LocalScale.X > 5.99f, 2, "the end of the show").Tap(Screen.Size / 2);
            // The limit of 0.3 seconds is shorter than the second the reward would otherwise stay,
            // so only the tap can have ended it.
            game.WaitUntil(() => !game.Has(RunnerNames.OutroReward), 0.3f, "the tap to end the outro");
            game.WaitFor(RunnerNames.WinPopup, within: 8);
        });
    }
}
