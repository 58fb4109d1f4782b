namespace Moonvale.Content;

/// <summary>Popups: cream cards with a ribbon and a round close button, in front of a blurred backdrop.</summary>
public static class Cards
{
    private const float AppearSmoothing = 0.07f;
    private const float BlurAlpha = 0.7f;
    private const float WidestRibbon = 1000;

    /// <summary>The scene's one backdrop. Add it after what it blurs, and before the popups.</summary>
    public static BlurController Backdrop(this UiElement canvas)
    {
        var holder = canvas.Box("BlurController").Stretch();
        var blur = holder.Blur(ObjectNames.Backdrop);
        blur.FullAt = BlurAlpha;
        return holder.Add(new BlurController
        {
            image = blur,
            blurObj = blur.Owner,
            popupDismiss = blur.Add(new PopupDismiss()),
            blurAlpha = BlurAlpha,
            fadeTime = 0.25f,
        });
    }

    /// <summary>A card whose ribbon holds a text named "Title". Its inside begins 150 below its top.</summary>
    public static UiImage Card(
        this UiElement parent, string name, string title, float width, float height, Ribbon ribbon = Ribbon.Pink)
    {
        // The ribbon stands out above, so the card sits a little low.
        var card = parent.Image(name, "ui/card").Sized(width, height).At(0, -35);
        var ribbonWidth = Math.Min(WidestRibbon, width - 300);
        card.Image("Ribbon", $"ui/ribbon-{ribbon}".ToLowerInvariant()).Sized(ribbonWidth, 220).Pin(Anchor.Top, 0, -5)
            .Text("Title", title, 84).Sized(ribbonWidth - 300, 120).At(0, 18);
        return card;
    }

    /// <summary>Silent, since popups click as they close.</summary>
    public static UiButton CloseButton(this UiElement card, Action? onClick = null, string name = ObjectNames.Close) =>
        card.QuietButton(name, "ui/button-close", onClick).Pin(Anchor.TopRight, -45, -45);

    /// <summary>Makes a card a hidden popup that scales in over the backdrop and has a close button.</summary>
    public static T AsPopup<T>(this UiElement card, T popup, bool closeButton = true)
        where T : PopupController
    {
        // Every card popup looks alike, so its look is set here, before the popup joins its card and wakes.
        (popup.useBlur, popup.smoothTime) = (true, AppearSmoothing);
        if (closeButton)
        {
            card.CloseButton(popup.Close);
        }

        return card.Inactive().Add(popup);
    }
}
