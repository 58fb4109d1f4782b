/*
 * Builds the banner on a canvas of its own, with a pulsing badge and a label that starts empty,
 * and gives the label and the panel to GlobalMessage.
 */
namespace Moonvale.Content;

/// <summary>The banner of the <see cref="GlobalMessage"/>, for the top level of the room scene.</summary>
public static class MessageBanner
{
    private const int Order = 900;

    public static SceneObject Template()
    {
        var canvas = Ui.Canvas("GlobalMessage", Order);
        var panel = canvas.Image("MessagePanel", "ui/pill").Sized(1240, 190).Pin(Anchor.Top, 0, -330);
        var badge = panel.Image("Badge", "ui/bubble-alert").Sized(124).Pin(Anchor.Left, 104, 10);
        badge.Untouchable().With(new UIPulsate { frequency = 5, amplitude = 0.06f });
        var label = panel.Text("Message", "", 76).Plain(Palette.Ink).Sized(940, 130).At(50, 12);
        // Made before the panel becomes a button, because the click handler is this object's
        // HideOnClick.
        var message = canvas.Add(new GlobalMessage { label = label, messagePanel = panel.Owner });
        panel.With(new Popup { scaleDuration = 0.5f }).AsButton(message.HideOnClick);
        return canvas.Owner;
    }
}
