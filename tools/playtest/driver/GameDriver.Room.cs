using Moonvale.Content;
namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    private const float CloseEnough = 0.01f;
    private const int FloorSearchStep = 40;

    /// <summary>From launch or the title, until the room lies open.</summary>
    public GameDriver EnterRoom() =>
        WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton).WaitForOverlay();

    /// <summary>
    /// Taps the games button and lets the list open. In a new game the button shows only once a girl has hatched, so
    /// a child hatches the capsule nearest the middle of the screen first; in a later one she waits out the closet's
    /// show of a talisman won, which puts the button away for a while.
    /// </summary>
    public GameDriver OpenGamesList()
    {
        WaitOutClosetShow();
        if (!Has(ObjectNames.GamesButton) && World.All<GirlCapsuleBehaviour>() is { Count: > 0 } capsules)
        {
            var middle = RoomBase.instance.GameCamera.Owner.Position.X;
            Hatch(capsules.MinBy(each => MathF.Abs(each.Owner.Position.X - middle))!.AnimalType);
        }

        return Tap(ObjectNames.GamesButton).Wait(1);
    }

    /// <summary>Until the overlay that covers a change of scene is gone.</summary>
    public GameDriver WaitForOverlay() =>
        WaitUntil(() => !SceneTransitionController.instance.FadeActive, what: "the overlay to go");

    /// <summary>
    /// Drags bare floor until the camera is at x, or as near as the room lets it come: until two drags in a row have
    /// not moved it, as a girl who walks onto the floor just as it is touched is picked up in its place. A closet
    /// left zoomed in, as its show of a new talisman leaves it, is left first, and the camera let come to rest from a
    /// glide or a zoom: until then a drag moves nothing, and two such drags would pass for the end of the room.
    /// </summary>
    public GameDriver ScrollTo(float x)
    {
        var camera = RoomBase.instance.GameCamera;
        var movement = RoomBase.instance.CameraMovement;
        LeaveCloset().WaitUntil(() => movement.Enabled && !movement.IsMovingTransition, what: "the camera to rest");
        for (var stalls = 0; MathF.Abs(x - CameraX()) > CloseEnough && stalls < 2;)
        {
            var before = CameraX();
            var pixels = (before - x) * Screen.Height / (2 * camera.size);
            var from = BareFloor(camera, startLeft: pixels > 0);
            Drag(from, from.WithX(Maths.Clamp(from.X + pixels, 0, Screen.Width - 1)), seconds: 0.3f).Step();
            stalls = MathF.Abs(before - CameraX()) > CloseEnough ? 0 : stalls + 1;
        }

        return this;

        float CameraX() => camera.Owner.Position.X;
    }

    /// <summary>
    /// Taps the box in that wrapping, such as <see cref="ObjectNames.CoinBox"/>, as soon as any of it can be reached.
    /// </summary>
    public GameDriver OpenGift(string wrapping) => OpenGift(Get(wrapping).FindInParents<Giftbox>()!);

    public GameDriver OpenGift(Giftbox gift)
    {
        var box = gift.Owner.Get<BoxCollider2D>();
        BringIntoView(box.Owner).WaitUntil(() => ExposedPoint(box) is not null);
        return Tap(ExposedPoint(box)!.Value).Step(2);
    }

    private static Vector2 BareFloor(Camera camera, bool startLeft)
    {
        for (var along = FloorSearchStep; along < Screen.Width / 2; along += FloorSearchStep)
        {
            for (var y = FloorSearchStep / 2; y < Screen.Height / 2; y += FloorSearchStep)
            {
                var point = new Vector2(startLeft ? along : Screen.Width - along, y);
                if (UiCanvas.FrontmostAt(point) is null
                    && Physics2D.FrontmostAt(camera.ScreenToWorld(point).XY()) is null)
                {
                    return point;
                }
            }
        }

        throw new PlayException("There is no bare floor to drag.");
    }
}
