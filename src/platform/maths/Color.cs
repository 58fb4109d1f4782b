/*
 * Holds a colour as four floats, parses it from hex text, and blends or multiplies it channel by
 * channel. Channels are not clamped, so results can leave 0 to 1.
 */
using System.Globalization;

namespace Moonvale.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default skips the constructor's alpha of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first because the hex parser would also take shorter numbers.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // With eight digits the low byte is alpha: "#FF000080" shifts to 0xFF0000, red, with alpha
        // 128 / 255, about 0.5.
        color = digits.Length == 6 ? Rgb((int)bits) : Rgb((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        Maths.LerpUnclamped(from.R, to.R, t),
        Maths.LerpUnclamped(from.G, to.G, t),
        Maths.LerpUnclamped(from.B, to.B, t),
        Maths.LerpUnclamped(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
