/*
 * Works the debug console as a tester would, by taps and typed lines, and checks its tabs, its
 * frame rate panel and the effect of its commands on the room and the puzzle. The console is
 * opened in one of two ways: a flag in the save, or repeated taps on a hidden spot followed by a
 * typed code. Commands go through the Enter helper, which needs the console's line to be on screen
 * and steps the game before returning, so that a test can check the result at once.
 */
using System.Globalization;
using Moonvale.Content;
using SkiaSharp;
using Vexaloom;
using Vexaloom.Utils;
using Vexaloom.Utils.Debug.Console;

namespace Moonvale.Tests;

public sealed class ConsoleJourneys : IDisposable
{
    /// <summary>
    /// Typed as the unlock code; the build settings are given its digest, not the text.
    /// </summary>
    private const string Code = "a code of the test's own";

    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_saved_data_tab_says_how_to_keep_a_snapshot_until_it_lists_one()
    {
        device.Saved.Set("debug_console_enabled", 1);
        device.Play(game =>
        {
            game.EnterRoom().Tap(ConsoleNames.TabsButton).Wait(0.5f).Tap("Button-Saved Data").Wait(0.5f);
            Assert.Equal(ContentSavedData.NoSnapshots, game.Text("Tab-Saved Data/Empty"));
            // An emoji in the name is kept whole in the folder's name and on the list.
            game.Tap("Tab-Saved Data/Name").Type("before the shop 🦊");
            game.Tap("Tab-Saved Data/Save").Wait(0.5f);
            Assert.False(game.Has("Tab-Saved Data/Empty"));
            Assert.EndsWith(" before the shop 🦊", game.Text("Tab-Saved Data/Snapshot/Label"));
            var kept = Assert.Single(GameSnapshotController.GetSnapshots(SnapshotStorageType.Local));
            Assert.Equal("before the shop 🦊", kept.name);

            // Delete alone removes nothing here: the row goes only after the second tap confirms
            // it, and the hint for an empty list then returns.
            game.Tap("Tab-Saved Data/Snapshot/Delete").Wait(0.5f).Tap("Tab-Saved Data/Confirm").Wait(0.5f);
            Assert.False(game.Has("Tab-Saved Data/Snapshot"));
            Assert.True(game.Has("Tab-Saved Data/Empty"));
        });
    }

    [GameFact]
    public void The_frame_rate_panel_hides_the_saved_data_tab_behind_it()
    {
        device.Saved.Set("debug_console_enabled", 1);
        device.Play(game =>
        {
            game.EnterRoom();
            Enter(game, "fps");
            var panel = game.Get(ConsoleNames.FpsOverlay).Get<UiRect>().ScreenArea;
            var (width, height) = (Screen.Width, Screen.Height);
            // Its right part, which no line of its text reaches.
            var strip = Enumerable.Range((int)(panel.Max.X - (panel.Width * 0.15f)), (int)(panel.Width * 0.1f))
                .SelectMany(x => Enumerable.Range((int)panel.Y + 4, (int)panel.Height - 8).Select(y => (x, y)))
                .ToList();
            List<SKColor> Strip()
            {
                // A frame is stepped first so that the capture shows the current state.
                game.Step();
                using var shot = Display.Capture(width, height);
                // Screen areas count y from the bottom and the captured image from the top, so row
                // 0 is read at height - 1.
                return strip.Select(pixel => shot.GetPixel(pixel.x, height - 1 - pixel.y)).ToList();
            }

            var bare = Strip();
            game.Tap(ConsoleNames.TabsButton).Wait(0.5f).Tap("Button-Saved Data").Wait(0.5f);
            game.Tap("Tab-Saved Data/Name").Type("a row behind the panel");
            game.Tap("Tab-Saved Data/Save").Wait(0.5f);
            var row = game.Get("Tab-Saved Data/Snapshot").Get<UiRect>().ScreenArea;
            // Makes sure the snapshot's row is level with the panel; otherwise the unchanged strip
            // below would prove nothing.
            Assert.True(row.Max.Y > panel.Y && row.Y < panel.Max.Y, $"the row {row} passes beside the panel {panel}");
            Assert.Equal(bare, Strip());
        });
    }

    [GameFact]
    public void The_frame_rate_spot_shows_and_hides_the_panel_over_the_console_s_pages()
    {
        device.Saved.Set("debug_console_enabled", 1);
        device.Play(game =>
        {
            game.EnterRoom();
            Enter(game, "fps");
            game.Tap(ConsoleNames.TabsButton).Wait(0.5f);
            // The panel is showing when a page's turn begins: the first tap hides it and the
            // second brings it back, ready for the next page. The page's name is the failure
            // message.
            foreach (var page in new[] { "Logs", "Integration tests", "Saved Data" })
            {
                game.Tap("Button-" + page).Wait(0.5f).Tap(ConsoleNames.FpsPanelButton).Wait(0.2f);
                Assert.False(game.Has(ConsoleNames.FpsOverlay), page);
                game.Tap(ConsoleNames.FpsPanelButton).Wait(0.2f);
                Assert.True(game.Has(ConsoleNames.FpsOverlay), page);
            }
        });
    }

