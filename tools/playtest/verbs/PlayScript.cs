/*
 * Runs a script of text commands against a device, switching between two states: game closed and
 * game running. Run queues the lines and offers each to TryWhileClosed, which handles what must
 * happen without a game, such as seeding the save. The first line it declines starts the game, and
 * PlayUntilQuit then feeds lines from the same queue to Do until the game ends, after which Run
 * goes on with the closed state. The small parsers at the end turn words into places, spans,
 * girls, keys and numbers, and OnLine adds the line's number to their errors.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>Reads a play script, one command a line. The game is launched by the first command that needs it.</summary>
public static partial class PlayScript
{
    /// <param name="folder">Where the files a script names lie; the current folder unless given.</param>
    public static void Run(
        string script, Device device, TextWriter output, int pictureHeight = 900, string? folder = null)
    {
        // Lines are numbered before blank ones and comments are dropped, so that an error names
        // the line as it stands in the script.
        var lines = new Queue<(int Number, string[] Words)>(script.Split('\n')
            .Select((line, i) => (Number: i + 1, Words: Words(line)))
            .Where(line => line.Words is [var first, ..] && !first.StartsWith('#')));

        // The line is only peeked at: one that needs the game has to stay in the queue, for
        // PlayUntilQuit to take it out and run it.
        while (lines.TryPeek(out var next))
        {
            var isDone = false;
            // OnLine takes an action without a result, so the answer comes back through the
            // captured variable.
            OnLine(next.Number, () => isDone = TryWhileClosed(next.Words, device, output, folder ?? "."));
            if (isDone)
            {
                lines.Dequeue();
            }
            else
            {
                device.Play(game => PlayUntilQuit(lines, game, output, pictureHeight));
            }
        }
    }

    /// <summary>
    /// Runs a command that works on the device's files or clock, and returns false for anything
    /// else, which makes Run start the game.
    /// </summary>
    private static bool TryWhileClosed(string[] words, Device device, TextWriter output, string folder)
    {
        // The order matters: "seed toys Ball" also fits the general key and value pattern below,
        // and would be stored as a plain entry if that came first.
        switch (words)
        {
            case ["seed", "config", var file]:
                // A relative name is looked up in the script's folder; Path.Combine lets an
                // absolute one stand as it is.
                SeedConfig(device, file == "none" ? null : Path.Combine(folder, file));
                return true;
            case ["seed", "toys", .. var names]:
                device.Saved.WithToys(names);
                return true;
            case ["seed", "adults", .. var names]:
                // The single word "all" stands for the whole cast; otherwise each name has to be a
                // girl's.
                device.Saved.WithAdults(names is ["all"] ? GirlArt.Cast : [.. names.Select(Girl)]);
                return true;
            case ["seed", var key, var value]:
                device.Saved.Set(key, value);
                return true;
            case ["saved", .. var keys]:
                Print(device.Saved.Read(), keys, output);
                return true;
            case ["clock", var by]:
                device.MoveClock(Span(by));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Plays the lines up to a <c>quit</c>, or until the game itself asks to quit, as the window would close.
    /// </summary>
    private static void PlayUntilQuit(
        Queue<(int Number, string[] Words)> lines, GameDriver game, TextWriter output, int pictureHeight)
    {
        // The test for the game's own wish to quit comes first, so that no line is taken out and
        // lost; the lines left are run by Run's next rounds. A "quit" is taken out of the queue as
        // it ends the loop, so it is not met again.
        while (!Engine.QuitRequested && lines.TryDequeue(out var line) && line.Words is not ["quit"])
        {
            OnLine(line.Number, () => Do(line.Words, game, output, pictureHeight));
        }
    }

    private static void OnLine(int number, Action command)
    {
        try
        {
            command();
        }
        catch (Exception problem) when (problem is PlayException or FormatException)
        {
            // Only the errors a script's author can mend, an impossible command or a malformed
            // number, get a line number; other exceptions pass through untouched.
            throw new PlayException($"Line {number}: {problem.Message}");
        }
    }

    /// <summary>
    /// Runs one command in the running game. The patterns fix the number of words, so "solve" and
    /// "solve 3" are separate cases, and a command with a word too many ends in the default.
    /// </summary>
    private static void Do(string[] words, GameDriver game, TextWriter output, int pictureHeight)
    {
        switch (words)
        {
            case ["start"]: game.Step(); break;
            case ["enter"]: game.EnterRoom(); break;
            case ["dressup", var girl]: game.DressUp(Girl(girl)); break;
            case ["tab", var tab]: game.OpenTab(tab); break;
            case ["wear", .. var items]: game.Wear(items); break;
            case ["tower"]: game.EnterTower(); break;
            case ["tower", "win"]: game.WinTowerLevel(); break;
            case ["runner"]: game.EnterRunner(); break;
            case ["runner", "win"]: game.WinRunnerLevel(); break;
            case ["ride"]: game.Ride(); break;
            case ["ride", "until", var name]: game.Ride(until: () => game.Has(name)); break;
            case ["coloring"]: game.EnterColoring(); break;
            case ["scene", var name]: game.EnterScene(name); break;
            case ["repeat"]: game.RepeatOrder(); break;
            case ["repeat", var taps]: game.RepeatOrder(int.Parse(taps)); break;
            case ["climb"]: game.Climb(); break;
            case ["climb", var rows]: game.Climb(int.Parse(rows)); break;
            case ["fall"]: game.FallOffTower(); break;
            case ["puzzle", var number]: game.EnterPuzzle(int.Parse(number)); break;
            case ["solve"]: game.Solve(); break;
            case ["solve", var count]: game.Solve(int.Parse(count)); break;
            case ["portal"]: game.EnterPortal(GirlTypes.None); break;
            case ["portal", var girl]: game.EnterPortal(Girl(girl)); break;
            case ["leap"]: game.Leap(); break;
            case ["leap", var lines]: game.Leap(int.Parse(lines)); break;
            case ["miss"]: game.Miss(); break;
            case ["scroll", var x]: game.ScrollTo(Number(x)); break;
            case ["closet"]: game.OpenCloset(); break;
            case ["hatch", var girl]: game.Hatch(Girl(girl)); break;
            case ["merge", var one, var two]: game.Merge(Girl(one), Girl(two)); break;
            case ["pod", var pod, var girl]: game.PutInPod(Girl(girl), int.Parse(pod)); break;
            case ["carry", var girl, var to]: game.Carry(game.Girl(Girl(girl)), Place(to)); break;
            case ["seat", var girl, var toy]: game.Seat(game.Girl(Girl(girl)), Place(toy)); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            // This has three words, so it can't be confused with "wait 2", whose second word must
            // be a number.
            case ["wait", "for", var name]: game.WaitFor(name); break;
            case ["wait", "gone", var name]: game.WaitUntil(() => !game.Has(name), what: $"\"{name}\" to go"); break;
            case ["tap", var at]: game.Tap(Place(at)); break;
            case ["tap", var at, var times, var every]: game.Tap(Place(at), int.Parse(times), Number(every)); break;
            case ["hold", var at, var seconds]: game.Hold(Place(at), Number(seconds)); break;
            case ["drag", var from, var to]: game.Drag(Place(from), Place(to)); break;
            case ["drag", var from, var to, var seconds]: game.Drag(Place(from), Place(to), Number(seconds)); break;
            case ["swipe", var from, var by]: game.Swipe(Place(from), Place(by).Position); break;
            case ["press", var at]: game.Press(Place(at)); break;
            case ["move", var to, var seconds]: game.MoveTo(Place(to), Number(seconds)); break;
            case ["release"]: game.Release(); break;
            case ["key", var key]: game.PressKey(KeyNamed(key)); break;
            case ["type", var text]: output.WriteLine(game.Type(text)); break;
            case ["screenshot", var file]: game.Screenshot(OutputFile.Checked(file), pictureHeight); break;
            case ["tree"]: output.Write(game.Tree()); break;
            // A whole number is a depth, so "tree 2" limits the whole tree, while any other word
            // falls to the next case and names the object to begin at.
            case ["tree", var n] when int.TryParse(n, out var depth): output.Write(game.Tree(null, depth)); break;
            case ["tree", var name]: output.Write(game.Tree(name)); break;
            case ["text", var name]: output.WriteLine(game.Text(name)); break;
            case ["clock", var by]: game.MoveClock(Span(by)); break;
            // While the game runs, the save is read through the folders the engine was started
            // with, as no device is at hand here.
            case ["saved", .. var keys]: Print(new SaveFile(Engine.Ports.Folders).Read(), keys, output); break;
            case ["watch", var girl]: Watch(game, game.Girl(Girl(girl)), output); break;
            case ["seed", ..]: throw new PlayException("Seed the save before the game starts, or after \"quit\".");
            default: throw new PlayException($"\"{string.Join(' ', words)}\" is no command.");
        }
    }

    /// <summary>Puts a configuration where the game takes it as its cached one, or takes it away.</summary>
    private static void SeedConfig(Device device, string? file)
    {
        var cached = Path.Combine(device.Folders.Data, "app_config.json");
        if (file is null)
        {
            File.Delete(cached);
            return;
        }

        // Checked here because File.Copy would throw an exception that OnLine doesn't catch, and
        // the script's line would go unnamed.
        if (!File.Exists(file))
        {
            throw new PlayException($"There is no configuration \"{file}\".");
        }

        // Before a first launch the data folder may not be there, and File.Copy does not make it.
        Directory.CreateDirectory(device.Folders.Data);
        File.Copy(file, cached, overwrite: true);
    }

    /// <summary>Prints where in the world she is, and again whenever her state or toy changes or she moves.</summary>
    private static void Watch(GameDriver game, GirlBehaviour girl, TextWriter output)
    {
        // Starting values that nothing matches: a distance to NaN is NaN, which is never below
        // 0.5, so the first Report prints whatever her state is.
        var (state, toy, at) = ((CharacterState)(-1), (ToyBase?)null, new Vector3(float.NaN));
        Report();
        // The command returns at once; the reports come between the output of later commands,
        // whenever those step the game.
        game.Stepped += Report;

        void Report()
        {
            var now = girl.Owner.Position;
            // The distance is taken from the last place printed, not from the last step, so slow
            // movement adds up: at 0.2 a step, the third step prints.
            if (girl.State == state && girl.toy == toy && Vector3.Distance(now, at) < 0.5f)
            {
                return;
            }

            (state, toy, at) = (girl.State, girl.toy, now);
            var where = toy is null ? "" : $" in {toy.Owner.Parent?.Name}/{toy.Owner.Name}";
            var place = $"{now.X:0.0},{now.Y:0.0},{now.Z:0.0}";
            output.WriteLine($"{Time.Unscaled:0.00} s {girl.GirlType} {place} {state}{where}");
        }
    }

    private static void Print(Dictionary<string, string> saved, string[] keys, TextWriter output)
    {
        // Without keys the whole save is printed, in ordinal order so that two outputs can be
        // compared; with keys, their own order is kept and a missing one shows as "(none)".
        foreach (var key in keys.Length > 0 ? keys : [.. saved.Keys.Order(StringComparer.Ordinal)])
        {
            output.WriteLine($"{key} = {saved.GetValueOrDefault(key, "(none)")}");
        }
    }

    private static Target Place(string word) => word.TrimStart('@').Split(',') switch
    {
        [var x, var y] when word.StartsWith('@') => Target.InWorld(Number(x), Number(y)),
        [var x, var y] => new Vector2(Number(x), Number(y)),
        _ => word,
    };

    /// <summary>
    /// The last letter is the unit and the rest the count, fractions included: "1.5h" is 90
    /// minutes. A unit with no count before it fails in Number.
    /// </summary>
    private static TimeSpan Span(string word) => word switch
    {
        [.. var count, 's'] => TimeSpan.FromSeconds(Number(count)),
        [.. var count, 'm'] => TimeSpan.FromMinutes(Number(count)),
        [.. var count, 'h'] => TimeSpan.FromHours(Number(count)),
        [.. var count, 'd'] => TimeSpan.FromDays(Number(count)),
        _ => throw new PlayException($"\"{word}\" must end in s, m, h or d."),
    };

    /// <summary>
    /// The case of the letters counts here, unlike in KeyNamed.
    /// </summary>
    private static GirlTypes Girl(string word) =>
        Enum.TryParse<GirlTypes>(word, out var type) ? type : throw new PlayException($"\"{word}\" is no girl.");

    /// <summary>
    /// Searches the names instead of parsing the word directly, since Enum.Parse would also accept
    /// a number as a key's value.
    /// </summary>
    private static Key KeyNamed(string word) =>
        Enum.GetNames<Key>().FirstOrDefault(name => name.Equals(word, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<Key>(name)
            : throw new PlayException($"\"{word}\" is no key.");

    /// <summary>
    /// The culture is fixed so that "0.5" means the same on every machine, whatever its decimal
    /// sign.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static string[] Words(string line) => [.. Word().Matches(line).Select(match => match.Groups["word"].Value)];

    /// <summary>
    /// Quoted words are tried first and lose their quotes: tap "Play Button" gives two words, tap
    /// and Play Button. The three alternatives share one group name, so Words needn't know which
    /// matched. A quote inside a word or left open is an ordinary character. The carriage return of
    /// a Windows line end is white space, and so falls away.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|'(?<word>[^']*)'|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
