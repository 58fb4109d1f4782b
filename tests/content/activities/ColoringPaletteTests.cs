using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class ColoringPaletteTests : EngineTest
{
    // A fill's burst and a stroke's sparkles take the pattern's colour: a dark one bursts like soot over its paint.
    [GameFact]
    public void Every_pattern_sparkles_in_one_of_its_own_light_colours()
    {
        Assert.All(ColoringPalette.Effects, effect =>
        {
            var (red, green, blue, _) = effect.Sparkles;
            var art = File.ReadAllText(
                Path.Combine(Engine.Ports.Folders.Assets, ColoringPalette.Patterns, effect.Name + ".svg"));
            var hex = $"#{(int)MathF.Round(red * 255):X2}{(int)MathF.Round(green * 255):X2}"
                + $"{(int)MathF.Round(blue * 255):X2}";
            Assert.True((0.2126f * red) + (0.7152f * green) + (0.0722f * blue) > 0.3f, effect.Name);
            Assert.Contains(hex, art, StringComparison.OrdinalIgnoreCase);
        });
    }
}
