/*
 * Puts the ride's scene together: sounds, controls, girl, road, popups, selection screen and
 * ambience. The recipe holds two entry points, PrepareArt for readying clips, tune and pictures,
 * and Build for making the objects and wiring them to each other. Build hands what one helper
 * returns to the next, so its order follows who needs whom; where two parts need each other, one
 * is made first and furnished later. The sounds controller is shared, and the girl and the
 * ambience add their own sources to its list.
 */
using MiniGames.Runner;
using MiniGames.Runner.Animations;
using SoundsPipkin;
using Vexaloom;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>Names that the playtest tool and the tests look up in the ride.</summary>
public static class RunnerNames
{
    public const string Root = "Runner";
    public const string Girl = "RunnerGirl";
    public const string Hud = "RunnerHud";
    public static readonly string Card = ObjectNames.GameCard(GamesList.Runner);

    /// <summary>The controls and counters, hidden until the countdown has ended.</summary>
    public const string RideUi = "RideUi";
    /// <summary>
    /// The number lies deeper, under ProgressPlace and Level; the path names only the outer box and
    /// the text itself.
    /// </summary>
    public const string LevelNumber = "RideUi/Number";
    public const string JumpPlace = "JumpPlace";
    public const string DuckPlace = "DuckPlace";
    public const string Hand = "Hand";
    /// <summary>
    /// Both hands have the same name, so only the place in front tells them apart.
    /// </summary>
    public const string JumpHand = $"{JumpPlace}/{Hand}";
    public const string DuckHand = $"{DuckPlace}/{Hand}";
    public const string JumpButton = "JumpButton";
    public const string DuckButton = "DuckButton";
    public const string PauseButton = "PauseButton";
    public const string PausePopup = "PausePopup";
    public const string ContinuePopup = "ContinuePopup";
    public const string LosePopup = "LosePopup";
    public const string WinPopup = "WinPopup";
    public const string Pay = ObjectNames.Pay;
    public const string Resume = "Resume";
    public const string Home = "Home";
    public const string Retry = "Retry";
    public const string Next = "Next";
    public const string Close = ObjectNames.Close;
    /// <summary>
    /// This serves as the lesson's step name and also as the end of its object's name,
    /// "Tutorial-jump".
    /// </summary>
    public const string JumpStep = "jump";
    public const string DuckStep = "duck";

    /// <summary>The cut-scenes: the theft in the home, and the villain before and after a run.</summary>
    public const string Theft = "MainRoomRunnerIntro";
    public const string Intro = "RunnerIntro";
    public const string Outro = "RunnerOutro";
    public const string OutroReward = "RunnerOutroReward";
}

/// <summary>The ride: a girl on a hover board through sixteen levels in four landscapes.</summary>
public static class RunnerScene
{
    public static readonly SceneRecipe Recipe = new((int)Scenes.Runner, nameof(Scenes.Runner), Build, PrepareArt)
    {
        LetsGoOfItsArt = true,
        OwnSounds = [RunnerTune.Clip, TheftTune.Clip],
    };

    /// <summary>
    /// Half the height of the view, which is 12 units. RunnerHud works out its canvas units from
    /// the same 12, so a change here must be made there too, or the distance signs pass at the
    /// wrong pace.
    /// </summary>
    private const float CameraSize = 6;
    /// <summary>
    /// The floor under the girl hangs from the camera and is placed by this height: at -3.52 from a
    /// camera at 3, its middle is at -0.52 and its top at -0.02.
    /// </summary>
    private const float CameraY = 3;
    /// <summary>
    /// RunnerHud places the distance signs with the same share of the width, as GirlFromMiddle, so
    /// the two must stay equal.
    /// </summary>
    private const float LookAhead = -0.3f;
    private const float Gravity = 1.5f;
    private const int PopupsOrder = 10;
    private const float GateWidth = 6;

    // A floor this far under her feet stops her fall; any higher and she would never count as landed.
    private const float FloorBelow = 0.02f;

