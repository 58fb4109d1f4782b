using Vexaloom.Utils.Debug;

namespace Moonvale.Content;

/// <summary>The frame-rate overlay, on a canvas of its own that lasts the run once the room has made it.</summary>
public static class FpsOverlay
{
    private const int Order = 32_050;
    private const float ButtonSize = 90;

    public static void AddTo(Scene scene) => scene.Add(Build);

    private static SceneObject Build()
    {
        var canvas = Ui.Canvas(ConsoleNames.FpsCanvas, Order);
        // Invisible, and live only once the overlay is unlocked: then it shows and hides it.
        var button = canvas.TouchArea(ConsoleNames.FpsPanelButton).Pin(Anchor.Left, ButtonSize / 2, 0)
            .Sized(ButtonSize, ButtonSize).AsButton();
        var overlay = canvas.Part(ConsoleNames.FpsOverlay, new UiImage { Color = ConsoleLook.Backdrop })
            .Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft).At(ButtonSize + 20, -260).Sized(900, 760);
        overlay.Untouchable();
        var text = overlay.Words("Text", "", ConsoleLook.Small with { Down = TextAlign.Start })
            .Stretch(new Insets(24));
        overlay.Add(new FPSDisplay { text = text });
        canvas.Add(new FPSLog { panelButton = button, debugOverlay = overlay.Owner });
        return canvas.Owner;
    }
}
