namespace Moonvale.Content;

/// <summary>The 24 paints and 8 patterns of the palette.</summary>
public static class ColoringPalette
{
    public const string Patterns = "activities/coloring/patterns";

    /// <summary>The first is not white; white and an ink near black are among them, and six skin tones.</summary>
    public static readonly Color[] Colors =
    [
        .. new[]
        {
            0xFF7DB4, 0xFF4D5E, 0xFF9A3D, 0xFFD84D, 0xB6E35A, 0x4FD18B, 0x2E9E6A, 0x4FC9D8,
            0x4AA8FF, 0x2F5FD0, 0x8E5BFF, 0xC9A0FF, 0xE040A0, 0xFFB3D6, 0x8B5A3C, 0xA89FC0,
            0xFFFFFF, 0x2A2233, 0xFFE0C7, 0xF6C9A0, 0xE0A878, 0xC68A5A, 0x9C6644, 0x6B4430,
        }.Select(Color.Rgb),
    ];

    /// <summary>Each pattern with the colour of the sparkles that go with it: one of its light ones.</summary>
    public static readonly (string Name, Color Sparkles)[] Effects =
    [
        ("rainbow", Palette.Pink), ("glitter", Palette.Gold), ("stars", Palette.Gold), ("hearts", Palette.Pink),
        ("dots", Palette.Sky), ("stripes", Palette.Mint), ("scales", Palette.Aqua), ("galaxy", Palette.Violet),
    ];

    public static ColoringPaletteData Data() => new()
    {
        drawingColors = [.. Colors.Select(color => new PaletteColorData { color = color })],
        drawingEffects = [.. Effects.Select(effect => new PaletteEffectData
        {
            color = effect.Sparkles,
            material = new PatternMaterial(Art.Sprite($"{Patterns}/{effect.Name}"), effect.Name),
            buttonImage = Art.Sprite(SwatchOf(effect.Name)),
        })],
    };

    /// <summary>The palette's round picture of a pattern.</summary>
    public static string SwatchOf(string pattern) => $"{ColoringPanel.Folder}/swatch-{pattern}";
}
