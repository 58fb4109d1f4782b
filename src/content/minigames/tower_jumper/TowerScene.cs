using Vexaloom;

namespace Moonvale.Content;

/// <summary>The tower jumper's scene.</summary>
public static class TowerScene
{
    public static readonly SceneRecipe Recipe = new((int)Scenes.Jumper, nameof(Scenes.Jumper), Build, PrepareArt);

    private const int PopupsOrder = 10;
    private const float GirlScale = 1.2f;

    // The outer columns' platforms, and some air beside them, so that the rows she has left are seen whole beside the
    // jump buttons.
    private const float TowerReach = 15.4f;

    private static void Build(Scene scene)
    {
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        scene.Add(GiftBar.SoundPlayer);

        var camera = scene.Add(Cameras.Main(y: 4)).Get<Camera>();
        camera.size = 9;
        var scenery = new TowerScenery(camera).Build();
        camera.Owner.Add(new JumperCamera
        {
            mainCam = camera,
            groundObj = scenery.Ground,
            towerReach = TowerReach,
            buttonsReach = TowerHud.JumpButtonsReach,
        });

        var tower = AddTower(scene, camera, scenery.Chunks);
        var hud = Ui.Canvas("TowerHud");
        var popups = Ui.Canvas("Popups", PopupsOrder);
        scene.Add(hud.Owner);
        scene.Add(popups.Owner);

        // In front of the backdrop, so that "not enough coins" is seen beside the popup that follows it.
        popups.Backdrop();
        var coinsBar = popups.AddCoinsBar().Owner.Tagged("CoinsBar").Get<CoinsBar>();

        // Right after the bar: a coin flying up to it passes behind the score's digits, and lands on top of the bar.
        var overCoins = popups.Box("OverFlyingCoins").Stretch();
        var popupGirls = scene.AddPopupGirls();
        var endings = TowerPopups.AddTo(popups, tower, coinsBar);

        var controls = TowerHud.AddTo(hud, overCoins, tower);
        var selection = scene.AddSelection(popups, tower, Booths.Plain,
            hiddenWhileChoosing: [.. controls.HiddenWhileChoosing, coinsBar.Owner.Get<UiRect>()]);
        tower.Furnish(new TowerScreens
        {
            backButton = controls.Back,
            btnLeft = controls.Left,
            btnRight = controls.Right,
            textScore = controls.Score,
            coinsBar = coinsBar,
            progressBar = controls.Progress,
            jumperTutorial = controls.Tutorial,
            charSelectionPopup = selection,
            jumperPopupGirls = popupGirls,
            winPopUp = endings.Win,
            losePopUp = endings.Lose,
            watchAdPopUp = endings.Continue,
            retryBtn = endings.Retry,
            winPopupRewardImage = endings.Reward,
            popupGiftImages = [endings.Reward],
            winDismissTemplate = TowerPopups.WinDismiss,
        });
    }

    private static JumperControllerV2 AddTower(Scene scene, Camera camera, List<BackgroundChunk> chunks)
    {
        // Upside down, since the game paints the higher sky into the material's bottom colour.
        var sky = camera.Owner.Child("Sky", z: 50).Turned(180)
            .Add(new QuadRenderer { sortingOrder = TowerArt.SkyOrder });

        var girl = scene.Add("TowerGirl").At(2.5f, 0);
        var puppet = girl.Child("Skeleton").Scaled(GirlScale).AddSkeleton(GirlRig.Data, order: TowerArt.GirlOrder);
        puppet.initialClip = GirlAnimations.Data.PoseStandFrontDirectional.Left.RefAni;

        // It washes out the wall behind her, so that the eye finds her at once.
        girl.Picture("Halo", Art.Sprite($"{TowerArt.Folder}/halo"), y: 2, order: TowerArt.HaloOrder).Scaled(3);

        var root = scene.Add(ObjectNames.Tower);
        var falling = root.Add(new JumperGirlFallingAnim
        {
            fallingAnimCurve = Curve.Smooth((0, 0.3f), (0.45f, 1), (1, 0.25f)),
            downMovementSpeed = 9,
            upMovementSpeed = 1.5f,
            maxSidesMovementSpeed = 1,
        });
        return root.Add(new JumperControllerV2
        {
            gameCamera = camera,
            presetController = root.Add(new JumperPresetController
            {
                presets = [new(TowerPreset.House(), JumperPresetTypes.House)],
                skyRenderer = sky,
            }),
            rewardsData = Rewards.Table,
            animations = GirlAnimations.Data,
            animal = girl,
            skelAnim = puppet,
            girlPowerEffect = girl.Add(GirlEffects.Host(puppet)),
            girlFallingAnim = falling,
            transformSky = sky.Owner,
            skyRenderer = sky,
            chunkList = chunks,
            catTemplate = TowerPieces.Cat,
            platformsToSkyscraper = TowerPreset.LastHouseRow,
            platformsToSky = TowerPreset.LastSkyscraperRow,
        });
    }

    // The tune starts with the scene.
    private static Task PrepareArt() => Task.WhenAll(
        TowerTune.Clip.RenderAhead(),
        Art.PrepareFiles(
        [
            .. TowerArt.FirstFiles,
            .. SelectionScreen.ArtFiles,
            .. Art.FilesIn("progression/gifts"),
        ]));
}
