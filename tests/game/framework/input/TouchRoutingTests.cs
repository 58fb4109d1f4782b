/*
 * Checks who receives a touch in a bare room: the interface, things in the world, or the camera.
 * Fingers are pressed and moved through helpers of the base class, and each Thing adds its name to
 * Heard when a touch reaches it. AssertHeard compares that list and empties it, so each call
 * covers only what came since the last. CameraX shows whether the same drag also moved the view.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public class TouchRoutingTests : BareRoomTest
{
    private VexaTouch? last;

    [GameTheory]
    [InlineData(false, false, "front", 0)]
    [InlineData(false, true, "front", -2)]
    [InlineData(true, false, "front, back", 0)]
    public void A_touch_goes_from_front_to_back_until_one_keeps_it(
        bool transfers, bool pans, string heard, float cameraX)
    {
        Thing("back", z: 2);
        Thing("front", z: 1, transfers, pans);
        // A collider without a Collideable has no one to tell, so it must neither keep the touch
        // nor block it.
        World.Create("Scenery").Add(new BoxCollider2D { Size = new Vector2(2) });

        Drag(Over(0), Over(2));

        AssertHeard(heard);
        Assert.Equal(cameraX, CameraX, 0.001f);
    }

    [GameFact]
    public void The_interface_keeps_touches_from_the_room_and_the_camera()
    {
        Thing("toy", pans: true);
        var button = Canvas.ClickButton("Button", "ui/button-shop");
        Drag(Over(0), Over(2));
        AssertHeard("");
        Assert.Equal(0, CameraX);

        button.Owner.SetActive(false);
        Canvas.Image("Food", "ui/coin").Add(new Collideable { touchable = new Listener(_ => Heard.Add("food")) });
        Tap(Over(0));
        AssertHeard("food");
    }

    [GameFact]
    public void A_popup_ends_held_touches_and_hides_new_ones()
    {
        Thing("toy");
        var popup = Canvas.Box("Popup").Inactive().Add(new PopupController());
        var popups = Canvas.Add(new PopupsManager { popups = [new(Popups.Shop, popup)] });
        Router.inputBlockingItems = [popups];
        Drag(Over(0), Over(0), release: false);
        Assert.True(last!.active);

        popups.ShowPopup(Popups.Shop);
        Finger.Press(1, Over(0));
        Step();
        // The touch ended although finger 0 was never lifted.
        Assert.False(last.active);
        popups.CloseActivePopup();
        // Both fingers are still down after the popup has closed. Neither may now reach the toy,
        // so its name is heard just once, from before.
        Step(3);

        AssertHeard("toy");
    }

    /// <summary>
    /// Moving 0.3 at once is a swipe, 0.1 is too short, and even 0.9 does not count after six
    /// frames of holding still.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0.3f, TouchGesture.Swipe)]
    [InlineData(0, 0.1f, TouchGesture.None)]
    [InlineData(6, 0.9f, TouchGesture.None)]
    public void Only_a_finger_that_sets_off_at_once_swipes(int framesStill, float distance, TouchGesture expected)
    {
        Thing("toy");
        Drag(Over(0), Over(0), framesStill, release: false);
        Finger.Move(0, Over(distance));
        Step(10);
        Finger.Release(0, Over(distance));
        Step();

        Assert.Equal((expected, false), (last!.gesture, last.active));
    }

    /// <summary>
    /// The camera goes against the finger, so dragging 3 gives -3. Half the view is 80/9, about 8.9
    /// wide: with 10 on the right, a drag of -6 stops at about 1.1 and not at 6. A side shorter
    /// than half the view, such as 6 or 7, keeps the camera at 0, even if the other side has room.
    /// </summary>
    [GameTheory]
    [InlineData(20, 20, 3, -3)]
    [InlineData(20, 10, -6, 10 - 80 / 9f)]
    [InlineData(18, 6, 3, 0)]
    [InlineData(7, 7, 3, 0)]
    public void The_floor_follows_the_finger_as_far_as_the_room_allows(
        float left, float right, float drag, float cameraX)
    {
        SetExtent(left, right);
        Drag(Over(0), Over(drag));
        Step(5);

        Assert.Equal(cameraX, CameraX, 0.001f);
    }

    [GameFact]
    public void A_second_finger_does_not_take_the_camera_and_losing_focus_lets_go_of_everything()
    {
        Drag(Over(0), Over(1), release: false);
        Finger.Press(1, Over(3));
        Step();
        Finger.Move(1, Over(6));
        Step(2);
        // The first finger moved by 1, so the camera is at -1; the second finger's 3 must not be
        // added.
        Assert.Equal(-1, CameraX, 0.001f);

        Router.OnAnimalDragStart(new Carried());
        Engine.SetFocus(false);
        // Finger 0 would pull the camera to -4 if its touch had outlived the loss of focus.
        Finger.Move(0, Over(4));
        Step(2);
        Assert.Equal(-1, CameraX, 0.001f);
        Assert.False(Router.IsDraggingAnimal);
    }

    [GameFact]
    public void A_scripted_move_replaces_the_one_before_and_ignores_fingers()
    {
        Mover.MoveCameraTo(-5, speed: 10, () => Heard.Add("first"));
        Mover.MoveCameraTo(10, time: 4, () => Heard.Add("second"), clamp: true, recalculateTime: true);
        Finger.Press(0, Over(0));

        // The recalculated time is 1 second instead of the 4 asked for. The callback of the
        // replaced move must never run, so "first" is not heard.
        Assert.Equal(1, RunUntil(() => Heard.Count > 0), 0.05f);
        // This finger went down during the scripted move, so it may not pan even after the move
        // has ended.
        Finger.Move(0, Over(4));
        Step(2);
        AssertHeard("second");
        Assert.Equal(10, CameraX);
    }

    private void Thing(string name, float z = 0, bool transfers = false, bool pans = false)
    {
        var listener = new Listener(Hear, transfers, pans);
        World.Create(name).At(z: z)
            .With(new BoxCollider2D { Size = new Vector2(2) }, listener, new Collideable { touchable = listener });

        void Hear(VexaTouch touch)
        {
            // The same touch object is updated later, so tests can read its gesture and state
            // after the callback.
            last = touch;
            Heard.Add(name);
        }
    }

    private sealed class Listener(Action<VexaTouch> hear, bool transfers = false, bool pans = false) : Touchable
    {
        public override bool TransferTouch => transfers;

        public override bool CameraMovementAllowed => pans;

        public override void OnTouch(VexaTouch touch) => hear(touch);
    }
}
