using System.Collections.Concurrent;
using Moonvale.Desktop;

namespace Moonvale.Tests;

/// <summary>The real window, typed at through an X server as a keyboard would.</summary>
public sealed class WindowKeyTests
{
    [GameFact]
    public void Keys_text_and_the_clipboard_reach_the_game_and_a_key_held_as_focus_goes_is_let_go()
    {
        using var display = VirtualDisplay.Start();
        using var folder = new ScratchFolder();
        using var video = new Video();
        using var window = new GameWindow();
        var host = new WindowHost(window, speaker: null, new Ports { Folders = Folders.Under(folder.Path) });
        var heard = new ConcurrentQueue<string>();
        var ear = new Ear(heard);
        World.Create("Ear").Add(ear);

        var typist = Task.Run(() =>
        {
            try
            {
                var game = display.Xdotool("search", "--sync", "--name", $"^{GameWindow.Title}$");

                // A loaded machine may still be showing and placing the window, which moves its focus about.
                SpinWait.SpinUntil(() => Volatile.Read(ref ear.frames) >= 30, TimeSpan.FromSeconds(30));
                var root = display.Xdotool("search", "--maxdepth", "0", "--name", "");
                display.Xdotool("windowfocus", "--sync", game);
                Thread.Sleep(500);
                heard.Clear();
                display.Xdotool("type", "--delay", "150", "hi");

                // The window leaves every key to the game: Escape closes nothing.
                display.Xdotool("key", "--delay", "150", "Escape");
                display.Xdotool("keydown", "a");
                Thread.Sleep(500);

                // Away from the window, lest the keyboard follow the pointer back into it.
                display.Xdotool("mousemove", "1590", "890");
                display.Xdotool("windowfocus", "--sync", root);
                Thread.Sleep(500);
                display.Xdotool("keyup", "a");
                Thread.Sleep(300);
            }
            finally
            {
                Engine.RequestQuit();
            }
        });
        host.Run();
        typist.GetAwaiter().GetResult();

        // A busy machine may put what came apart into one frame, but never a press with its release; and it may let
        // the display hold the key past its delay to repeat, which types the letter again.
        Assert.Matches(@"^\+H h -H \+I i -I \+Escape -Escape \+A a( a)* away -A( a)*$", string.Join(' ', heard));
        var clipboard = Engine.Ports.Clipboard;
        Assert.Equal("", clipboard.Text);
        clipboard.Text = "Moonvale \u263E";
        Assert.Equal("Moonvale \u263E", clipboard.Text);
    }

    /// <summary>Writes down, frame by frame, the keys that went up and down and the text typed.</summary>
    private sealed class Ear(ConcurrentQueue<string> heard) : Component
    {
        public int frames;
        private bool wasAway;

        protected override void OnUpdate()
        {
            Interlocked.Increment(ref frames);
            var frame = new List<string>();
            if (Engine.HasFocus == wasAway)
            {
                frame.Add(wasAway ? "back" : "away");
            }

            wasAway = !Engine.HasFocus;
            frame.AddRange(Enum.GetValues<Key>().Where(Input.KeyUp).Select(key => $"-{key}"));
            frame.AddRange(Enum.GetValues<Key>().Where(Input.KeyDown).Select(key => $"+{key}"));
            frame.Add(Input.TypedText);
            frame.RemoveAll(string.IsNullOrEmpty);
            if (frame.Count > 0)
            {
                heard.Enqueue(string.Join(' ', frame));
            }
        }
    }
}
