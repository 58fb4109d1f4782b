/*
 * Plays the home room on a test device: it widens the room, pushes a ball against its bounds and
 * travels to a second scene and back. Each test case gets its own instance and so its own device,
 * which Dispose ends. Room reads the singleton afresh at each use, so Room and View mean something
 * only inside a Play call in which EnterRoom has run. The scene trip looks at the saved values
 * once its Play has returned.
 */
using Moonvale.Content;
namespace Moonvale.Tests;

public sealed class RoomJourneys : IDisposable
{
    // A scene of the test's own, under an index that the game leaves free.
    private const Scenes Elsewhere = (Scenes)99;

    private readonly Device device = new();

    private static RoomBase Room => RoomBase.instance;

    private static Rect View => Room.GameCamera.View;

    public void Dispose() => device.Dispose();

    [GameTheory]
    [InlineData(-106, -112, 6, "DiscoRoom1 DiscoRoom2 Balcony1 Balcony2 Balcony3")]
    [InlineData(76, -18, 82, "Terrace1 Terrace2 GymRoom1 GymRoom2 GymRoom3")]
    [InlineData(-30, -36, 6, "")]
    [InlineData(24, -18, 30, "Terrace1")]
    public void A_grown_room_is_painted_from_wall_to_wall_and_no_further(
        float item, float left, float right, string loaded) => device.Play(game =>
    {
        game.EnterRoom();
        // One edge moves to 6 past the item and the other stays: -30 puts the left edge at -36 and
        // leaves the right at 6, so the walls, a unit inside, stand at -35 and 5.
        Room.ExtendRoomWidth(item);
        Room.BackgroundLoader!.CheckForLoad(forceLoad: false);
        var parts = World.All<RoomBackgroundPart>().Where(part => part.SpriteRend.sprite is not null);
        Assert.Equal(loaded, string.Join(' ', parts.Select(part => part.spriteName)));
        Assert.Equal((left + 1, right - 1), (Room.LeftWall.Position.X, Room.RightWall.Position.X));

        // A target of 200 either way lies far past both edges, so half a view from the camera's
        // centre must give the edge itself. The target -5 is within reach and must be met as it
        // is.
        Assert.Equal(left, game.ScrollTo(-200).Get(ObjectNames.MainCamera).Position.X - View.Width / 2, 0.01f);
        Assert.Equal(right, game.ScrollTo(200).Get(ObjectNames.MainCamera).Position.X + View.Width / 2, 0.01f);
        Assert.Equal(-5, game.ScrollTo(-5).Get(ObjectNames.MainCamera).Position.X, 0.02f);

        var pictures = Room.BackgroundLoader.allBackgrounds.Where(picture => picture.sprite is not null).ToList();
        // Steps of 0.25 are exact in a float, so the last probe falls on the right edge itself.
        for (var x = left; x <= right; x += 0.25f)
        {
            Assert.Contains(pictures, picture => picture.Bounds.Min.X <= x && x <= picture.Bounds.Max.X);
        }
    });

    [GameTheory]
    [InlineData(-1, 0, -16.5f)]
    [InlineData(1, 0, 4.5f)]
    [InlineData(0, -1, -5.1f)]
    [InlineData(0, 1, 3.1f)]
    public void A_ball_pushed_across_the_floor_stays_on_it_and_inside(float x, float z, float end) =>
        device.Play(game =>
        {
            game.EnterRoom();
            var ball = World.Create("Ball").At(-3, 2).With(new SphereCollider { Radius = 0.5f }).Add(new Body());
            World.All<SphereCollider>().ForEach(other => other.Ignore(ball.Owner.Get<SphereCollider>()));
            // Set again at each step, so that a wall cannot use the push up: 20 a second for 2
            // seconds is 40, more than the room's width of 24. The -5 holds the ball down.
            game.Stepped += () => ball.Velocity = new Vector3(x * 20, -5, z * 20);
            game.Wait(2);

            var at = ball.Owner.Position;
            // Walls at -17 and 5 stop the centre of a ball of radius 0.5 at -16.5 and 4.5.
            Assert.Equal(end, x == 0 ? at.Z : at.X, 0.1f);
            Assert.Equal(RoomBase.GetYFromZ(at.Z) + 0.53f, at.Y, 0.1f);
            Assert.True(Physics.AnyInSphere(at, 0.6f, Room.GroundMask));
        });

    [GameFact]
    public void A_trip_to_another_scene_comes_back_to_the_room_without_the_title()
    {
        device.Play(game =>
        {
            SceneLoader.Register(new SceneRecipe((int)Elsewhere, "Elsewhere", scene => scene.Add("Changer")));
            // A rate other than 60, so that the check after EnterRoom shows the room setting its
            // own.
            Time.TargetFrameRate = 24;
            game.EnterRoom().Stepped += () => Assert.False(game.Has(ObjectNames.StartMenu));
            Assert.Equal(60, Time.TargetFrameRate);
            Room.ToScene(Scenes.VexaloomIntro);
            Assert.False(SceneTransitionController.instance.FadeActive);

            Room.ToScene(Elsewhere);
            game.WaitFor("Changer");
            Assert.False(Room.Exists() || game.Has(nameof(LoadingSceneController)));
            Assert.Equal("Game", TempDataManager.instance.PreviousSceneName);

            var first = GoTo(game, Elsewhere);
            // The old Changer has to be gone first, or the next GoTo could find it in place of the
            // reloaded scene's.
            game.WaitUntil(() => !first.Exists());
            Assert.Equal("Game", TempDataManager.instance.PreviousSceneName);

            // The second request comes right behind the first and must not divert the trip home.
            GoTo(game, Scenes.Game).GoToScene(Elsewhere, Elsewhere);
            game.WaitFor(ObjectNames.BackButton).WaitForOverlay();
            Assert.Equal("Elsewhere", TempDataManager.instance.PreviousSceneName);
            Assert.Null(SceneTransitionController.instance.onScreenShown);
        });
        Assert.Equal("1", device.Saved["tutorialMode"]);

        static ScenesChanger GoTo(GameDriver game, Scenes scene)
        {
            SceneTransitionController.instance.HideLoadingScreen();
            var changer = game.WaitForOverlay().Get("Changer").Add(new ScenesChanger());
            changer.GoToScene(Elsewhere, scene);
            return changer;
        }
    }
}
