using System.Globalization;

/// <summary>Short forms for numbers, vectors and texts.</summary>
public static class ExtensionMethods
{
    /// <inheritdoc cref="MathHelper.Remap"/>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        MathHelper.Remap(value, from1, to1, from2, to2);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>The text must not be empty.</summary>
    public static string ToUpperFirst(this string text) =>
        char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];
}
