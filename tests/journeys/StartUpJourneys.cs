/*
 * Plays the way from the logo through the title into the room and back, with the settings, saved
 * data and reports that go with it. Each journey seeds the device if it needs to and starts the
 * game with Play; a second Play on the same device acts as a restart with the saved data kept.
 * Scene changes run under an overlay, so checks on music and menus wait for it to finish, except
 * where the change itself is tested. Sounds are judged by whether their clip is heard.
 */
using Moonvale.Content;
using Vexaloom;
using static Moonvale.Tests.Listening;

namespace Moonvale.Tests;

public sealed class StartUpJourneys : IDisposable
{
    private readonly Device device = new();

    private static SceneTransitionController Overlay => SceneTransitionController.instance;

    /// <summary>
    /// The first stem stands for the room's music as a whole.
    /// </summary>
    private static bool RoomMusicPlays => IsHeard(RoomLayer.Stems[0]);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_logo_leads_to_the_title_and_Play_to_a_room_that_stands_still()
    {
        device.Play(game =>
        {
            game.Wait(0.2f);
            Assert.False(IsHeard(InterfaceSounds.LogoChime));
            // The two short waits enclose the chime: silent at 0.2 seconds, heard by 0.4.
            game.Wait(0.2f);
            Assert.True(IsHeard(InterfaceSounds.LogoChime));
            var bar = game.WaitFor(ObjectNames.LoadingBar).Get(ObjectNames.LoadingBar).Get<UiProgressBar>();
            Assert.Equal(2.5f, Time.Now, 0.05f);
            game.WaitFor(ObjectNames.PlayButton, within: 1.3f).Wait(2);
            Assert.Equal(1, bar.Value);
            Assert.True(IsHeard(TitleTune.Clip));

            // A hundred frames are sampled into a list, so the highest and lowest scale come from
            // the same run; their difference of 0.2 is the button's throb.
            var sizes = Enumerable.Range(0, 100).Select(_ => game.Step().Get("Play").LocalScale.X).ToList();
            Assert.Equal(0.2f, sizes.Max() - sizes.Min(), 0.01f);

            Assert.True(game.Tap(ObjectNames.PlayButton).Wait(1.9f).Has(ObjectNames.StartMenu));
            // The title stays for 1.9 seconds after the tap and is gone at 2.1, so it leaves while
            // the overlay is still at work.
            Assert.False(game.Wait(0.2f).Has(ObjectNames.StartMenu));
            game.WaitForOverlay();
            Assert.True(RoomMusicPlays && !IsHeard(TitleTune.Clip));
            Assert.True(game.Has(ObjectNames.BackButton) && !game.Has(ObjectNames.GamesButton));
            var capsules = World.All<GirlCapsuleBehaviour>();
            Assert.Equal(5, capsules.Count(egg => RoomBase.instance.ObjIsInCameraArea(egg.Owner, padding: -1)));
            // Asked to go to 0, the camera ends at -6.3, where the scrolling stops.
            Assert.Equal(-6.3f, game.ScrollTo(-9).ScrollTo(0).Get(ObjectNames.MainCamera).Position.X);
        });
        Assert.Equal("0", device.Saved["MinigameLevel"]);
    }

    [GameFact]
    public void A_double_tap_on_Play_never_gets_through_the_hole() => device.Play(game =>
    {
        var clicks = 0;
        // The journey adds its own listener to count the clicks that get through.
        game.WaitFor(ObjectNames.PlayButton).Get(ObjectNames.PlayButton).Get<UiButton>().Clicked.Add(() => clicks++);
        game.Tap(ObjectNames.PlayButton, times: 3, every: 0.08f);
        // One handler on the overlay shows that the later taps did not queue a second change of
        // scene.
        Assert.Equal((1, 1), (clicks, Overlay.onScreenShown!.GetInvocationList().Length));
    });

    [GameTheory]
    [InlineData(ObjectNames.MusicToggle, "Music", -80, 0)]
    [InlineData(ObjectNames.SoundToggle, "SFX", -6, -80)]
    public void A_switch_stays_off_after_a_restart_and_can_be_switched_on_again(
        string toggle, string key, float music, float effects)
    {
        // The first Play only switches off; the levels are read in the second, so they come from
        // the saved value.
        device.Play(game => game.WaitFor(toggle).Tap(toggle));
        Assert.Equal("0", device.Saved[key]);

        device.Play(game =>
        {
            Assert.False(game.WaitFor(toggle).Step().Get(toggle).Get<UiToggle>().IsOn);
            Assert.False(SoundController.instance.source.IsPlaying);
            // A switched off group stands at -80 decibels. Voices follow the effects switch, hence
            // the same number twice.
            Assert.Equal((music, effects, effects), Levels());

            game.EnterRoom().Tap(ObjectNames.BackButton).WaitForOverlay().Tap(toggle);
            Assert.Equal((-6f, 0f, 0f), Levels());
        });
        Assert.Equal("1", device.Saved[key]);

        static (float, float, float) Levels() =>
            (SoundMix.Music.Decibels, SoundMix.Effects.Decibels, SoundMix.Voiceover.Decibels);
    }