    /// <summary>
    /// The order matters: the controls come before the girl, who takes the pause button's holder,
    /// the sounds before her and the ambience, who add to them, and the road, stats and countdown
    /// before the runner that holds them.
    /// </summary>
    private static void Build(Scene scene)
    {
        // The rig knows her ride's clips by name only from here on.
        _ = GirlRunnerClips.All;
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        var camera = scene.Add(Cameras.Main(y: CameraY)).Get<Camera>();
        camera.size = CameraSize;
        var sounds = AddSounds(scene);

        var hud = Ui.Canvas(RunnerNames.Hud);
        var popups = Ui.Canvas("Popups", PopupsOrder);
        var controls = RunnerHud.AddTo(hud);
        // She is given the object around the pause button, not the button itself.
        var girl = AddGirl(scene, camera, sounds, controls.Pause.Owner.Parent!);
        scene.Add(hud.Owner);
        scene.Add(popups.Owner);

        popups.Backdrop();
        var coinsBar = popups.AddCoinsBar().Owner.Tagged("CoinsBar").Get<CoinsBar>();
        coinsBar.Owner.SetActive(false);
        var popupGirls = AddPopupGirls(scene);
        var root = scene.Add(RunnerNames.Root);
        var level = AddRoad(scene, root, controls);
        var stats = root.Add(new PlayerStatsController());
        // The same 0.8 is given to each CountdownStep in RunnerHud, so change both together.
        var countdown = root.Add(new CountdownController { steps = controls.CountdownSteps, frequency = 0.8f });
        // The UI controller gets the RideUi box and not the whole hud. The countdown's texts lie
        // beside that box on the canvas, so they can show while the controls are hidden.
        var runner = root.Add(new RunnerController
        {
            levelGenerator = level,
            playerStatsController = stats,
            movementController = girl,
            countdownController = countdown,
            uiController = hud.Owner.Add(new UIController { uiCanvas = controls.Canvas }),
            cinematicsData = Cinematics,
            talismansDataHolder = RunnerTalismans.Holder,
        });
        var selection = scene.AddSelection(popups, runner, RunnerBooth(withTalisman: true), carousel: parts =>
            new RunnerCharSelectionCarousel
            {
                viewport = parts.Viewport,
                content = parts.Content,
                snapTo = parts.SnapTo,
                m_charPrefab = parts.Portrait,
            }, hiddenWhileChoosing: controls.HiddenWhileChoosing);
        // The selection screen needs the runner to be made, and the runner needs the screen, so it
        // gets it only now.
        runner.Furnish(selection);
        // The path must match the names that the selection screen gives its objects, as the result
        // is used without a check.
        var confirm = selection.Owner.FindChild($"ConfirmPulse/{ObjectNames.Confirm}")!.Get<UiButton>();
        confirm.Clicked.Add(runner.TrackTalismansUnderstanding);
        var cards = RunnerCards.AddTo(popups, coinsBar, popupGirls, stats, girl);
        // The cards were built with the stats controller, so it can take them only afterwards. Its
        // money counter is the ride's energy text.
        stats.Furnish(new RunnerScreens
        {
            popupGirls = popupGirls,
            playerMoney = controls.Energy,
            pausePopup = cards.Pause,
            watchAdPopup = cards.Continue,
            winPopup = cards.Win,
            losePopup = cards.Lose,
        });
        RunnerHud.Wire(controls, girl, cards.Pause);
        root.Add(new PanelsController
        {
            panels = [cards.Pause.Owner, cards.Continue.Owner, cards.Win.Owner, cards.Lose.Owner],
        });
        AddAmbience(scene, sounds);
        RunnerScenery.AddTo(scene, camera);
    }

    /// <summary>The cut-scenes: the theft in the home before the first win, and the villain on the road.</summary>
    public static CinematicsData Cinematics { get; } = new()
    {
        cinematicsPaths =
        [
            new("Room intro", CinematicType.Runner_MainRoomIntro, TheftCutScene.Path),
            new("Ride intro", CinematicType.Runner_RunnerIntro, RunnerCutScenes.IntroPath),
            new("Ride outro", CinematicType.Runner_RunnerOutro, RunnerCutScenes.OutroPath),
        ],
    };

    /// <summary>
    /// The main source counts among the effects as well. The list of effects is left open, and
    /// AddGirl and AddAmbience add to it later.
    /// </summary>
    private static SoundsController AddSounds(Scene scene)
    {
        var player = scene.Add(nameof(SoundsController));
        var main = player.Add(new AudioSource { group = SoundMix.Effects });
        var music = player.Child("Tune").Add(new AudioSource
        {
            group = SoundMix.Music,
            Clip = RunnerTune.Clip,
            Loop = true,
        });
        music.Play();
        return player.Add(new SoundsController
        {
            mainSource = main,
            allClips = [.. RunnerSounds.Clips],
            soundtracksSources = [music],
            effectsSources = [main],
        });
    }

