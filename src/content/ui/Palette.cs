/*
 * Holds the shared colours, each made once from a hexadecimal number. Party copies seven of them,
 * so it must stay below them: static fields are initialised in order, and a colour declared after
 * it would enter as its default value.
 */
namespace Moonvale.Content;

/// <summary>The house colours.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on cream.</summary>
    public static readonly Color Ink = Color.Rgb(0x3A1F4D);
    /// <summary>
    /// Two hexadecimal digits each for red, green and blue: 255, 125 and 180 here.
    /// </summary>
    public static readonly Color Pink = Color.Rgb(0xFF7DB4);
    public static readonly Color Violet = Color.Rgb(0x8E5BFF);
    public static readonly Color Sky = Color.Rgb(0x4AA8FF);
    public static readonly Color Aqua = Color.Rgb(0x4FC9D8);
    public static readonly Color Mint = Color.Rgb(0x4FD18B);
    public static readonly Color Gold = Color.Rgb(0xFFD84D);
    public static readonly Color Orange = Color.Rgb(0xFF9A3D);
    public static readonly Color Cream = Color.Rgb(0xFFF6EA);
    public static readonly Color Lilac = Color.Rgb(0xEBDDF5);
    public static readonly Color Night = Color.Rgb(0x1F1860);

    /// <summary>For confetti and sparks.</summary>
    public static readonly Color[] Party = [Pink, Violet, Sky, Aqua, Mint, Gold, Orange];
}