    [GameFact]
    public void The_game_commands_change_the_room_in_front_of_the_tester()
    {
        device.Play(game =>
        {
            // The save has no console flag in this test, so the taps and the code are the way in.
            BuildSettings.Current = BuildSettings.Current with { DebugConsoleKey = UnlockCode.Digest(Code) };
            game.EnterRoom();
            Assert.Equal("0", game.Text(ObjectNames.CoinsBar));
            game.Tap(ConsoleNames.GestureSpot, times: 7, every: 1.5f).Wait(0.2f);
            Enter(game, Code);
            Assert.StartsWith("Game ID: com.vexaloom.moonvale.free, v: 1.0.0\nScene ID: Game\nCurrent time: ",
                game.Text(ConsoleNames.Header));

            // The order matters, as each total builds on the one before: no amount adds 10000, 500
            // makes 10500, a word that is no number changes nothing, and a huge amount stops at
            // 100000.
            foreach (var (line, coins) in new[] { ("addcoins", "10000"), ("addcoins 500", "10500"),
                ("addcoins abc", "10500"), ("addcoins 999999", "100000") })
            {
                Enter(game, line);
                Assert.Equal(coins, game.Text(ObjectNames.CoinsBar));
            }

            Assert.Equal("100000", SavedData.GetString("Coins"));
            Enter(game, "ui off");
            Assert.False(game.Has(ObjectNames.CoinsBar));
            // Typing this also shows that the console's line still works while the game's
            // interface is hidden.
            Enter(game, "ui on");
            Assert.True(game.Has(ObjectNames.CoinsBar));
            Assert.True(game.Has(ConsoleNames.Header));

            // The spot that toggles the panel is absent until the fps command has been given.
            Assert.False(game.Has(ConsoleNames.FpsPanelButton));
            Enter(game, "fps");
            Assert.True(game.Has(ConsoleNames.FpsOverlay));
            Assert.True(game.Has(ConsoleNames.FpsPanelButton));
            game.Wait(2);
            Assert.Contains("<color=green>FPS Cur: ", game.Text(ConsoleNames.FpsOverlay + "/Text"));
            Enter(game, "close");
            Assert.False(game.Has(ConsoleNames.Header));
        });
    }

    [GameFact]
    public void The_puzzle_offers_its_developer_menu_only_to_an_open_console()
    {
        device.Play(game =>
        {
            BuildSettings.Current = BuildSettings.Current with { DebugConsoleKey = UnlockCode.Digest(Code) };
            game.EnterRoom();
            SceneLoader.Load((int)Scenes.Puzzle);
            game.WaitFor($"{PuzzleBoxes.ScreenName}/{PuzzleBoxes.BoxesName}");
            Assert.False(game.Has(PuzzleScene.DevMenuName));

            game.Tap(ConsoleNames.GestureSpot, times: 7, every: 0.5f).Wait(0.2f);
            Enter(game, Code);
            // The puzzle is loaded a second time, now with the console open, and the developer
            // menu is expected in this new scene.
            SceneLoader.Load((int)Scenes.Puzzle);
            game.WaitFor($"{PuzzleScene.DevMenuName}/AddCoins");
            // The balance is read rather than assumed, and the button must add 20 to it both on
            // the bar and in the save.
            var coins = int.Parse(game.Text(ObjectNames.CoinsBar), CultureInfo.InvariantCulture);
            game.Tap($"{PuzzleScene.DevMenuName}/AddCoins").Wait(2);
            Assert.Equal((coins + 20).ToString(CultureInfo.InvariantCulture), game.Text(ObjectNames.CoinsBar));
            Assert.Equal(coins + 20, SavedData.GetInt("Coins"));
        });
    }

    [GameTheory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void With_the_console_open_the_rooms_games_button_and_the_puzzles_home_button_still_take_taps(int width)
    {
        // A device of its own, because the screen's width varies by case: the console must not
        // cover the buttons on the wide screen or on the narrower one.
        using var open = new Device { ScreenWidth = width };
        open.Saved.WithAdults(GirlTypes.FlowerGirl).Set("GamesUnlocked", 1).Set("debug_console_enabled", 1);
        open.Play(game =>
        {
            game.EnterRoom();
            Assert.True(game.Has(ConsoleNames.Header));
            // Waiting for the popup is itself the check that the tap got through; the wait after
            // the home button does the same for the puzzle.
            game.Tap(ObjectNames.GamesButton).WaitFor(ObjectNames.GamesPopup);

            SceneLoader.Load((int)Scenes.Puzzle);
            game.WaitFor($"{PuzzleBoxes.ScreenName}/{PuzzleBoxes.BoxesName}").Wait(1);
            game.Tap(PuzzleScene.HomeButtonName).WaitFor(ObjectNames.GamesButton);
        });
    }

    /// <summary>
    /// Focuses the console's line, types into it and submits with Return. The tap comes first
    /// because the key check below needs the line to have focus.
    /// </summary>
    private static void Enter(GameDriver game, string line)
    {
        game.Tap(ConsoleNames.Field);
        // What is typed into the line is the line's alone: the game's polls see no key.
        Engine.Ports.Keyboard.Press(Key.Space);
        game.Step();
        Assert.False(Moonvale.Platform.Input.KeyDown(Key.Space));
        // Released before the text is typed, so that the key is not left held for the rest of the
        // test.
        Engine.Ports.Keyboard.Release(Key.Space);
        game.Type(line);
        // Two frames pass after Return, so callers can read the command's effect without a wait of
        // their own.
        game.PressKey(Key.Return).Step(2);
    }
}