    /// <summary>
    /// Her body, colliders and movement sit on the girl's own object, while the puppet and its
    /// animations sit on a child, so the animations are handed across to the movement and collision
    /// components.
    /// </summary>
    private static MovementController AddGirl(
        Scene scene, Camera camera, SoundsController sounds, SceneObject pauseButton)
    {
        var girl = scene.Add(RunnerNames.Girl).Tagged(CollisionsHandler.GirlTag);
        var body = girl.Add(new Body2D { IsKinematic = true, GravityScale = Gravity });
        // The upright shape, 0.6 wide and 2 tall with its foot at her origin.
        var riding = girl.Add(new PolygonCollider2D
        {
            Points = [new(-0.3f, 0), new(0.3f, 0), new(0.3f, 2), new(-0.3f, 2)],
        });
        var ducking = girl.Add(new BoxCollider2D { Size = new Vector2(0.6f, 1), Offset = new Vector2(0, 0.5f) });
        // Only the upright shape is on at the start; the ducking one has the same width and foot
        // but half the height.
        ducking.Enabled = false;
        var loops = girl.Child("Loops").Add(new AudioSource { group = SoundMix.Effects });
        var effects = girl.Child("Effects").Add(new AudioSource { group = SoundMix.Effects });
        sounds.effectsSources.AddRange([loops, effects]);

        var skeleton = girl.Child("Skeleton");
        var puppet = skeleton.AddSkeleton(GirlRig.Data, order: GirlOrder);
        puppet.initialClip = GirlRunnerClips.Ride;
        // Her clips bring no sounds of their own, so its tracks need no sources.
        var animations = skeleton.Add(new AnimationsController());
        var follower = camera.Owner.Add(new ObjectFollower
        {
            objectToFollow = girl,
            viewportOffsetX = LookAhead,
            cam = camera,
        });

        // It rides along under her, so that her fall speed never grows past a landing.
        camera.Owner.Child("Floor", 0, -CameraY - FloorBelow - 0.5f, 10)
            .Add(new BoxCollider2D { Size = new Vector2(80, 1) });

        // As a child of the camera the burst stays in view while she rides on. It is inactive here
        // and goes to the movement controller as its finish particles.
        var finish = camera.Owner.Child("Fireworks", 0, 2, 10).Inactive();
        var sparks = ParticlePresets.Confetti(Art.Sprites(ParticlesFile, FireworkParticles));
        finish.Emitter("Burst", sparks.Colored(Palette.Party));
        var movement = girl.Add(new MovementController
        {
            fullCol = riding,
            bodyCol = ducking,
            loopsAudioSource = loops,
            effectsAudioSource = effects,
            finishParticles = finish,
            cam = follower,
            pauseButton = pauseButton,
            spawnParticles = Bursts.Poof,
            girlPowerEffects = girl.Add(GirlEffects.Host(puppet)),
            rb = body,
        });
        girl.Add(new CollisionsHandler { animations = animations });
        scene.Add("PetSelection").Add(new PetSelectionController { skeletonAnimation = puppet });
        movement.SetAnimationsController(animations);
        return movement;
    }

    private static LevelGenerator AddRoad(Scene scene, SceneObject root, RunnerHud.Controls controls)
    {
        var road = scene.Add("Road");
        // The generator sits on the root, but what it lays goes under Road. Pieces are passed as
        // methods, so it can build as many as the road needs, while the two flags are single
        // objects made here.
        var level = root.Add(new LevelGenerator
        {
            settings = RunnerLevels.Track,
            startFlag = road.Child("StartFlag").With(Flag()),
            finishFlag = FinishGate(road.Child("FinishFlag").With(Flag())),
            groundTemplate = RunnerPieces.Ground,
            groundParent = road.Child("Ground"),
            platformTemplate = RunnerPieces.SmallPlatform,
            bigPlatformTemplate = RunnerPieces.BigPlatform,
            smallRoadObstacleTemplate = RunnerPieces.SmallObstacle,
            bigRoadObstacleTemplate = RunnerPieces.BigObstacle,
            bonesWavePatternTemplate = RunnerPieces.EnergyWave,
            platformsParent = road.Child("Pieces"),
            girlMarker = controls.GirlMarker,
            finishMarker = controls.FinishMarker,
            levelText = controls.LevelNumber,
        });
        // These pieces get a parent of their own, apart from the Ground and Pieces parents that
        // the generator is given.
        RunnerHand.Lay(road.Child("ByHand"), controls);
        return level;
    }

    /// <summary>
    /// Each call makes a new renderer, since every post of the start and the finish needs one of
    /// its own.
    /// </summary>
    private static SpriteRenderer Flag() =>
        new() { sprite = Art.Sprite(PanelsFile, FinishFlag), sortingOrder = ObstacleOrder };

