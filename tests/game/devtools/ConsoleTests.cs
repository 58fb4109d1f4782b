/*
 * Drives the debug console by simulated presses and typed lines, then checks what opens it, what
 * it stores and what its tabs show. Each test passes a callback to `launches.Run`, which hands it
 * a root, and builds a `ConsoleRun` there whose `using` ends that launch before the callback
 * returns. Most tests first call `Gesture` to bring up the typing field and then `Enter` with the
 * code, because a command typed into the locked field only hides it. The console and `SavedData`
 * are reached through static members, so what a test reads belongs to the launch now running, and
 * anything a later launch needs must be saved first.
 */
using Vexaloom;
using Vexaloom.Utils.Debug.Console;

namespace Moonvale.Tests;

public sealed class ConsoleTests : IDisposable
{
    private readonly Launches launches = new();

    public void Dispose() => launches.Dispose();

    /// <summary>Presses: i on the spot, o elsewhere. Then the line typed, or none with the seconds to wait.</summary>
    [GameTheory]
    [InlineData("iiiiiii", ConsoleRun.Code, "open")]
    [InlineData("iiiiiii", ConsoleRun.Code + " x", "hidden")]
    [InlineData("iiiiiii", " " + ConsoleRun.Code, "hidden")]
    [InlineData("iiiiiii", "help", "hidden")]
    [InlineData("iiiiiio", "", "hidden")]
    [InlineData("iiiiiioiiiiiii", null, "field")]
    [InlineData("iiiiiii", null, "hidden after 15 s")]
    public void Seven_presses_on_the_spot_and_the_code_open_the_console(string presses, string? line, string expected)
    {
        // The presses are played one by one, then the outcome is reduced to one word. In "iiiiiio"
        // seven presses are made but only six hit the spot, so the field must stay away;
        // "iiiiiioiiiiiii" shows that a miss does not stop a later full run of seven from working.
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            foreach (var press in presses)
            {
                run.Press(onSpot: press == 'i');
            }

            // One more frame after the last press, as `Gesture` also allows, before the field is
            // looked for.
            run.Step();
            // A row that ends on a miss stops here, so its typed line and expected word are not
            // used.
            if (presses.EndsWith('o'))
            {
                Assert.False(ConsoleRun.FieldShown);
                return;
            }

            Assert.True(ConsoleRun.FieldShown);
            // Three ways on from the field: a line is typed, or the time limit is allowed to run
            // out, or, for "field", nothing more happens and the field must still be waiting.
            if (line is not null)
            {
                run.Enter(line);
            }
            else if (expected != "field")
            {
                // The extra tenth of a second carries the wait past the limit, not just up to it.
                run.Run(DebugConsole.INPUT_ACTIVATION_LIMIT + 0.1f);
            }

            // `Open` has to be asked first: the field is shown in an open console too, so asking
            // for the field first would report "field" for a console that is open.
            var seen = ConsoleRun.Open ? "open" : ConsoleRun.FieldShown ? "field" : "hidden";
            Assert.Equal(expected.Replace(" after 15 s", ""), seen);
            // The stored state follows the outcome: "1" once the code is accepted, "0" after a
            // wrong line or a timeout, and null while the field is still waiting, since nothing
            // has been decided yet.
            Assert.Equal(seen == "open" ? "1" : seen == "hidden" ? "0" : null,
                SavedData.GetString(DebugConsole.KEY_SAVED_STATE));
            // The code must not reach the log, even as part of a wrong line such as the code
            // followed by " x".
            Assert.DoesNotContain(run.Logged, entry => entry.Contains(ConsoleRun.Code));
        });
    }

    [GameFact]
    public void The_console_stays_open_across_launches_until_it_is_closed()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            Assert.True(ConsoleRun.Open);
            // `Enter` gave the field the focus to type the code; once the code is accepted,
            // nothing may go on holding the keys.
            Assert.Null(Moonvale.Platform.Input.KeysTakenBy);
            // Saved before the launch ends, so that the next one starts from the open state.
            SavedData.Save();
        });
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            // No gesture and no code in this launch: if the console is open after two frames, only
            // the stored state can have opened it.
            run.Step(2);
            Assert.True(ConsoleRun.Open);
            Assert.True(ConsoleRun.FieldShown);
            // The command has to hide the field along with the console, and the third launch
            // checks that this was stored as well.
            run.Enter("close");
            Assert.False(ConsoleRun.Open || ConsoleRun.FieldShown);
            SavedData.Save();
        });
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            run.Step(2);
            Assert.False(ConsoleRun.Open || ConsoleRun.FieldShown);
            Assert.Equal(0, SavedData.GetInt(DebugConsole.KEY_SAVED_STATE));
        });
    }

    [GameFact]
    public void A_damaged_open_state_starts_the_console_hidden_logs_once_and_keeps_the_rest_of_the_save()
    {
        launches.Run(root =>
        {
            // The callback puts the damaged values in place before the launch reads them. "x"
            // stands where a "1" or "0" is expected, while "Coins" is a sound value that must
            // survive beside it.
            using var run = new ConsoleRun(root, before: () =>
            {
                SavedData.Init();
                SavedData.SetString(DebugConsole.KEY_SAVED_STATE, "x");
                SavedData.SetString("SDKDebugging_StatsTracker_enabled", "x");
                SavedData.SetInt("Coins", 30);
                SavedData.Save();
                // The file has to be complete before the launch goes on, so the pending write is
                // waited for.
                SavedData.WaitForWrites();
                // The same key is damaged in `Preferences` too, so that neither store can supply a
                // usable state.
                Preferences.SetString(DebugConsole.KEY_SAVED_STATE, "x");
            });
            // Several frames run so that a complaint repeated in each frame would be caught by the
            // `Single` below.
            run.Step(3);
            Assert.False(ConsoleRun.Open || ConsoleRun.FieldShown);
            Assert.Single(run.Logged, entry => entry.Contains($"'{DebugConsole.KEY_SAVED_STATE}' is damaged"));
            Assert.Equal(30, SavedData.GetInt("Coins"));

            // A damaged state must not lock the console for good: the gesture and the code still
            // open it.
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            Assert.True(ConsoleRun.Open);
            // The tab need not be the one on show, hence `includeInactive`. One of the three
            // switches had "x" as its stored value and must still get its row.
            var switches = ConsoleRun.Named("Tab-SDK Debugging").AllInChildren<Vexaloom.Utils.Debug.SDKDebuggingEntry>(
                includeInactive: true);
            Assert.Equal(3, switches.Count);
        });
    }

    [GameFact]
    public void The_logs_pause_button_holds_new_lines_back_and_says_what_a_press_will_do()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            var logs = ConsoleRun.Console.console.content_logs!;
            var pause = logs.Owner.AllInChildren<UiButton>(includeInactive: true)
                .Single(each => each.Owner.Name == "PauseLogs");
            var label = pause.Owner.FindChild("Text")!.Get<UiText>();
            // Counted after the console has opened, so that rows made by the opening itself do not
            // disturb the comparison.
            var rows = ConsoleRun.LogRows.Count;

            // The first press pauses. The label then names the next press, "Continue Logs", and
            // the count stays at `rows` although a line was logged.
            pause.Clicked.Invoke();
            Log.Info("held back");
            Assert.Equal(("Continue Logs", rows), (label.Text, ConsoleRun.LogRows.Count));

            // The second press resumes. The count is `rows + 1` and not `rows + 2`, so the line
            // logged during the pause is not added afterwards.
            pause.Clicked.Invoke();
            Log.Info("let through");
            Assert.Equal(("Pause Logs", rows + 1), (label.Text, ConsoleRun.LogRows.Count));
        });
    }

    [GameFact]
    public void A_row_opened_at_the_bottom_of_the_logs_page_is_scrolled_into_view()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            // The Logs tab is brought up first, because the test compares places on the screen and
            // needs its rows laid out.
            ConsoleRun.Named("Button-Logs").Get<UiButton>().Clicked.Invoke();
            for (var i = 0; i < 30; i++)
            {
                // Each entry has seven lines, a first line and six details. A closed row shows
                // only the first, so opening one makes it clearly taller, and thirty entries give
                // the page a long list.
                Log.Info($"line {i}\n" + string.Join('\n', Enumerable.Range(0, 6).Select(n => $"detail {n}")));
            }

            // Frames for the layout and the scrolling to settle before any rectangle is read.
            run.Step(5);
            var logs = ConsoleRun.Console.console.content_logs!;
            var view = logs.scrollRect.Viewport.ScreenArea;
            var last = logs.transform_content_list.Owner.Children[^1].Get<Vexaloom.Utils.Debug.Console.LogEntry>();
            // The starting point matters: the newest row must be in view while closed, or the
            // check after the press would prove nothing about opening it.
            Assert.True(Inside(last.rt.ScreenArea, view), $"{last.rt.ScreenArea} in {view}");

            last.button.Clicked.Invoke();
            run.Step(3);
            Assert.True(last.show_full);
            // Proves that the row really grew. Without it, a row that stayed closed would pass the
            // next check just by remaining where it was.
            Assert.True(last.rt.ScreenArea.Height > view.Height / 4, $"{last.rt.ScreenArea} in {view}");
            Assert.True(Inside(last.rt.ScreenArea, view), $"{last.rt.ScreenArea} in {view}");
        });

        // Compares heights only, with half a unit of slack for rounding: in a view from 0 to 400,
        // a part from -0.5 to 400.5 still counts as inside.
        static bool Inside(Rect part, Rect view) => part.Min.Y >= view.Min.Y - 0.5f && part.Max.Y <= view.Max.Y + 0.5f;
    }

    [GameFact]
    public void Help_lists_every_command_in_order_and_an_unknown_word_says_so()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            // Added after the console's own commands, so help must list it third, behind 'close'
            // and 'help'.
            DebugConsole.AddCommand("echo", "Says the line", line => Log.Info("echo: " + line), false);
            run.Enter("help");
            Assert.Equal(
                "List of all available commands:\n'close' - Closes console\n'help' - List of all commands\n" +
                "'echo' - Says the line",
                ConsoleRun.LogRows[^1]);

            // A name that is already taken gets the new handler: the next "help" logs "replaced"
            // instead of the list.
            DebugConsole.AddCommand("help", "Lists them again", _ => Log.Info("replaced"), false);
            run.Enter("help");
            // The handler receives the whole line, command word included, which is why the row
            // reads "echo: echo one two".
            run.Enter("echo one two");
            // Only the first word is looked up, so the complaint names 'nothing' and leaves out
            // "here".
            run.Enter("nothing here");
            var count = ConsoleRun.LogRows.Count;
            // A blank line is no command and adds no row. The count is taken just before it, and
            // the indexes from the end below rely on this too.
            run.Enter("  ");

            var rows = ConsoleRun.LogRows;
            Assert.StartsWith("replaced\n", rows[^3]);
            Assert.StartsWith("echo: echo one two\n", rows[^2]);
            Assert.Equal("Command 'nothing' not found, use 'help' to get all commands", rows[^1]);
            Assert.Equal(count, rows.Count);
        });
    }

    [GameFact]
    public void A_reshaped_window_lays_the_row_of_tabs_out_again_within_the_screen()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            ConsoleRun.Console.console.ShowHideButtons();
            // The width changes while the tabs are already laid out, so the old places would be
            // wrong unless they are worked out again.
            Engine.Reshape(Screen.NarrowestWidth);
            run.Step(2);

            var buttons = ConsoleRun.Console.console.custom_tabs_buttons;
            Assert.Equal(8, buttons.Count);
            // `Screen.Width` is read after the reshape, so each right edge is held against the
            // new, narrow width.
            Assert.All(buttons, button => Assert.InRange(button.Get<UiRect>().ScreenArea.Max.X, 0, Screen.Width));
            // One distinct Y among all the buttons means that they still form a single row and did
            // not wrap.
            Assert.Single(buttons.Select(button => button.Get<UiRect>().ScreenArea.Y).Distinct());
        });
    }

    [GameFact]
    public void A_switch_reads_only_1_as_on_and_shows_its_service_rows_while_on()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root, before: () =>
            {
                SavedData.Init();
                // 2 is neither of the values a switch writes. Reading it as "not zero" would turn
                // the service on, and the "Disabled" check below would fail.
                SavedData.SetInt("SDKDebugging_StatsTracker_enabled", 2);
            });
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            // Logged while the service is off: the row is still made, only inactive, so that
            // switching on can reveal it later.
            Vexaloom.Utils.Debug.SDKDebug.Log(Vexaloom.Utils.Debug.SDKDebug.ServiceName.StatsTracker, "hit");
            var console = ConsoleRun.Console.console;
            console.ShowCustomTab(ConsoleRun.Named("Tab-SDK Debugging Logs"));
            run.Step();
            var row = console.content_sdk_debugging_logs!.transform_content_list.Owner.Children[^1];
            var toggle = ConsoleRun.Named("Tab-SDK Debugging")
                .AllInChildren<Vexaloom.Utils.Debug.SDKDebuggingEntry>(includeInactive: true)
                .Single(entry => entry.filter == Vexaloom.Utils.Debug.SDKDebug.ServiceName.StatsTracker);
            Assert.Equal("Disabled", toggle.textButton.Text);
            Assert.False(row.ActiveSelf);

            // The press must do three things at once: change the label, store 1 and reveal the row
            // that already exists, without a new line being logged.
            toggle.btn.Clicked.Invoke();
            Assert.Equal("Enabled", toggle.textButton.Text);
            Assert.Equal(1, SavedData.GetInt("SDKDebugging_StatsTracker_enabled"));
            Assert.True(row.ActiveSelf);
            Assert.Contains("hit\n", ContentText.GetDebugLogsText());
        });
    }

    [GameFact]
    public void A_hidden_logs_tab_keeps_only_its_newest_rows()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            var logs = ConsoleRun.Console.console.content_logs!;
            // The console has not been opened in this test; the limit is checked for a tab that is
            // out of sight.
            Assert.False(logs.Owner.ActiveInTree);
            for (var i = 0; i < logs.rows_limit * 3; i++)
            {
                Log.Info($"line {i}");
            }

            var rows = logs.transform_content_list.Owner.Children;
            Assert.Equal(logs.rows_limit, rows.Count);
            var newest = rows[^1].Get<Vexaloom.Utils.Debug.Console.LogEntry>();
            Assert.StartsWith($"line {(logs.rows_limit * 3) - 1}\n", newest.full_text);
        });
    }

    [GameFact]
    public void Logs_are_saved_to_a_file_and_copied_and_a_failed_write_is_no_success()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            var logs = ConsoleRun.Console.console.content_logs!;
            Log.Info("a line to keep");
            logs.SaveLogs(debug_logs: false);
            // The save finishes in a later frame and reports by a log line, so the test steps
            // until that line appears.
            run.StepUntil(() => run.Logged.Any(line => line.StartsWith("Logs were saved in: ")));
            const string Saved = "Logs were saved in: ";
            // The path is whatever follows the prefix in the newest such line.
            var path = run.Logged.Last(line => line.StartsWith(Saved))[Saved.Length..];
            Assert.Contains("a line to keep", File.ReadAllText(path));
            // Beside the log lines the file carries the state of the SDK, here the ad services
            // still waiting for their config.
            Assert.Contains($"AdServices.state: {AdServices.STATE_LOADING_CONFIG}", File.ReadAllText(path));

            logs.CopyLogs(debug_logs: false);
            Assert.Contains("a line to keep", Engine.Ports.Clipboard.Text);

            File.Delete(path);
            // A directory with the file's own name makes the next write to that path fail.
            Directory.CreateDirectory(path);
            logs.SaveLogs(debug_logs: false);
            run.StepUntil(() => run.Logged.Any(line => line.StartsWith("Logs could not be saved in: ")));
            // Still only the first save's line: the failed one must not report success as well.
            Assert.Single(run.Logged, line => line.StartsWith("Logs were saved in: "));
        });
    }

    [GameFact]
    public void Deletedata_wipes_the_store_and_every_picture_and_quits()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            // Puts the game's own commands, "deletedata" among them, into this launch.
            World.Create("DebugCommands").Add(new DebugCommandsController
            {
                debugCommandData = Moonvale.Content.GameCommands.Data,
            });
            run.Gesture();
            run.Enter(ConsoleRun.Code);
            var data = Engine.Ports.Folders.Data;
            // "HatFoxGirl.png" does not pass `IsPictureFile`, yet the command has to delete it
            // too; "kept.png" shows that other files in the folder are left alone.
            string[] wiped = ["Picture0.png", "Picture5.png", "Picture11.png", "HatFoxGirl.png"];
            foreach (var name in wiped.Append("kept.png"))
            {
                File.WriteAllText(Path.Combine(data, name), "picture");
            }

            SavedData.SetInt("Coins", 300);
            run.Enter("deletedata");

            Assert.All(wiped, name => Assert.False(File.Exists(Path.Combine(data, name))));
            Assert.True(File.Exists(Path.Combine(data, "kept.png")));
            Assert.Equal(0, SavedData.GetInt("Coins"));
            // The quit is only requested, so the test can still look at the files and the store
            // after the command.
            Assert.True(Engine.QuitRequested);
        });
    }
}
