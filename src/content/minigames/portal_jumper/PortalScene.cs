/*
 * Builds the portal climb in code: Recipe hands Build and PrepareArt over as delegates, and Build
 * creates the objects and wires them together through initializers. It works from the parts
 * towards the whole: camera and sky, then the dock column, the girl and the two canvases, and last
 * the JumperController, which receives what the earlier steps returned. An object therefore has to
 * be built before the step that refers to it. Settings is static, so each build passes on the same
 * object, while the level list is requested anew.
 */
using Moonvale.PortalJumper;
using Vexaloom;

namespace Moonvale.Content;

using InputManager = Moonvale.PortalJumper.InputManager;
using JumperCamera = Moonvale.PortalJumper.JumperCamera;

/// <summary>The portal jumper's scene: a climb into space on floating docks, behind the room's portal.</summary>
public static class PortalScene
{
    public static readonly SceneRecipe Recipe =
        new((int)Scenes.PortalJumper, nameof(Scenes.PortalJumper), Build, PrepareArt)
        {
            LetsGoOfItsArt = true,
            OwnSounds = [PortalTune.Clip],
        };

    private const int PopupsOrder = 10;
    /// <summary>
    /// PortalSky counts on a view 18 units high, twice this number. The two have to change
    /// together, or the sky's layers no longer start at the lower edge of the view.
    /// </summary>
    private const float CameraSize = 9;
    private const float GirlScale = 1.1f;

    // Her trigger, from her feet up.
    private static readonly Vector2 GirlArea = new(0.8f, 1.6f);

    private static void Build(Scene scene)
    {
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        var changer = scene.Add("ScenesChanger").Add(new ScenesChanger());
        // The girl stands at StartY, so the opening frame already has the distance from her that
        // JumperCamera declares.
        var camera = scene.Add(Cameras.Main(y: PortalPreset.StartY + JumperCamera.CAMERA_OFFSET_FROM_CHARACTER))
            .Get<Camera>();
        camera.size = CameraSize;
        var jumperCamera = camera.Owner.Add(new JumperCamera());
        var gradient = PortalSky.AddTo(camera);

        // The bone, the skins and the clips are taken from PortalDock together with the skeleton
        // data, because the names have to exist in that skeleton.
        scene.Add("PlatformsAnimator").Add(new PlatformsAnimator
        {
            skeletonDataAsset = PortalDock.Data,
            animator = scene.Add("DockAnimator").Add(new SpineAnimator()),
            characterFollowBoneName = PortalDock.SeatBone,
            idleSkin = PortalDock.IdleSkin,
            boostSkin = PortalDock.BoostSkin,
            fallingSkin01 = PortalDock.CrumbleSkin,
            fallingSkin02 = PortalDock.LongCrumbleSkin,
            animationsHolder = PortalDock.Clips,
        });
        scene.Add("LaunchPad").At(0, PortalPreset.StartY)
            .Picture("Pad", Art.Sprite($"{PortalArt.Folder}/pad"), order: PortalArt.PadOrder);

        var generator = AddColumn(scene, camera);
        var girl = AddGirl(scene, camera);

        var hud = Ui.Canvas("PortalHud");
        var popups = Ui.Canvas("PortalPopups", PopupsOrder);
        scene.Add(hud.Owner);
        scene.Add(popups.Owner);

        // In front of the backdrop, so that "not enough coins" is seen beside the popup that follows it.
        popups.Backdrop();
        var coinsBar = popups.AddCoinsBar().Owner.Tagged("CoinsBar").Get<CoinsBar>();
        var controls = PortalHud.AddTo(hud);
        // The popup and its screen need each other: AddSelection takes the popup, and Furnish
        // takes the screen. So the popup is made bare, the screen is built with it, and only then
        // is the popup added to the screen's object and furnished.
        var selection = new CharacterSelectionPopup();
        var selectionScreen = scene.AddSelection(popups, selection, Booths.Helmeted,
            hiddenWhileChoosing: [.. controls.HiddenWhileChoosing, coinsBar.Owner.Get<UiRect>()]);
        selectionScreen.Owner.Add(selection).Furnish(selectionScreen);
        var endings = PortalPopups.AddTo(popups, coinsBar);
        scene.Add(nameof(UnlimitedPopupGirls)).At(0, -520)
            .Add(new UnlimitedPopupGirls { charCamBoothPrefab = Booths.Helmeted });

        var ui = hud.Owner.Add(new UIController
        {
            coinsBar = coinsBar,
            homeButton = controls.Home,
            characterControlButtons = controls.Jumps,
            scoreText = controls.Score,
            progressBar = controls.Progress,
            characterSelectionPopup = selection,
            continuePopup = endings.Continue,
            gameLostPopup = endings.Lose,
            winPopup = endings.Win,
        });

        var root = scene.Add(PortalNames.Root);
        var input = root.Add(new InputManager
        {
            raycasters = [hud, popups],
        });
        // An initializer runs before the Add around it, so JumperSettings joins the root after
        // InputManager and ahead of this controller. Keep this step last, since it reads the
        // results of nearly all the others.
        root.Add(new JumperController
        {
            globalRewardsData = Rewards.Table,
            backgroundGradient = gradient,
            jumperSettings = root.Add(new JumperSettings
            {
                settingsData = Settings,
                levelSettings = PortalPreset.Levels(),
            }),
            platformsGenerator = generator,
            character = girl,
            uiController = ui,
            inputManager = input,
            jumperCamera = jumperCamera,
            sceneChanger = changer,
            mainCamera = camera,
        });
    }

