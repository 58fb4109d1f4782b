/*
 * Checks which element a finger reaches and which events its handlers get. Handlers write words to
 * the shared Heard list, Listen attaches those for down, up and click, and AssertHeard compares
 * the list with one line and empties it, so each check covers only what came after the one before.
 * Tap and Drag play the finger and run the frames that deliver its events.
 */
namespace Moonvale.Tests;

public sealed class UiEventTests : UiTest
{
    [GameFact]
    public void Hits_come_frontmost_first_and_skip_what_cannot_be_touched()
    {
        var back = Canvas.TouchArea("back");
        // No depth is no obstacle to a touch, so this one is hit, while the one below, scaled to
        // nothing on screen, is not.
        back.TouchArea("flat").Owner.LocalScale = new Vector3(1, 1, 0);
        back.TouchArea("shrunk").Scaled(0);
        back.TouchArea("hidden").Inactive();
        back.TouchArea("decoration").Untouchable();
        back.Part("group", new UiGroup { BlocksTouches = false }).TouchArea("see-through");
        // The left padding cuts off the part of the child that lies under the screen's centre.
        back.Part("mask", new UiRectMask { Padding = new Insets(Left: 60) }).TouchArea("clipped");
        Canvas.TouchArea("front");
        // HitTest looks at one canvas alone, so the cover is missing from its hits whatever its
        // order. FrontmostAt weighs the canvases against each other, and raising the order to 1
        // brings the cover to the front.
        var cover = World.Create("Cover").Canvas("Cover", order: -1);
        cover.TouchArea("cover");

        var hits = new List<UiGraphic>();
        Canvas.HitTest(ScreenCentre, hits);
        Assert.Equal(["front", "flat", "back"], hits.Select(hit => hit.Owner.Name));
        Assert.Equal("front", UiCanvas.FrontmostAt(ScreenCentre)?.Owner.Name);
        cover.Order = 1;
        Assert.Equal("cover", UiCanvas.FrontmostAt(ScreenCentre)?.Owner.Name);
    }

    [GameFact]
    public void Each_event_bubbles_to_its_own_handler_and_only_a_lift_over_the_button_clicks()
    {
        var panel = Listen(Canvas.Box("panel", 600, 600));
        // The icon handles nothing itself. Its press goes up to the panel's trigger, while the
        // click stops at the button, so no "panel click" is ever heard.
        panel.Box("button", 200, 200).AsButton(() => Heard.Add("button click")).TouchArea("icon");

        Tap(ScreenCentre);
        AssertHeard("panel down, panel up, button click");
        // The button reaches 100 units from the centre, so a lift at 90 still clicks and one at
        // 150 doesn't.
        Drag(ScreenCentre, Point(90, 0));
        AssertHeard("panel down, panel up, button click");
        Drag(ScreenCentre, Point(150, 0));
        AssertHeard("panel down, panel up");
        Finger.Press(0, ScreenCentre);
        // A cancelled touch is released like a lifted one, but must not click.
        Finger.CancelAll();
        Step(2);
        AssertHeard("panel down, panel up");
    }

    [GameTheory]
    [InlineData(false, "held down, held up")]
    [InlineData(true, "held down")]
    public void A_handler_hidden_under_the_finger_is_still_released(bool destroyed, string expected)
    {
        var held = Listen(Canvas.TouchArea("held")).Owner;
        // Listen added its handler first, so "held down" is written before this one hides or
        // destroys the element. The cast gives the conditional a delegate type, which a method
        // group and a lambda don't share by themselves.
        held.Get<UiEventTrigger>().Pressed.Add(_ => (destroyed ? held.DestroyNow : (Action)(() => held.Inactive()))());

        Tap(ScreenCentre);

        AssertHeard(expected);
    }

    [GameFact]
    public void A_locked_button_swallows_the_click()
    {
        var group = Canvas.TouchArea("backdrop").AsButton(() => Heard.Add("backdrop")).Add(new UiGroup());
        var button = group.TouchArea("button").AsButton(() => Heard.Add("button"));

        // The list is only checked at the end: a single "button" proves that the first two taps
        // set off neither the locked button nor the backdrop behind it.
        button.Interactable = false;
        Tap(ScreenCentre);
        (button.Interactable, group.Interactable) = (true, false);
        Tap(ScreenCentre);
        group.Interactable = true;
        Tap(ScreenCentre);

        AssertHeard("button");
    }

    [GameFact]
    public void A_toggle_reports_only_changes()
    {
        var toggle = Canvas.Toggle("Music", "ui/button-music-on", "ui/button-music-off", isOn: true);
        // The marks are read inside the handler, so they must have switched before Changed is
        // raised.
        toggle.Changed.Add(on => Heard.Add($"{on} {toggle.OnMark!.ActiveSelf} {toggle.OffMark!.ActiveSelf}"));

        toggle.IsOn = true;
        Tap(ScreenCentre);
        toggle.IsOn = true;

        AssertHeard("False False True, True True False");
    }

    [GameFact]
    public void Scrolling_lets_go_of_the_button_under_the_finger_but_not_of_the_list()
    {
        var list = Listen(Canvas.ScrollRow("list").Sized(600, 300));
        // The item covers x -300 to 100 of the view and the portrait starts at 100, so a drag from
        // 200 begins on the portrait. That has a button but no trigger, and its press goes up to
        // the list.
        Listen(list.Content.TouchArea("item").Sized(400, 300));
        list.Content.TouchArea("portrait").Sized(900, 300).AsButton(() => Heard.Add("portrait click"));

        Drag(Point(200, 0), Point(200, 40), release: false);
        AssertHeard("list down");
        Finger.Release(0, Point(200, 40));
        Step();
        AssertHeard("list up");
        // Eight units still count as a tap, so the item clicks. A hundred scroll the row, and the
        // item is released without a click while the finger is still down.
        Drag(Point(0, 0), Point(-8, 0));
        AssertHeard("item down, item up, item click");
        Drag(Point(0, 0), Point(-100, 0), release: false);
        AssertHeard("item down, item up");
    }

    private T Listen<T>(T element)
        where T : UiElement
    {
        var trigger = element.Add(new UiEventTrigger());
        trigger.Pressed.Add(_ => Heard.Add($"{element.Owner.Name} down"));
        trigger.Released.Add(_ => Heard.Add($"{element.Owner.Name} up"));
        trigger.Clicked.Add(_ => Heard.Add($"{element.Owner.Name} click"));
        return element;
    }
}