    [GameFact]
    public void The_back_button_returns_to_the_title_and_Play_to_the_same_progress() => device.Play(game =>
    {
        game.EnterRoom();
        PlayerDataManager.Instance.Coins = 42;
        // One second after the button appears the title is already loaded but the overlay is still
        // fading, with its sound alive.
        game.Tap(ObjectNames.BackButton).WaitFor(ObjectNames.PlayButton).Wait(1);
        Assert.True(Overlay.FadeActive && game.Has(SceneTransitionController.TransitionSoundName));
        game.WaitForOverlay();
        Assert.True(IsHeard(TitleTune.Clip) && !RoomMusicPlays);

        game.EnterRoom();
        Assert.True(RoomMusicPlays && !game.Has(ObjectNames.StartMenu));
        Assert.Equal(42, PlayerDataManager.Instance.Coins);
        // Inactive ones count too, so a copy left behind by the changes of scene would be found.
        Assert.Single(World.All<SceneTransitionController>(includeInactive: true));
    });

    [GameFact]
    public void The_tower_has_its_own_tune_and_the_way_home_skips_the_title()
    {
        device.Saved.WithAdults(GirlTypes.FlowerGirl).Set("GamesUnlocked", 1);
        device.Play(game =>
        {
            // The room is entered first, because the title is on show until then; from here on, no
            // frame may show it or play its tune, the way home included.
            game.EnterRoom().Stepped += () => Assert.False(game.Has(ObjectNames.StartMenu) || IsHeard(TitleTune.Clip));
            game.EnterTower().Wait(1);
            Assert.True(IsHeard(TowerTune.Clip) && !RoomMusicPlays);

            game.Climb().Tap(Screen.Size / 2).WaitFor(ObjectNames.WinPopup).Wait(0.5f)
                .Tap($"{ObjectNames.WinPopup}/Home").WaitForRoom();
            Assert.True(RoomMusicPlays && !IsHeard(TowerTune.Clip));
        });
    }

    [GameTheory]
    [InlineData("AnimalClothes", "{oops")]
    [InlineData("UnlockedClothes", "null")]
    public void Damaged_clothes_are_logged_and_cost_nothing_else(string key, string text)
    {
        // One text is not JSON at all, the other is valid JSON that holds no object; both must end
        // as an empty wardrobe.
        device.Saved.Set(key, text).Set("Coins", 77);
        device.Play(game =>
        {
            Assert.Single(game.EnterRoom().Logged, line => line.Contains(key));
            Assert.Empty(PlayerDataManager.Instance.GetAnimalClothing(GirlTypes.FlowerGirl));
            Assert.Equal(77, PlayerDataManager.Instance.Coins);
        });
        Assert.Equal("77", device.Saved["Coins"]);
    }

    [GameFact]
    public void A_girl_who_was_left_under_Swedish_starts_at_the_same_negative_x()
    {
        // Swedish writes -9.30 with a decimal comma and the minus sign U+2212 instead of a hyphen,
        // and both must be understood.
        device.Saved.WithAdults(GirlTypes.FlowerGirl).Set("FlowerGirlx", "\u22129,30");
        device.Play(game =>
        {
            // Waits only until she exists, not for the whole entry, so that her place is read
            // before she can stroll away from it.
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton)
                .WaitFor(GirlsManager.GirlName(GirlTypes.FlowerGirl));
            Assert.Equal(-9.3f, game.Girl(GirlTypes.FlowerGirl).Owner.Position.X, 0.2f);
        });
    }

    [GameFact]
    public void The_privacy_pages_cover_the_title_until_they_are_closed() => device.Play(game =>
    {
        // Play is tapped while the card covers it, and the tap must not reach it.
        game.WaitFor(ObjectNames.PrivacyButton).Tap(ObjectNames.PrivacyButton).WaitFor(ObjectNames.PageCard).Wait(0.5f)
            .Tap(ObjectNames.PlayButton);
        Assert.False(RoomBase.inGame);
        game.Tap(ObjectNames.PageCloseButton).WaitUntil(() => !game.Has(ObjectNames.PageCard));

        game.Tap(ObjectNames.ForParentsButton).Wait(0.5f).Tap(PrivacyPolicyPopupController.TryAgainButton);
        Assert.False(game.Has(ObjectNames.PageCard));
        game.WaitFor(ObjectNames.PageCard).Wait(0.5f).Tap(ObjectNames.PageCloseButton).Wait(0.5f).EnterRoom();
        Assert.True(game.Has(ObjectNames.BackButton));
    });

    [GameFact]
    public void A_build_with_addresses_reports_the_title_and_the_room() => device.Play(game =>
    {
        using var server = new LoopbackServer { Answer = _ => (200, SdkRun.Document("'ga_id':'G1'")) };
        // Set before the first step below, so that the settings are fetched from the local server.
        BuildSettings.Current = SdkRun.Online(server);

        // Frames that take no time keep the intro waiting for the server, however slow the machine.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Engine.Step(0);
            return AppConfig.settings is not null;
        }, TimeSpan.FromSeconds(30)));
        // Leaves time for the reports to go out before the server is asked for them.
        game.EnterRoom().Wait(5);

        server.Await("cd=Start");
        server.Await("&ec=Game%20Session&ea=1");
        server.Await("cd=Room");
    });
}
