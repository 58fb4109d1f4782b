using System.Xml.Linq;

namespace Moonvale.Tests;

/// <summary>The art files as the game reads them.</summary>
public sealed class ArtFilesTests : EngineTest
{
    // A group that shares its id with a gradient is found as the gradient, and draws nothing.
    [GameFact]
    public void No_art_file_gives_one_id_to_two_of_its_elements()
    {
        var assets = Engine.Ports.Folders.Assets;
        var files = Directory.GetFiles(assets, "*.svg", SearchOption.AllDirectories);
        var faults = files
            .SelectMany(file => XElement.Load(file).DescendantsAndSelf()
                .Select(element => (string?)element.Attribute("id")).OfType<string>()
                .CountBy(id => id).Where(count => count.Value > 1)
                .Select(count => $"{Path.GetRelativePath(assets, file)}: \"{count.Key}\""))
            .ToList();

        Assert.NotEmpty(files);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
