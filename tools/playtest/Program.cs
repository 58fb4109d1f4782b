/*
 * Turns the command line into one run of a playtest tool and the process's exit code. The start-up
 * check and the culture come first, then the words and options are parsed, and the switch hands
 * them to a single verb. A verb reports failure by throwing: reaching its return means 0, an
 * exception means 1, and a command line that fits no case prints the help and gives 2.
 */
using System.Globalization;
using Moonvale.Desktop;
using Moonvale.Playtest;

const string Help = """
    Plays Moonvale, without a window except for the bench and launch. More in docs/playtest.md.

      play <script> [--data <folder>] [--seed <n>] [--size <w>x<h>] [--log]
          Runs a script ("-" reads it from the input) through real pointer input.
      monkey [--seed <n>] [--minutes <m>] [--full] [--data <folder>] [--picture <png>] [--log]
          Handles a new game, or a finished one, as roughly as a small child, and prints what it reached.
          Fails on an exception, anything stuck, blocked input, a covered scene or coins below zero.
      sheet <what> <png> [--only <regex>] [--cell <pixels>] [--skin <a+b>] [--frames <n>]
          A labelled contact sheet of sprites:<folder or file>, template:<Class.Member>,
          skins:<Class.Member> or clips:<Class.Member>.
      sound <name> <wav>, sound --list, sound --sizes, sound --levels
          Renders a clip and prints its length, peak, loudness, loop seam and dip; lists the names; or renders them
          all and prints the room each takes, kept in memory, and the total; or each effect's loudness against the
          effects' median, and the music's and the ambiences' as they are heard.
      bench [--trips <n>] [--pictures <folder>] [--carousel | --concert | --visits | --hatching | --portal]
          Times the full room, the carousel and trips to the tower in the real window, or only the carousel, the
          concert, the first visits from the title to a scroll through the home, a new game's first hatchings, or
          30 s before the switched-on portal.
          See docs/performance.md.
      launch [--runs <n>]
          Starts the real game with an empty folder on the display and times how soon its logo is seen.
    """;

// Started as the game starts, so that what the bench measures of the game in this process is the game as it ships.
FreshStart.Ensure();
// Applies to threads that set no culture of their own, this one included, so numbers are written
// with a point whatever the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    // Parsed inside the try, so that an exception from here also ends as a message and exit code
    // 1.
    var line = new Arguments(args);
    // The list patterns match the exact number of words: "play" without a script fits no case and
    // falls through to the help.
    switch (line.Words)
    {
        case ["play", var script]:
            PlayVerb.Run(script, line);
            return 0;
        case ["monkey"] when !line.Has("help"):
            MonkeyVerb.Run(line);
            return 0;
        case ["sheet", var what, var png]:
            SheetVerb.Run(what, png, line);
            return 0;
        case ["sound", var name, var wav]:
            SoundVerb.Run(name, wav, Console.Out);
            return 0;
        // With several of these options the first case that matches wins: "sound --list --sizes"
        // only lists.
        case ["sound"] when line.Has("list"):
            SoundVerb.List(Console.Out);
            return 0;
        case ["sound"] when line.Has("sizes"):
            SoundVerb.Sizes(Console.Out);
            return 0;
        case ["sound"] when line.Has("levels"):
            SoundVerb.Levels(Console.Out);
            return 0;
        case ["bench"] when !line.Has("help"):
            BenchVerb.Run(line);
            return 0;
        case ["launch"] when !line.Has("help"):
            LaunchVerb.Run(line);
            return 0;
        default:
            Console.WriteLine(Help);
            // Help that was asked for counts as success; a command line that was not understood
            // does not.
            return line.Has("help") ? 0 : 2;
    }
}
catch (Exception problem)
{
    // Expected problems print their message alone; anything else prints the whole exception with
    // its stack trace, which is needed to find the cause.
    var isExpected = problem is StartUpException || PlayException.IsOne(problem);
    Console.Error.WriteLine(isExpected ? problem.Message : problem);
    return 1;
}