    // A second flag a ribbon's width on, and the ribbon hung between their tops, which she rides through.
    private static SceneObject FinishGate(SceneObject flag)
    {
        // The far post stands 6 units on and the ribbon is centred at 3. Both are children of the
        // first flag, so moving that one moves the whole gate.
        flag.Child("Far", GateWidth, 0).Add(Flag());
        flag.Picture("Ribbon", Art.Sprite(PanelsFile, FinishRibbon), GateWidth / 2, 1.45f, ObstacleOrder);
        return flag;
    }
    private static RunnerPopupGirls AddPopupGirls(Scene scene)
    {
        // The pair stands 540 units below the road, far outside the ride's view, and is inactive
        // from the start.
        var pair = scene.Add(nameof(RunnerPopupGirls)).At(0, -540).Inactive();
        // RunnerBooth returns a template, so the second pair of brackets is what builds the booth.
        // The second booth stands 5 units along, so that the girls don't overlap.
        return pair.Add(new RunnerPopupGirls
        {
            girl1 = pair.Child(RunnerBooth(withTalisman: false)()).Get<CharCamBooth>(),
            girl1RTSize = Booths.PictureSize,
            girl2 = pair.Child(RunnerBooth(withTalisman: false)().At(5)).Get<CharCamBooth>(),
            girl2RTSize = Booths.PictureSize,
        });
    }

    /// <summary>The carousel's booths show her talisman, or a question mark until she has won it.</summary>
    private static Template RunnerBooth(bool withTalisman) => () => Booths.Of(booth =>
    {
        if (!withTalisman)
        {
            return new RunnerCharCamBooth { animations = GirlAnimations.Data };
        }

        var talisman = booth.Child("Talisman", 1.1f, 3.3f);
        // Every booth begins with the same picture, darkened to a faint black shape, and the
        // question mark is drawn over it by its higher order, 21 against 20.
        return new RunnerCharCamBooth
        {
            animations = GirlAnimations.Data,
            talismanRenderer = talisman.Add(new SpriteRenderer
            {
                sprite = Talisman(GirlTypes.FlowerGirl),
                Size = new Vector2(0.8f),
                color = Color.Black.WithAlpha(0.35f),
                sortingOrder = 20,
            }),
            signText = talisman.Child("Sign", 0, 0, -0.01f)
                .With(new WorldText { text = "?", style = new(0.6f), color = Color.White, sortingOrder = 21 }),
        };
    });

    private static void AddAmbience(Scene scene, SoundsController sounds)
    {
        var ambience = scene.Add("Ambience");
        var cave = ambience.Add(new ReverbZone());
        cave.Enabled = false;
        // Every clip plays from the start at volume 0, so a change of landscape needs only a
        // change of volume. ToList runs the query once, here; left lazy, it would make and start
        // new sources each time it was read.
        var sources = RunnerSounds.Ambiences.Select(clip =>
        {
            var source = ambience.Child(clip.Name).Add(new AudioSource
            {
                group = SoundMix.Effects,
                Clip = clip,
                Loop = true,
                Volume = 0,
            });
            source.Play();
            sounds.effectsSources.Add(source);
            return source;
        }).ToList();
        // The ambiences are listed in the opposite order to the landscapes: of four, the last
        // landscape takes source 0 and the first takes source 3. The second Reverse restores the
        // landscapes' own order. There must be a clip for each landscape, or the index fails.
        // Reverb depends on the exact name "cave".
        ambience.Add(new ThemedSoundsController
        {
            transitionDuration = 2,
            reverbZone = cave,
            sounds =
            [
                .. Landscapes.Reverse().Select((landscape, i) => new ThemedSound
                {
                    distance = landscape.Distance,
                    sources = [sources[i]],
                    enableReverb = landscape.Name == "cave",
                }).Reverse(),
            ],
        });
    }

    // The tune starts with the scene; of the landscapes, only the one the level lies in shows.
    private static Task PrepareArt()
    {
        // The clips are baked at once, before the task is returned; the task then ends when both
        // the tune and the pictures are ready.
        Rig.Bake(GirlRunnerClips.All);
        return Task.WhenAll(
            RunnerTune.Clip.RenderAhead(),
            Art.PrepareFiles([.. SelectionScreen.ArtFiles, .. FilesFor(LevelStart)]));
    }

    /// <summary>
    /// Worked out anew at each reading, so it follows the player's progress: level 2 gives 800.
    /// RunnerHand finds its start in the same way, so the art made ready and the pieces laid by
    /// hand belong to the same level.
    /// </summary>
    private static float LevelStart =>
        RunnerLevels.StartOf(RunnerTrack.PlayedLevel(RunnerLevels.Track, PlayerDataManager.Instance.RunnerLevel));
}
