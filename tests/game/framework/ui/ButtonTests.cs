/*
 * Plays finger input against a screen button, a toggle, a hold button and a world button. Drag
 * presses, moves and lifts at its end unless release is false, and Run or Step then give
 * animations and callbacks their frames. What happened is read from the Heard list, the scale or
 * the active state.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public class ButtonTests : BareRoomTest
{
    /// <summary>
    /// A held usable button shrinks to 0.92 of its own scale, 1.5 × 0.92 = 1.38, while a locked one
    /// keeps 1.5.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1.38f, "click")]
    [InlineData(false, 1.5f, "")]
    public void A_button_squashes_on_top_of_its_own_scale_unless_it_is_locked(
        bool usable, float heldScale, string heard)
    {
        var button = Canvas.ClickButton("Button", "ui/button-play", () => Heard.Add("click")).Scaled(1.5f);
        button.Interactable = usable;
        var rim = Point(147, 0);

        Drag(rim, rim, frames: 50, release: false);
        Assert.Equal(heldScale, button.Owner.LocalScale.X, 0.001f);
        Finger.Release(0, rim);
        Run(1);

        AssertHeard(heard);
        Assert.Equal(1.5f, button.Owner.LocalScale.X, 0.001f);
    }

    [GameFact]
    public void A_springy_toggle_flips_once_for_each_tap()
    {
        var toggle = Canvas.Toggle("Music", "ui/button-music-on", "ui/button-music-off").Springy();
        toggle.Changed.Add(on => Heard.Add($"{on}"));
        Tap(toggle);
        Tap(toggle);
        AssertHeard("True, False");
    }

    [GameFact]
    public void A_hold_button_calls_back_in_every_frame_of_the_hold()
    {
        Canvas.Image("Dress", "ui/tile").Add(new HoldButton { WhilePointerDown = () => Heard.Add("held") });
        Drag(ScreenCentre, ScreenCentre, frames: 2);
        // The finger is up by now, so calls that outlived the hold would lengthen the list.
        Step(3);
        AssertHeard("held, held, held");
    }

    [GameFact]
    public void A_world_button_clicks_only_when_usable_and_can_hide_itself_from_its_click()
    {
        var button = new WorldButton();
        button.onClick = button.HideButtonWithAnimation;
        var thing = World.Create("Button").With(new CircleCollider2D { Radius = 1 }, new ScaleAnimation(), button);
        Run(0.5f);

        // The press lands on the circle of radius 1 but the release 4 units away, so this is no
        // click; were it one, the button would hide itself.
        Drag(Over(0), Over(4));
        button.SetInteractive(false);
        Tap(Over(0));
        Run(1);
        Assert.Equal((true, 1), (thing.ActiveSelf, thing.LocalScale.X));

        button.SetInteractive(true);
        Tap(Over(0));
        RunUntil(() => !thing.ActiveSelf, within: 0.4f);

        // Shown again after hiding, the button must animate afresh and grow past 1.09, above its
        // resting 1.
        thing.SetActive(true);
        Run(0.4f);
        RunUntil(() => thing.LocalScale.X > 1.09f, within: 0.4f);
    }
}
