using System.Globalization;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// One of the game's two weights of lettering. Its file is read on first use. A character that it lacks, as an emoji
/// typed into a name, is drawn from one of the machine's own typefaces that has it, and failing that is shown as a
/// stand-in, so that no letter of a text goes blank.
/// </summary>
public sealed class Typeface
{
    /// <summary>All text is set at this size and then scaled, so that it is laid out alike at every size.</summary>
    internal const float Em = 64;

    /// <summary>Shown for a character that no typeface here has; a question mark if none has this either.</summary>
    internal const int StandIn = '\uFFFD';

    private const int LastStandIn = '?';

    // The machine's typefaces found for missing characters, one for each family and weight, shared by both of ours.
    private static readonly Dictionary<(string Family, int Weight), Typeface> machine = [];

    private readonly string file;
    private readonly SKTypeface? face;
    private readonly Dictionary<int, (Typeface Face, ushort Glyph, float Width)> letters = [];
    private SKFont? font;

    private Typeface(string file) => this.file = file;

    private Typeface(SKTypeface face) => (file, this.face) = (face.FamilyName, face);

    /// <summary>Extra bold, for play.</summary>
    public static Typeface Bold { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>For pages of reading.</summary>
    public static Typeface Regular { get; } = new("OpenSans-Regular.ttf");

    internal SKFont Font => font ??= Load();

    /// <summary>
    /// The typeface that draws a character, its glyph and its width at <see cref="Em"/>. Marks that only steer how the
    /// characters around them look, as the joiners and variation selectors inside emoji, take no room.
    /// </summary>
    internal (Typeface Face, ushort Glyph, float Width) Letter(int codePoint)
    {
        if (!letters.TryGetValue(codePoint, out var letter))
        {
            letters[codePoint] = letter = Steers(codePoint) ? (this, Own(' ').Glyph, 0)
                : Own(codePoint) is { Glyph: not 0 } own ? (this, own.Glyph, own.Width)
                : char.IsControl((char)Math.Min(codePoint, char.MaxValue)) ? (this, 0, 0)
                : FromMachine(codePoint) ?? FromMachine(StandIn) ?? LastResort();
        }

        return letter;
    }

    private (Typeface, ushort, float) LastResort()
    {
        var (glyph, width) = Own(LastStandIn);
        return (this, glyph, width);
    }

    private static bool Steers(int codePoint) =>
        codePoint is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF) or 0x200D or 0x200C
        || (codePoint < 0x10000 && CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Format);

    private (ushort Glyph, float Width) Own(int codePoint)
    {
        var glyph = Font.GetGlyph(codePoint);
        return (glyph, Font.MeasureText([glyph]));
    }

    private (Typeface, ushort, float)? FromMachine(int codePoint)
    {
        if (Own(codePoint) is { Glyph: not 0 } own)
        {
            return (this, own.Glyph, own.Width);
        }

        using var style = new SKFontStyle(
            Font.Typeface.FontWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var found = SKFontManager.Default.MatchCharacter(null, style, null, codePoint);
        if (found is null)
        {
            return null;
        }

        var key = (found.FamilyName, found.FontWeight);
        if (!machine.TryGetValue(key, out var other))
        {
            machine[key] = other = new Typeface(found);
        }
        else if (!ReferenceEquals(found, other.face))
        {
            found.Dispose();
        }

        var (glyph, width) = other.Own(codePoint);
        return glyph == 0 ? null : (other, glyph, width);
    }

    private SKFont Load()
    {
        var typeface = face ?? FromFile();
        return new SKFont(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }

    private SKTypeface FromFile()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"There is no font \"{file}\".", path);
    }
}