    /// <summary>The settings of every run; a run changes its difficulty and puts it back as the scene ends.</summary>
    public static readonly JumperSettingsData Settings = PortalPreset.Settings();

    private static RewardPlatformGenerator AddColumn(Scene scene, Camera camera)
    {
        // Both parents are inactive, so a line or dock parked under them is out of the active tree
        // without being destroyed. Lines and docks have separate parents, which keeps the two
        // kinds apart in the pool.
        var parked = scene.Add("ParkedLines").Inactive();
        var parkedDocks = scene.Add("ParkedDocks").Inactive();
        var storage = scene.Add("DockPool").Add(new SpawnedPlatformsStorage
        {
            notUsedPlatformsLinesParent = parked,
            notUsedPlatformsParent = parkedDocks,
            mainCamera = camera,
        });
        return scene.Add("Column").Add(new RewardPlatformGenerator { spawnedPlatformsStorage = storage });
    }

    private static CharacterController AddGirl(Scene scene, Camera camera)
    {
        var girl = scene.Add(PortalNames.Girl).At(0, PortalPreset.StartY).Tagged(CharacterController.PLAYER_TAG);
        // The scale is on the child skeleton only. The trigger sits on the girl herself, so
        // changing GirlScale does not resize GirlArea.
        var puppet = girl.Child("Skeleton").Scaled(GirlScale).AddSkeleton(GirlRig.Data, order: PortalArt.GirlOrder);
        puppet.initialClip = GirlAnimations.Data.StandFrontWithHelmetDirectional.Left.RefAni;

        // As the girl's child, the carrier dock moves with her. It starts inactive, and its
        // skeleton goes to CharacterPlatformJumpBoost below.
        var carrier = girl.Child("Carrier").Inactive();
        var carrierPuppet = carrier.AddSkeleton(
            PortalDock.Data, order: PortalArt.DockOrder, skin: PortalDock.BoostSkin);

        var falling = girl.Add(new CharacterFallingAnimation
        {
            fallingAnimCurve = Curve.Smooth((0, 0.3f), (0.5f, 1), (1, 0.3f)),
            downMovementSpeed = 7,
            upMovementSpeed = 1.5f,
            maxSidesMovementSpeed = 1,
        });
        var animator = girl.Add(new CharacterAnimator
        {
            skeletonAnimation = puppet,
            animations = GirlAnimations.Data,
            spaceJumperHelmetSkin = GirlRig.HelmetSkin,
            fallingAnimation = falling,
        });
        // The plain jump and both boosts get this one flight component, so they work on the same
        // flight state. Giving each its own would split that state in three.
        var flight = girl.Add(new CharacterJumpAnimation());
        var jump = girl.Add(new CharacterJump
        {
            characterJumpAnimation = flight,
            characterBoostJump = girl.Add(new CharacterObjectJumpBoost { characterJumpAnimation = flight }),
            platformBoostJump = girl.Add(new CharacterPlatformJumpBoost
            {
                characterJumpAnimation = flight,
                customPlatformSkeletonAnimation = carrierPuppet,
            }),
        });
        // Her origin is at her feet, so the box is raised by half its height: 1.6 / 2 = 0.8 makes
        // it span 0 to 1.6. A taller GirlArea then still starts at the feet.
        return girl.Add(new CharacterController
        {
            characterJump = jump,
            characterAnimator = animator,
            characterCollider = girl.Add(new BoxCollider2D
            {
                Size = GirlArea,
                Offset = new(0, GirlArea.Y / 2),
                IsTrigger = true,
            }),
            bonePositionChangeFollower = girl.Add(new BonePositionChangeFollower()),
            mainCamera = camera,
        });
    }

    // The tune starts with the scene.
    private static Task PrepareArt()
    {
        // Baking finishes before either task below is started. The method is not async, so an
        // exception here reaches the caller directly and not through the returned task. The
        // selection screen's files are in the list because Build adds that screen.
        Rig.Bake(GirlHelmetClips.All);
        return Task.WhenAll(
            PortalTune.Clip.RenderAhead(),
            Art.PrepareFiles([.. PortalArt.Files, .. SelectionScreen.ArtFiles]));
    }
}
