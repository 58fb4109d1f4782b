/*
 * Feeds finger reports in between frames and checks what a game sees of them, as polled state and
 * as calls on colliders. Watch writes one line per frame into Heard, and Ear writes its pointer
 * calls into the same list. AssertHeard compares the list and starts it afresh, so each check
 * covers only what happened since the one before.
 */
namespace Moonvale.Tests;

public sealed class InputTests : PointerTest
{
    [GameFact]
    public void Taps_faster_than_frames_are_all_seen_with_down_and_up_apart()
    {
        Finger.Press(0, new Vector2(10, 0));
        Finger.Move(0, new Vector2(15, 0));
        Finger.Release(0, new Vector2(20, 0));
        Finger.Press(7, new Vector2(30, 0));
        Finger.Release(7, new Vector2(30, 0));

        // Five reports fill four frames: each press and release gets its own, and the move to 15
        // gets none. The fifth frame is empty.
        Watch(frames: 5);

        AssertHeard("down held 0:Began@10, up 0:Ended@20, down held 7:Began@30, up 7:Ended@30");
    }

    [GameFact]
    public void A_second_finger_never_becomes_the_pointer_and_losing_focus_cancels_all()
    {
        Finger.Press(0, new Vector2(10, 0));
        Finger.Press(1, new Vector2(50, 0));
        Watch();
        Finger.Move(1, new Vector2(55, 0));
        Finger.Move(1, new Vector2(60, 0));
        Watch();
        // Both moves fall in one frame, so the delta is their sum, 60 - 50, while the pointer
        // stays with finger 0.
        Assert.Equal((10, 10), (Input.PointerPosition.X, Input.Touches[1].Delta.X));

        Finger.CancelAll();
        // The finger is already cancelled, so its late release must add nothing; the second frame
        // stays empty.
        Finger.Release(1, new Vector2(60, 0));
        Watch(frames: 2);

        AssertHeard(
            "down held 0:Began@10 1:Began@50, held 0:Stationary@10 1:Moved@60, up 0:Cancelled@10 1:Cancelled@60");
    }

    [GameFact]
    public void Only_the_frontmost_collider_hears_the_pointer_and_only_a_release_over_it_clicks()
    {
        World.Create("Camera").At(z: -10).Add(new Camera());
        World.Create("flat").At(z: 1).With(new BoxCollider2D { Size = new Vector2(4, 4) }, new Ear(Heard));
        // Its centre lies behind the flat collider, but its bulge is nearer to the camera, so
        // depth has to be judged at the surface under the pointer.
        World.Create("ball").At(z: 1.2f).With(new SphereCollider(), new Ear(Heard));
        World.Create("wall").At(z: 5).With(new BoxCollider { Size = new Vector3(9, 9, 1) }, new Ear(Heard));
        var besideTheBall = ScreenCentre + new Vector2(150, 0);

        Tap(ScreenCentre);
        AssertHeard("ball down, ball click, ball up");
        // Pressed on the flat collider and let go over the ball: the one that heard the press
        // hears the release, and neither gets a click.
        Drag(besideTheBall, ScreenCentre);
        AssertHeard("flat down, flat up");
        Finger.Press(0, besideTheBall);
        Finger.CancelAll();
        Step(2);
        AssertHeard("flat down, flat up");
    }

    private void Watch(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            var pointer = (Input.PointerDown ? "down " : "") + (Input.PointerHeld ? "held " : "")
                + (Input.PointerUp ? "up " : "");
            var touches = Input.Touches.ToArray().Select(t => $"{t.FingerId}:{t.Phase}@{t.Position.X}");
            Heard.Add(pointer + string.Join(' ', touches));
        }

        // Removes only one empty line, so a watch may end in a single frame without input.
        Heard.Remove("");
    }

    private sealed class Ear(List<string> heard) : Component, IColliderPointerHandler
    {
        public void OnColliderDown() => heard.Add($"{Owner.Name} down");

        public void OnColliderUp() => heard.Add($"{Owner.Name} up");

        public void OnColliderClick() => heard.Add($"{Owner.Name} click");
    }
}
