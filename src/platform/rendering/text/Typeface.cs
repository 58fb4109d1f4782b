using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>One of the game's two weights of lettering. Its file is read on first use.</summary>
public sealed class Typeface
{
    /// <summary>All text is set at this size and then scaled, so that it is laid out alike at every size.</summary>
    internal const float Em = 64;

    private readonly string file;
    private readonly Dictionary<int, (ushort Glyph, float Width)> letters = [];
    private SKFont? font;

    private Typeface(string file) => this.file = file;

    /// <summary>Extra bold, for play.</summary>
    public static Typeface Bold { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>For pages of reading.</summary>
    public static Typeface Regular { get; } = new("OpenSans-Regular.ttf");

    internal SKFont Font => font ??= Load();

    internal (ushort Glyph, float Width) Letter(int codePoint)
    {
        if (!letters.TryGetValue(codePoint, out var letter))
        {
            var glyph = Font.GetGlyph(codePoint);
            letters[codePoint] = letter = (glyph, Font.MeasureText([glyph]));
        }

        return letter;
    }

    private SKFont Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        var face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"There is no font \"{file}\".", path);
        return new SKFont(face, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }
}
