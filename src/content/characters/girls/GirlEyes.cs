/*
 * Names the looks of the eyes by what follows "eyes_" in a drawing's group names, so "eyes_wink"
 * is "wink"; GirlSkins takes them from her own file first, then from the shared face.
 */
namespace Moonvale.Content;

/// <summary>What the slot of a girl's eyes can show.</summary>
public static class GirlEyes
{
    /// <summary>
    /// What the slot shows until something changes it.
    /// </summary>
    public const string Open = "open";
    public const string Half = "half";
    public const string Closed = "closed";
    public const string Happy = "happy";
    public const string Squeezed = "squeezed";
    public const string Wide = "wide";
    public const string Sad = "sad";
    public const string Cross = "cross";
    public const string Wink = "wink";
    public const string Ahead = "ahead";
    public const string Back = "back";
    public const string Up = "up";
    public const string Down = "down";
    public const string Starry = "starry";
    public const string Hearts = "hearts";
    public const string Dizzy = "dizzy";
}
