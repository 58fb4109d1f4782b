using SkiaSharp;

namespace Moonvale.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
internal interface IWindowCanvas : IDisposable
{
    void Show(int width, int height, Action<SKCanvas, int, int> draw);
}
