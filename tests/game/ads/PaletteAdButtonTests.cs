/*
 * Clicks a palette's ad button three times, with the palette disabled for the second click, and
 * expects its event to be raised twice and its Button to be the one given.
 */
using Vexaloom;

namespace Moonvale.Tests;

public sealed class PaletteAdButtonTests : EngineTest
{
    [GameFact]
    public void A_click_is_told_only_while_the_button_is_enabled()
    {
        var button = new UiButton();
        var palette = World.Create("Palette").With(button).Add(new PaletteAdButton { button = button });
        var clicks = 0;
        palette.OnAdButtonClick += () => clicks++;
        Step();

        button.Clicked.Invoke();
        palette.Enabled = false;
        button.Clicked.Invoke();
        palette.Enabled = true;
        button.Clicked.Invoke();

        Assert.Equal((2, button), (clicks, palette.Button));
    }
}
