/*
 * Runs whole play scripts and compares what they print, the picture they save or the message they
 * fail with. Play gives each script a new device, so no save is shared between runs, and returns
 * the printed text. Within one script the save outlives the game: quit closes it, and a later
 * command that needs the game launches it again.
 */
namespace Moonvale.Tests;

/// <summary>The play script, on which bug reports and the pictures in the docs rely.</summary>
public sealed class PlayScriptTests
{
    [GameFact]
    public void The_same_seed_gives_the_same_objects_save_picture_and_watched_girl_and_another_seed_does_not()
    {
        using var pictures = new ScratchFolder();
        var first = Afternoon(seed: 1);
        var again = Afternoon(seed: 1);

        Assert.Equal(first.Printed, again.Printed);
        // Equal output alone could hide that watch printed nothing, so one of its lines is matched
        // as well: the time, the girl, three coordinates and her state.
        Assert.Matches(@"\n[\d.]+ s IceGirl -?[\d.]+,-?[\d.]+,-?[\d.]+ GetBackUp\n", first.Printed);
        Assert.Equal(first.Picture, again.Picture);
        Assert.NotEqual(first.Picture, Afternoon(seed: 2).Picture);

        (string Printed, byte[] Picture) Afternoon(int seed)
        {
            // Each run writes over the same file, so the path in the script is the same each time,
            // and the bytes are read before the next run starts.
            var file = Path.Combine(pictures.Path, "room.png");
            var printed = Play(seed, $"""
                seed adults FlowerGirl IceGirl FoxGirl
                # Clear of the gift box by the machine's pod, which would take the swipe.
                seed IceGirlx -9
                enter
                watch IceGirl
                swipe IceGirl 200,300
                wait 10
                screenshot "{file}"
                tree
                quit
                saved
                """);
            return (printed, File.ReadAllBytes(file));
        }
    }

    /// <summary>
    /// Both enter and the wait for PlayButton launch the game, so the save counts two sessions. A
    /// key that isn't in the save prints (none) and doesn't fail the script.
    /// </summary>
    [GameFact]
    public void A_script_seeds_plays_and_starts_again_on_the_same_save()
    {
        var printed = Play(seed: 1, """
            # The comment and the blank line are skipped.

            seed Coins 30
            enter
            text CoinsBar
            quit
            clock 2h
            wait for PlayButton
            quit
            saved session_num "no such key"
            """);

        Assert.Equal("30\nsession_num = 2\nno such key = (none)\n", printed);
    }

    /// <summary>
    /// The second seed proves that the game has closed, since seeding while it runs is an error.
    /// The 40 read at the end comes from the new launch.
    /// </summary>
    [GameFact]
    public void A_game_that_asks_to_quit_is_closed_and_the_next_command_launches_it_afresh() =>
        Assert.Equal("deletedata\n40\n", Play(seed: 1, """
            seed debug_console_enabled 1
            seed Coins 30
            enter
            tap ConsoleField
            type deletedata
            key Return
            seed Coins 40
            enter
            text CoinsBar
            """));

    /// <summary>
    /// Pressing the key a adds no letter to the text, so only the typed words are printed.
    /// </summary>
    [GameFact]
    public void Keys_and_text_go_to_the_game_and_the_text_it_read_is_printed() =>
        Assert.Equal("hello there\n", Play(seed: 1, """
            start
            key a
            type "hello there"
            key Return
            """));

    /// <summary>
    /// Comment lines count towards the line number, so it matches what the writer of a script sees.
    /// Only the start of the message is compared, and any type of exception will do.
    /// </summary>
    [GameTheory]
    [InlineData("# A comment counts as a line.\njump", "Line 2: \"jump\" is no command.")]
    [InlineData("start\ntap Nobody", "Line 2: There is no active object \"Nobody\".")]
    [InlineData("start\nseed Coins 5", "Line 2: Seed the save before")]
    [InlineData("hatch Nobody", "Line 1: \"Nobody\" is no girl.")]
    [InlineData("seed adults Nobody", "Line 1: \"Nobody\" is no girl.")]
    [InlineData("clock 5", "Line 1: \"5\" must end in s, m, h or d.")]
    [InlineData("start\nkey Enter", "Line 2: \"Enter\" is no key.")]
    [InlineData("seed config nowhere.json", "Line 1: There is no configuration")]
    public void A_slip_fails_with_its_line(string script, string message) =>
        Assert.StartsWith(message, Assert.ThrowsAny<Exception>(() => Play(seed: 1, script)).Message);

    private static string Play(int seed, string script)
    {
        using var device = new Device { Seed = seed };
        // The fixed line ending keeps the expected strings the same on every platform.
        using var output = new StringWriter { NewLine = "\n" };
        PlayScript.Run(script, device, output, pictureHeight: 270);
        return output.ToString();
    }
}
