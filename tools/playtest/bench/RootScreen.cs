/*
 * Counts the distinct colours on an X screen by fetching the root window's pixels through Xlib.
 * The constructor opens the connection that each later call uses, so counting must come before
 * Dispose. Each count fetches a new image, checks its pixel layout, scans it row by row and frees
 * it. The colour set and row buffer are reused between counts, so one instance must not count on
 * two threads at once.
 */
using System.Runtime.InteropServices;

namespace Moonvale.Playtest;

/// <summary>The whole X screen as the server holds it, read straight from the display named in DISPLAY.</summary>
internal sealed class RootScreen : IDisposable
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// Asks for whole pixel values side by side rather than separate bit planes, which is what lets
    /// a row be read as ints.
    /// </summary>
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    // Offsets into the XImage record of a 64-bit system.
    private const int DataOffset = 16;
    /// <summary>
    /// Four ints precede the data pointer, which fills bytes 16 to 23; five more ints bring this
    /// field to 24 + 20 = 44.
    /// </summary>
    private const int BytesPerLineOffset = 44;
    private const int BitsPerPixelOffset = 48;

    private readonly nint display;
    private readonly ulong root;
    private readonly HashSet<int> colours = [];
    private int[] row = [];

    public RootScreen()
    {
        // A null name makes Xlib take the display from DISPLAY.
        display = XOpenDisplay(0);
        if (display == 0)
        {
            throw new PlayException("There is no X display to watch: run it under xvfb-run.");
        }

        root = XDefaultRootWindow(display);
        (Width, Height) = (XDisplayWidth(display, 0), XDisplayHeight(display, 0));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many colours the screen shows now, counted up to one more than <paramref name="most"/>.</summary>
    public int CountColours(int most)
    {
        var image = XGetImage(display, root, 0, 0, (uint)Width, (uint)Height, AllPlanes, ZPixmap);
        if (image == 0)
        {
            throw new PlayException("The X server would not hand over the screen.");
        }

        try
        {
            // Count copies each pixel as one int, so any other pixel size would be misread.
            if (Marshal.ReadInt32(image, BitsPerPixelOffset) != 32)
            {
                throw new PlayException("Only a screen of 24 or 32 bits a pixel can be watched.");
            }

            var (data, stride) = (Marshal.ReadIntPtr(image, DataOffset), Marshal.ReadInt32(image, BytesPerLineOffset));
            return Count(data, stride, most);
        }
        finally
        {
            // Frees the pixels along with the record, so data must not be read after this.
            _ = XDestroyImage(image);
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private int Count(nint data, int stride, int most)
    {
        colours.Clear();
        if (row.Length != Width)
        {
            row = new int[Width];
        }

        // Most pixels are like the one before them: those need no look-up.
        var last = -1;
        for (var y = 0; y < Height; y++)
        {
            // Goes by the stride because a row may be padded beyond its Width pixels.
            Marshal.Copy(data + y * stride, row, 0, Width);
            foreach (var pixel in row)
            {
                // Drops the top byte, which holds no colour: 0xFF102030 and 0x00102030 count as
                // one.
                var colour = pixel & 0xFFFFFF;
                // With most = 2, the pixels A A B C add A, skip its repeat, add B, and stop at C
                // with 3.
                if (colour != last && colours.Add(last = colour) && colours.Count > most)
                {
                    return colours.Count;
                }
            }
        }

        return colours.Count;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(X11)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(X11)]
    private static extern int XDestroyImage(nint image);
}
