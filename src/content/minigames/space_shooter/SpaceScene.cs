using Vexaloom;

namespace Moonvale.Content;

/// <summary>The space shooter's scene: a little rocket with a girl at its window, stars it fires, grumpy meteors, a
/// drifting starry sky and the stick that steers. Nothing in the game leads here yet.</summary>
public static class SpaceScene
{
    public const int Index = 10;
    public const string Name = "SpaceShooter";

    public static readonly SceneRecipe Recipe = new(Index, Name, Build, PrepareArt)
    {
        LetsGoOfItsArt = true,
        OwnSounds = [SpaceTune.Clip],
    };

    public const string Folder = "minigames/space_shooter";

    private const float CameraSize = 8;
    private const int HudOrder = 10;
    private const float ShipStartX = -6;

    // Beyond the edge of a 21:9 view, so that none is seen to appear.
    private const float SpawnX = 20;

    // How far the ship's picture reaches out from its place, nose ahead and flame behind, with a little room to spare.
    private const float ShipReach = 1.25f;
    private static readonly float[] SpawnYs = [-6, -3, 0, 3, 6];

    private static void Build(Scene scene)
    {
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        var camera = scene.Add(Cameras.Main()).Get<Camera>();
        // A screen too narrow for the ship's box, nose and flame too, steps back until it holds it; the sky is big
        // enough for that.
        camera.size = MathF.Max(CameraSize, (SpaceField.ShipBox.X + ShipReach) / camera.Aspect);
        var music = scene.Add("Music").Add(new AudioSource
        {
            group = SoundMix.Music,
            Clip = SpaceTune.Clip,
            Loop = true,
        });
        music.Play();

        SpaceBackdrop.AddTo(scene);
        var (ship, muzzle) = SpacePieces.Ship(scene.Add(ObjectNames.SpaceShip).At(ShipStartX, 0));
        var spawns = scene.Add("MeteorSpawns");
        var points = new SceneObject[SpawnYs.Length];
        foreach (var (index, y) in SpawnYs.Index())
        {
            points[index] = spawns.Child($"Spawn{index}", SpawnX, y);
        }

        var canvas = Ui.Canvas("SpaceHud", HudOrder);
        scene.Add(canvas.Owner);
        var knob = SpacePieces.Stick(canvas);
        scene.Add(ObjectNames.SpaceGame).Add(new SpaceController
        {
            playerTransform = ship,
            playerFirePoint = muzzle,
            mainCamera = camera,
            transformJoystick = knob,
            uiRaycaster = canvas,
            projectileTemplate = SpacePieces.Shot,
            enemyTemplate = SpacePieces.Meteor,
            enemySpawns = points,
            playerSpeed = SpacePreset.ShipSpeed,
            joystickDistance = SpacePreset.StickTravel,
            fireRate = SpacePreset.FireRate,
            enemyRate = SpacePreset.EnemyRate,
        });
    }

    // The music controller has no track for this game: the scene plays its own, which its load renders.
    private static Task PrepareArt() => Task.WhenAll(
        SpaceTune.Clip.RenderAhead(),
        Art.PrepareFiles([.. Art.FilesIn(Folder), .. Art.ForCanvasIn($"{Folder}/ui"), "effects/sparkle",
            "effects/ring", "effects/star-gold"]));
}
