/*
 * Checks the list of minigames and the bubble that announces it, from opening and playing to which
 * bubble gives way when the shop has one too. The constructor stores the list as unlocked before
 * the test body runs, so a test of the locked state has to write 0 over it. The adults seeded in
 * the save decide which games are open, and the saved keys show whether a game was seen or played.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class GamesListJourneys : IDisposable
{
    private const string SeenKey = "notif_tower-badge";

    private static readonly string TowerCard = ObjectNames.GameCard(GamesList.Jumper);

    private readonly Device device = new();

    public GamesListJourneys() => device.Saved.Set("GamesUnlocked", 1);

    private static GamesManager Games => RoomBase.instance.GamesManager;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void Hatching_the_first_girl_brings_the_list_whose_play_button_leaves_the_room()
    {
        device.Saved.Set("GamesUnlocked", 0);
        device.Play(game =>
        {
            Assert.False(game.EnterRoom().Has(ObjectNames.GamesButton));
            game.Hatch(FlowerGirl).WaitFor($"{ObjectNames.GamesNotice}/Bubble").Tap(ObjectNames.GamesButton).Wait(1);
            Assert.False(game.Has($"{TowerCard}/Capsule"));

            game.Tap($"{TowerCard}/Play");
            Assert.True(SceneTransitionController.instance.FadeActive && !game.Has(ObjectNames.GamesPopup));
            Assert.Single(game.Logged, "On game click: Jumper");
        });
        Assert.Equal(("1", "1"), (device.Saved[SeenKey], device.Saved["Jumper_isPlayed"]));
    }

    [GameFact]
    public void A_locked_card_only_pulses_and_the_list_animates_at_every_opening()
    {
        device.Saved.WithAdults(IceGirl);
        device.Play(game =>
        {
            game.EnterRoom();
            for (var opening = 0; opening < 2; opening++)
            {
                // Stops at the first step in which the card has begun to grow. The close button
                // must still be at scale 0 then, which shows the staggered entrance, on the second
                // opening as on the first.
                game.Tap(ObjectNames.GamesButton).WaitUntil(() => game.Get(TowerCard).LocalScale.X > 0);
                Assert.Equal(0, game.Get("CloseHolder").LocalScale.X);
                game.Wait(1).Tap(TowerCard).WaitUntil(() => game.Get($"{TowerCard}/Face").LocalScale.X > 1.03f, 1);
                Assert.True(game.Has($"{TowerCard}/Capsule") && !game.Has($"{TowerCard}/Play"));
                game.Tap($"{ObjectNames.GamesPopup}/Close").Wait(0.5f);
                Assert.False(game.Has(ObjectNames.GamesPopup) || SceneTransitionController.instance.FadeActive);
            }
        });
        // Null and not 0: neither opening the list nor tapping the locked card may write these
        // keys.
        Assert.Equal((null, null), (device.Saved[SeenKey], device.Saved["Jumper_isPlayed"]));
    }

    [GameTheory]
    [InlineData(true, 1, FlowerGirl)]
    [InlineData(false, 0, IceGirl, GiraffeGirl)]
    [InlineData(true, 1, IceGirl, WaterGirl)]
    [InlineData(true, 1, FlowerGirl, IceGirl)]
    [InlineData(true, 5, FlowerGirl, WaterGirl, ForestGirl, FoxGirl)]
    public void The_bubble_announces_an_open_game_until_it_has_been_seen(
        bool announced, int openGames, params GirlTypes[] adults)
    {
        device.Saved.WithAdults(adults);

        // A lone first girl is restored before the capsules, so she has no company until the next check.
        var firstCheck = adults.Length > 1 ? 1 : 61;
        device.Play(game =>
        {
            // After the first look the bubble must be gone 15 later and back after another 57.
            // With company that is at 1, 16 and 73, for a lone girl at 61, 76 and 133.
            game.EnterRoom().Wait(firstCheck);
            Assert.Equal(announced, game.Has($"{ObjectNames.GamesNotice}/Bubble"));
            Assert.False(game.Wait(15).Has($"{ObjectNames.GamesNotice}/Bubble"));
            Assert.Equal(announced, game.Wait(57).Has($"{ObjectNames.GamesNotice}/Bubble"));
            Assert.Equal(openGames, TrackingManager.inst!.GameBalanceTracking.GetUnlockedMinigamesCount());

            // The tap at (100, 540) closes the list without using its close button.
            game.Tap(ObjectNames.GamesButton).Wait(1).Tap(new Vector2(100, 540)).Wait(2);
            Assert.False(game.Has(ObjectNames.GamesPopup) || game.Has($"{ObjectNames.GamesNotice}/Bubble"));
            Assert.DoesNotContain(game.Logged, line => line.Contains("Popup game not found"));
        });
        // The key belongs to the tower alone, which FlowerGirl opens. Ice and Water open another
        // game, so the bubble shows and the key stays null.
        Assert.Equal(adults.Contains(FlowerGirl) ? "1" : null, device.Saved[SeenKey]);
    }

    [GameFact]
    public void The_shops_bubble_wins_over_the_games_bubble()
    {
        device.Saved.WithAdults(FlowerGirl, IceGirl).Set("Coins", 0);
        device.Play(game =>
        {
            game.EnterRoom().WaitFor($"{ObjectNames.GamesNotice}/Bubble", 70);
            Games.shopNotification.Show(NotificationType.NewShopItem, Content.GirlPictures.Capsule(WaterGirl));
            Assert.False(game.Wait(2).Has($"{ObjectNames.GamesNotice}/Bubble"));
            // Asking again while the shop's bubble is up must not bring the games' bubble back.
            Games.TryShowNotification();
            Assert.Equal(NotificationState.Disabled, Games.GamesNotification.state);
        });
    }
}
