/*
 * Calls the sound verb directly, first with input it must refuse and then with a name taken from
 * its own listing, and judges it by its message and the file in a scratch folder.
 */
namespace Moonvale.Tests;

/// <summary>The sound verb, with which sounds are measured, since nobody here can listen to them.</summary>
public sealed class SoundVerbTests
{
    [GameTheory]
    [InlineData("NoSuchSound", "x.wav", "There is no sound \"NoSuchSound\".")]
    [InlineData("LogoChime", "absent/x.wav", "There is no folder")]
    public void A_slip_fails_with_one_plain_message_and_writes_nothing(string name, string wav, string message)
    {
        using var folder = new ScratchFolder();
        // In the second row the path runs through a folder "absent" that the test does not create,
        // which brings on the folder message.
        var file = Path.Combine(folder.Path, wav);
        var problem = Assert.Throws<PlayException>(() => SoundVerb.Run(name, file, TextWriter.Null));
        Assert.StartsWith(message, problem.Message);
        Assert.False(File.Exists(file));
    }

    [GameFact]
    public void A_listed_name_is_one_that_renders()
    {
        using var listing = new StringWriter();
        SoundVerb.List(listing);
        var first = listing.ToString().Split('\n')[0].Split(' ')[0];
        using var folder = new ScratchFolder();
        using var printed = new StringWriter();
        SoundVerb.Run(first, Path.Combine(folder.Path, "first.wav"), printed);
        Assert.StartsWith($"{first}: ", printed.ToString());
        // A plain WAV header takes 44 bytes, so a longer file holds samples too.
        Assert.True(new FileInfo(Path.Combine(folder.Path, "first.wav")).Length > 44);
    }
}
