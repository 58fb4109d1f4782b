using Moonvale.GameEvents;
using Moonvale.GameEvents.CollectablesEvent;
using Moonvale.PortalJumper;

namespace Moonvale.Content;

/// <summary>
/// The hunt for the portal cat's energy: twelve orbs, six in the room, three on drawings, two on puzzle boxes and one
/// for a won ride. The tower's roof and the portal jumper give one more each, beyond the goal.
/// </summary>
public static class EnergyEvent
{
    public const string EventPath = "GameEvents/CollectablesEvent";
    public const string BarPath = "GameEvents/CollectablesBar";
    public const string HintPath = "GameEvents/CollectablesHintPopup";
    public const int Goal = 12;
    public const int RoomButtons = 0;
    public const int GameButtons = 1;

    private const float RoomZ = -3.5f;

    // The roof orb's middle above the gift's place: her bubble then rests on the roof's ridge.
    private const float RoofOrbY = 0.75f;

    // Over the heads of the girls who stand at the back and below the paintings' frames, from the cat's house to the
    // portal: none hides a face or the merge machine, whose pods and panel it leaves to either side. The last keeps
    // clear of the portal's face, where a second tap on an orb already flying to the bar would start the portal jumper.
    private static readonly Vector2[] RoomPlaces =
        [new(-16, 4.08f), new(-12.5f, 4.06f), new(-10.5f, 4.1f), new(-8.5f, 4.04f), new(-6.8f, 4.08f), new(1.3f, 4.3f)];

    public static readonly CollectablesEventRewardData EnergyReward = new()
    {
        rewardType = JumperRewardType.CollectablesEvent_CapsuleEnergy,
        collectableEventType = CollectablesEventType.CollectCapsuleEnergy,
        rewardPrefab = EnergyBubble,
        rewardImage = EnergyArt.Screen,
        jumpsToFinish = 20,
        watchAdToContinueAllowed = true,
        gameRestartAllowed = true,
    };

    public static readonly CollectablesEventData Data = new()
    {
        gameEventType = GameEventType.CollectablesEvent,
        loadPath = EventPath,
        destroyEventWhenCompleted = false,
        collectablesEventType = CollectablesEventType.CollectCapsuleEnergy,
        collectablesCountToCollect = Goal,
        pathToHintPopup = HintPath,
        collectablesBarData = new CollectablesBarData { loadBarPath = BarPath, showInScenes = [Scenes.Game] },
        drawingMinigameData = new ColoringGameEventData
        {
            minigameType = GamesList.Coloring,
            minigameScene = Scenes.Drawing,
            collectablePrefab = EnergyPanels.DrawingMarker,
            collectablesCount = 3,
            collectableCollectedScreen = EnergyPanels.Collected,
            selectionsWithCollectablesID = [1, 2, 3],
        },
        puzzleMinigameData = new PuzzleGameEventData
        {
            minigameType = GamesList.Puzzle,
            minigameScene = Scenes.Puzzle,
            collectablePrefab = EnergyPanels.Marker,
            collectablesCount = 2,
            collectableCollectedScreen = EnergyPanels.Collected,
            selectionsWithCollectablesID = [2, 3],
        },
        runnerMinigameData = new RunnerGameEventData
        {
            minigameType = GamesList.Runner,
            minigameScene = Scenes.Runner,
            collectablePrefab = EnergyPanels.Marker,
            collectablesCount = 1,
            collectableImage = EnergyArt.Picture,
            collectableCollectedScreen = EnergyPanels.Collected,
        },
        portalJumperData = new PortalJumperGameEventData
        {
            minigameType = GamesList.PortalJumper,
            minigameScene = Scenes.PortalJumper,
            collectablePrefab = EnergyBubble,
            collectablesCount = 1,
            jumperRewardData = EnergyReward,
        },
        jumperMinigameData = new JumperGameEventData
        {
            minigameType = GamesList.Jumper,
            minigameScene = Scenes.Jumper,
            collectablePrefab = RoofOrb,
            collectablesCount = 1,
            rewardImage = EnergyArt.Prize,
        },
        inSceneCollectablesSettings =
        [
            new InSceneCollectablesData
            {
                scene = Scenes.Game,
                sceneCollectablePrefab = RoomOrb,
                defaultSceneCollectablesData = new CollectablesDataHolder
                {
                    collectablesData = [.. RoomPlaces.Index().Select(place =>
                        new CollectableData(place.Index, new Vector3(place.Item, RoomZ), collected: false))],
                },
            },
        ],
    };

    public static void Register()
    {
        Resources.AddTemplate(GameEventsManager.LOAD_PATH, Manager);
        Resources.AddTemplate(EventPath, () => new SceneObject("CollectablesEvent").With(new CollectablesEvent()));
        Resources.AddTemplate(BarPath, EnergyPanels.Bar);
        Resources.AddTemplate(HintPath, EnergyPanels.Hint);
    }

    private static SceneObject Manager() =>
        new SceneObject("GameEventsManager").With(new GameEventsManager { gameEventsData = [Data] });

    /// <summary>An orb to tap in the room. It sparkles harder when the hint points at it.</summary>
    public static SceneObject RoomOrb()
    {
        var root = new SceneObject(ObjectNames.EnergyOrb);
        EnergyArt.Floating(root, EnergyArt.RoomOrder);
        var hint = ParticlePresets.Sparkle(1.6f, 1.6f, Art.Sprite("effects/sparkle"), Art.Sprite("effects/star"))
            .Colored(Palette.Gold, Palette.Cream, Palette.Aqua).Waiting();
        hint.perSecond = 18;
        root.Emitter("HintSparkles", hint, order: EnergyArt.RoomOrder + 3);
        var collider = root.Add(new CircleCollider2D { Radius = 0.55f });
        var orb = root.Add(new InSceneCollectable { hintParticles = hint, clickCollider = collider });
        return root.With(new Collideable { touchable = orb });
    }

    /// <summary>The orb on the tower's roof, in place of that run's gift and as plain to see from below.</summary>
    public static SceneObject RoofOrb()
    {
        var root = new SceneObject(ObjectNames.RoofOrb);
        var rays = root.Picture("Rays", Art.Sprite("ui/rays"), y: RoofOrbY, order: TowerArt.RoofOrder - 1)
            .Tinted(Palette.Gold);
        rays.Scaled(0.9f).Owner.Add(new Animator(
            new KeyframeClip("Turn", 16).Looping().Turn(rays.Owner, (0, 0), (16, -360))));
        EnergyArt.Floating(root.Child("Orb", y: RoofOrbY), TowerArt.PickUpOrder, scale: 2.4f);
        root.Emitter("Glints", ParticlePresets.Sparkle(3, 3, Art.Sprite("effects/sparkle")), y: RoofOrbY,
            order: TowerArt.PickUpOrder + 3).Colored(Palette.Gold, Palette.Cream, Palette.Aqua).perSecond = 6;
        return root;
    }

    /// <summary>The orb in a bubble at the top of the portal jumper's column.</summary>
    public static SceneObject EnergyBubble() => PortalPieces.Prize(
        "PortalEnergyReward", pivot => EnergyArt.Floating(pivot.Child("Bubble", y: 0.4f), PortalArt.PickUpOrder, 1.6f));
}
