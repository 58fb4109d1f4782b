using Vexaloom.Utils.Debug;

namespace Moonvale.Content;

/// <summary>The frame-rate overlay, on canvases of its own that last the run once the room has made them.</summary>
public static class FpsOverlay
{
    // The panel is read over the console's pages, below the band of tabs and a page's row of tools, and above the line
    // along the bottom. The spot lies over them all, as a page takes every touch that reaches it.
    private const int PanelOrder = ConsoleScreens.Order + 50;
    private const int SpotOrder = PanelOrder + 1;
    private const float ButtonSize = 90;
    private const float PanelTop = 480;
    private const float PanelHeight = 660;

    public static void AddTo(Scene scene) => scene.Add(Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(ConsoleNames.FpsCanvas) { Layer = Ui.Layer };
        // Invisible, and live only once the overlay is unlocked: then it shows and hides it.
        var button = root.Canvas(ConsoleNames.FpsSpotCanvas, SpotOrder).TouchArea(ConsoleNames.FpsPanelButton)
            .Pin(Anchor.Left, ButtonSize / 2, 0).Sized(ButtonSize, ButtonSize).AsButton();
        // Opaque, unlike the console's pages, since it lies over their rows and buttons.
        var overlay = root.Canvas(ConsoleNames.FpsPanelCanvas, PanelOrder)
            .Part(ConsoleNames.FpsOverlay, new UiImage { Color = ConsoleLook.Backdrop.WithAlpha(1) })
            .Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft).At(ButtonSize + 20, -PanelTop).Sized(900, PanelHeight);
        overlay.Untouchable();
        var text = overlay.Words("Text", "", ConsoleLook.Small with { Down = TextAlign.Start })
            .Stretch(new Insets(24));
        overlay.Add(new FPSDisplay { text = text });
        root.Add(new FPSLog { panelButton = button, debugOverlay = overlay.Owner });
        return root;
    }
}
