/*
 * Assembles the dress-up scene from code. Recipe hands out Build, which makes the scene's objects,
 * and PrepareArt, which loads the art they need. Build goes from Stage to Hanger to Hud, and each
 * step needs what the earlier ones return: the hanger refers to the stage controller, and the
 * interface to both. The wiring ends in Hud, where Furnish gives the controller its screens. Girl,
 * platform and controls all start inactive.
 */
using Vexaloom;

namespace Moonvale.Content;

/// <summary>The dress-up stage: the girl on her platform, the hanger, the panel and the buttons.</summary>
public static class DressUpScene
{
    internal const string ArtFolder = "activities/dressup";

    private const float GirlScale = 2.1f;

    public static readonly SceneRecipe Recipe = new((int)Scenes.DressUp, nameof(Scenes.DressUp), Build, PrepareArt);

    /// <summary>
    /// Where the girl stands. Platform, girl and sparkles are all placed here, so they move
    /// together when it changes.
    /// </summary>
    private static readonly Vector2 Feet = new(DressUpScenery.CentreX, -3.05f);

    /// <summary>
    /// Width over height: 4:3 is 1.33 and 3:2 is 1.5, so both count as squarish, while 16:10, at
    /// 1.6, does not. It is worked out on each read.
    /// </summary>
    private static bool IsSquarish => Screen.Aspect < 1.55f;

    private static void Build(Scene scene)
    {
        scene.Add(Cameras.Main());
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        scene.Add(DressUpScenery.Template);

        var stage = Stage(scene);
        var costume = Hanger(scene, stage);
        scene.Add(Hud(scene, stage, costume));
    }

    private static DressUpController Stage(Scene scene)
    {
        // Starts hidden, like the girl below; both are handed to the intro animation, which moves
        // them by the same offset of -10 at the start and at the end.
        var platform = scene.Add("Platform", Feet.X, Feet.Y).Inactive();
        platform.Picture("Picture", Art.Sprite($"{ArtFolder}/platform"), order: -1);
        var girl = scene.Add("Model", Feet.X, Feet.Y).Scaled(GirlScale).Inactive().AddSkeleton(GirlRig.Data);

        // All the controllers live on this one object. They are made in order of need: the
        // animations before the model that plays them, the skins manager before the clothes
        // manager that shares it.
        var root = scene.Add("DressUpController");
        var animations = root.Add(new GirlAnimationsList { animationsData = GirlAnimations.Data });
        var model = root.Add(new DressUpGirl { animationsList = animations, skeletonAnimation = girl });
        var skins = root.Add(ClothesSetup.SkinsManager());
        // The values are worked out before the outer Add runs, so the clothes manager and the
        // intro animation are already on the root when the controller joins them.
        return root.Add(new DressUpController
        {
            rewards = Rewards.Table,
            dressUpGirl = model,
            animal = girl,
            girlAnimations = animations,
            clothSkinsController = skins,
            animalClothesManager = root.Add(new AnimalClothesManager { skinsManager = skins }),
            particlesController = DressUpSparkles.AddTo(scene.Add("Sparkles", Feet.X, Feet.Y).Scaled(GirlScale)),
            dressUpReactionSounds = DressUpSounds.Reactions,
            dressUpIntroAnimation = root.Add(new DressupIntroOutroAnimations
            {
                dressUpGirl = model,
                girlTransform = girl.Owner,
                platformTransform = platform,
                introPositionYOffset = -10,
                outroPositionYOffset = -10,
                movementTime = 1.2f,
                liftUpSound = DressUpSounds.LiftRises,
                liftDownSound = DressUpSounds.LiftDescends,
            }),
        });
    }

    private static DressUpGirlCostumeObj Hanger(Scene scene, DressUpController stage)
    {
        // On a squarish screen it comes down close to her, and has to be smaller to stay clear of her hair.
        var hanger = scene.Add(ObjectNames.Hanger).Scaled(IsSquarish ? 0.8f : 1)
            .With(new CircleCollider2D { Radius = 1.6f });
        hanger.Picture("Picture", Art.Sprite($"{ArtFolder}/hanger"), order: -3);
        // Begins without a picture. The orders stack the hanger at -3, the costume at -2 and the
        // glints at -1, so the costume hangs in front of the hanger and the glints lie over both.
        var costume = hanger.Picture("Costume", null, y: 0.84f, order: -2).Scaled(1.65f);
        Idling.Rock(costume.Owner, degrees: 4, period: 2.4f);
        Twinkles.Glint(hanger, new Vector2(-1, 0.6f), order: -1);
        Twinkles.Glint(hanger, new Vector2(1.05f, -0.4f), order: -1);
        // Gets one costume for each girl in GirlArt.Cast, so a new member of the cast needs a
        // costume picture too.
        return hanger.Add(new DressUpGirlCostumeObj
        {
            dressUpController = stage,
            objRenderer = costume,
            animator = hanger.Add(new DressUpCostumeObjAnimator()),
            costumeSelectedSound = DressUpSounds.CostumeChosen,
            girlsCostumes = [.. GirlArt.Cast.Select(girl => new GirlCostume(girl, GirlPictures.Costume(girl)))],
        });
    }

    private static SceneObject Hud(Scene scene, DressUpController stage, DressUpGirlCostumeObj costume)
    {
        var canvas = Ui.Canvas("DressUpCanvas");
        var fade = canvas.Wash("Fade", Color.Black).Untouchable();

        // Panel, coins, home and undress buttons share this box, so that switching one object
        // shows or hides them together.
        var controls = canvas.Box("Controls").Stretch().Inactive();
        var panel = ClothesPanel.AddTo(controls, stage);

        // On a squarish screen the coins hang over her head, where tall ears need the room.
        var coins = controls.Box("Beside the panel", 0, 0).Pin(Anchor.TopLeft, ClothesPanel.Width + 15, 0)
            .Scaled(IsSquarish ? 0.72f : 1).AddCoinsBar();
        var home = controls.QuietButton(ObjectNames.HomeButton, "ui/button-home").Pin(Anchor.TopRight, -130, -130);
        var removeAll = controls.Button(ObjectNames.RemoveAllButton, $"{ArtFolder}/button-undress").Sized(240)
            .Pin(Anchor.BottomRight, -160, 170);

        canvas.Backdrop();
        var getCoins = canvas.WatchAdCard(coins);
        var selection = scene.AddSelection(canvas, stage, Booths.Dressed, "Who will dress up?");
        // Comes last because of a circle: the panel needs the controller when it is made, and the
        // controller needs the panel. Stage therefore leaves these parts out and they are handed
        // over here.
        stage.Furnish(new DressUpScreens
        {
            Controls = [controls.Owner],
            ClothesPanel = panel,
            CoinsBar = coins,
            Home = home,
            RemoveAll = removeAll,
            Fade = fade,
            GetCoins = getCoins,
            Selection = selection,
            Costume = costume,
        });
        return canvas.Owner;
    }

    // The panel opens after the lift's ride, with the items of its first tab, each on a page of its own: those are
    // made with the stage, so that they show in the panel's first frame.
    private static Task PrepareArt() => Task.WhenAll(
        Art.PrepareForScene(ClothesPanel.FirstPictures),
        Art.PrepareFiles([.. Art.FilesIn(ArtFolder), .. SelectionScreen.ArtFiles]));
}
