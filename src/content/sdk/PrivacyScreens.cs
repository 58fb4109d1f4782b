/*
 * Builds two canvases in code: the page reader and the popup shown without a network. Both lay a
 * dusk wash over the screen and put a card from Card on it, with close buttons from CloseButton.
 * Buttons made by Pressable carry an Animator and a click source, but no click handler: PageView
 * adds one itself, while the popup leaves its buttons without one here. SdkObjects registers both
 * methods as templates.
 */
using Vexaloom;
using Vexaloom.IABrowser;

namespace Moonvale.Content;

/// <summary>The card on which pages are read, and the popup for a page that needs a network.</summary>
public static class PrivacyScreens
{
    private const int PopupOrder = 20_000;
    /// <summary>
    /// One above the popup, so a page opened while the popup is up is drawn over it.
    /// </summary>
    private const int PageOrder = PopupOrder + 1;
    private const float PressSeconds = 0.25f;

    private static readonly Color Dusk = Palette.Night.WithAlpha(0.75f);
    private static readonly Color Violet = Color.Rgb(0x7443E0);
    private static readonly TextStyle Reading = new(46) { Typeface = Typeface.Regular, LineHeight = 1.35f };

    public static SceneObject PageView()
    {
        var canvas = Ui.Canvas("PageView", PageOrder);
        var card = Card(canvas.Wash("Backdrop", Dusk), ObjectNames.PageCard, 1840, 1320, Ribbon.Violet, out var title);
        var scroll = card.ScrollColumn("PageText", spacing: 22, new Insets(Bottom: 30))
            .Stretch(new Insets(Left: 110, Bottom: 80, Right: 150, Top: 130))
            .WithScrollbar("ui/panel", track: Palette.Lilac, handle: Palette.Pink);
        // The heading and paragraph are factories, so each call yields a fresh block. The loading
        // page has a title and no blocks.
        var view = canvas.Add(new PageView
        {
            title = title,
            scroll = scroll,
            heading = () => Block("Heading", new TextStyle(58) { LineHeight = 1.5f }, Violet),
            paragraph = () => Block("Paragraph", Reading, Palette.Ink),
            loadingPage = new Page("One moment", []),
            errorPage = new Page("Oh dear", [new("This page could not be opened", IsHeading: true)]),
        });

        // Dismiss is not the click handler: it runs from the event at the end of the press clip,
        // so the card stays until the button has sprung back.
        var close = CloseButton(card, ObjectNames.PageCloseButton, view.Dismiss);
        // The handler fetches the Animator and the AudioSource that Pressable put on this button.
        // Without the Play call the clip's event would not fire and the page would not close.
        close.AsButton(() =>
        {
            close.Owner.Get<Animator>().Play(PrivacyPolicyCallbacks.PressAnimation);
            close.Owner.Get<AudioSource>().Play();
        });
        return canvas.Owner;
    }

    public static SceneObject NoNetworkPopup()
    {
        var canvas = Ui.Canvas("PrivacyPolicyPopup", PopupOrder).With(new PrivacyPolicyPopupController());
        // The names of the background, card and buttons come from the controller's constants, so a
        // rename there carries through to here.
        var background = canvas.Wash(PrivacyPolicyPopupController.Background, Dusk);
        var card = Card(background, PrivacyPolicyPopupController.Main, 1240, 1120, Ribbon.Blue, out var title);
        title.Text = "No internet";

        var picture = card.Image("Picture", "title/no-network").At(0, 205).Owner;
        // The swing starts and ends at -2 degrees, passing 2 halfway at 1.5 seconds, so the loop
        // joins without a jump.
        picture.Add(new Animator(new KeyframeClip("Float", 3).Looping()
            .Turn(picture, (0, -2), (1.5f, 2, Easing.SineInOut), (3, -2, Easing.SineInOut))));
        const string explanation = "Moonvale plays without the internet.\nTry again to read our privacy page.";
        card.Text("Explanation", explanation, Reading with { Size = 52 }).Sized(1060, 170).At(0, -130)
            .Tinted(Palette.Ink);

        var tryAgain = card.Image(PrivacyPolicyPopupController.TryAgainButton, "ui/wide-green").Sized(560, 200);
        Pressable(tryAgain.At(0, -370)).Text("Label", "Try again", 72).At(0, 10);
        CloseButton(card, PrivacyPolicyPopupController.CloseButton);
        return canvas.Owner;
    }

    /// <summary>
    /// The card is made with an empty title and its text is looked up among the children. That has
    /// to happen here, before callers add texts of their own that the search could meet.
    /// </summary>
    private static UiImage Card(
        UiElement parent, string name, float width, float height, Ribbon ribbon, out UiText title)
    {
        var card = parent.Card(name, "", width, height, ribbon);
        title = card.Owner.GetInChildren<UiText>();
        return card.With(new Animator(
            new KeyframeClip("Open", 0.3f).Scale(card.Owner, (0, 0.7f), (0.3f, 1, Easing.BackOut))));
    }

    private static UiImage CloseButton(UiImage card, string name, Action? afterPress = null) =>
        Pressable(card.Image(name, "ui/button-close").Pin(Anchor.TopRight, -45, -45), afterPress);

    /// <summary>
    /// Builds the press: scale 1 down to 0.82 at 0.08 seconds, back to 1 at 0.25. The event sits on
    /// that last moment and calls afterPress, if there is one; then the clip hands over to Rest.
    /// </summary>
    private static UiImage Pressable(UiImage button, Action? afterPress = null)
    {
        var press = new KeyframeClip(PrivacyPolicyCallbacks.PressAnimation, PressSeconds)
            .Scale(button.Owner, (0, 1), (0.08f, 0.82f, Easing.SineOut), (PressSeconds, 1, Easing.BackOut))
            .Event(PressSeconds, () => afterPress?.Invoke())
            .Then("Rest");
        return button.With(new Animator(new KeyframeClip("Rest", 0), press), PrivacyButtons.Click());
    }

    /// <summary>
    /// Only the height follows the text; the width is left to the column that holds the block.
    /// </summary>
    private static SceneObject Block(string name, TextStyle style, Color color) => new SceneObject(name)
        .Add(new UiText { Style = style, Color = color })
        .Aligned(TextAlign.Start, TextAlign.Start)
        .Fitted(width: false)
        .Owner;
}
