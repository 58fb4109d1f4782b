/*
 * Checks how saved records of collected things are read against the current content, and how
 * GameEventsManager starts, ends and removes events. Tests write raw text or flags under the saved
 * keys, then ask freshly built Room or Coloring data for its count. The event test registers
 * templates for a manager and a small Goal event, then drives that event by hand through its whole
 * life.
 */
using Moonvale.GameEvents;
using Moonvale.GameEvents.CollectablesEvent;
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>The saved records of the energy hunt, and the registry of running game events.</summary>
public class EnergyRecordTests : EngineTest
{
    /// <summary>
    /// The keys are written out in full and must match those the data classes build; otherwise the
    /// counts would be read from an empty place.
    /// </summary>
    private const string RoomKey = "CollectCapsuleEnergy_CollectablesInSceneData_Game";
    private const string ColoringKey = "CollectCapsuleEnergy_CollectablesInMinigameData_Coloring";

    public EnergyRecordTests() => SavedData.Init();

    /// <summary>
    /// Each use builds new data with three uncollected orbs, ids 0 to 2, so nothing changed in one
    /// reading carries over to the next.
    /// </summary>
    private static InSceneCollectablesData Room => new()
    {
        scene = Scenes.Game,
        sceneCollectablePrefab = () => new SceneObject("Orb"),
        defaultSceneCollectablesData = new CollectablesDataHolder
        {
            collectablesData = [.. Enumerable.Range(0, 3).Select(id => new CollectableData(id, new(id, 3, 0), false))],
        },
    };

    private static ColoringGameEventData Coloring => new()
    {
        minigameType = GamesList.Coloring,
        minigameScene = Scenes.Drawing,
        collectablePrefab = () => new SceneObject("Marker"),
        collectableCollectedScreen = () => new SceneObject("Panel"),
        collectablesCount = 3,
        selectionsWithCollectablesID = [1, 2, 3],
    };

    // A saved room record meets content by id: unknown ids go, missing ones come in uncollected, damage is no record.
    [GameTheory]
    [InlineData("""{"collectablesData":[{"id":0,"collected":true},{"id":2,"collected":true}]}""", 2,
        "true,false,true")]
    [InlineData("""{"collectablesData":[{"id":1,"collected":true},{"id":7,"collected":true}]}""", 1,
        "false,true,false")]
    [InlineData("""{"collectablesData":[]}""", 0, "false,false,false")]
    [InlineData("{broken", 0, null)]
    [InlineData("""{"collectablesData":[null,{"id":1,"collected":true}]}""", 1, "false,true,false")]
    [InlineData("""{"collectablesData":null}""", 0, "false,false,false")]
    public void A_saved_room_is_paired_with_its_orbs_by_id(string saved, int counted, string? paired)
    {
        SavedData.SetJSON(RoomKey, saved);
        // The count must ignore unknown ids too: with 1 and 7 collected it is 1, because the room
        // has no orb 7.
        Assert.Equal(counted, Room.GetCollectedCollectablesCount());
        // Unreadable text gives no record at all, while a readable one whose list is null still
        // gives a record, which pairs as three uncollected orbs.
        var record = CollectablesSaves.Read<CollectablesDataHolder>(RoomKey);
        Assert.Equal(paired, record is null ? null
            : string.Join(',', Room.Paired(record).collectablesData.Select(each => each.collected ? "true" : "false")));
    }

    // A launch reads a record several times; a damaged one is told once, and again only if it is damaged anew.
    [GameFact]
    public void A_damaged_record_is_warned_of_once_for_each_damaged_text()
    {
        var warnings = new List<string>();
        void Listen(LogEntry entry)
        {
            // Other warnings may pass through the same log, so just those that name this key are
            // counted.
            if (entry.Kind == LogKind.Warning && entry.Message.Contains(RoomKey))
            {
                warnings.Add(entry.Message);
            }
        }

        Log.Received += Listen;
        try
        {
            // The Guid makes the text new on each run. A text already warned of earlier in the
            // process could stay silent and spoil the count.
            var damaged = "{broken " + Guid.NewGuid();
            SavedData.SetJSON(RoomKey, damaged);
            for (var read = 0; read < 4; read++)
            {
                Assert.Null(CollectablesSaves.Read<CollectablesDataHolder>(RoomKey));
            }

            Assert.Single(warnings);
            // One more character makes it another damaged text, which earns a second warning.
            SavedData.SetJSON(RoomKey, damaged + "]");
            Assert.Null(CollectablesSaves.Read<CollectablesDataHolder>(RoomKey));
            Assert.Equal(2, warnings.Count);
        }
        finally
        {
            // The log's event would otherwise keep calling this listener after the test is over.
            Log.Received -= Listen;
        }
    }

    [GameFact]
    public void A_finished_room_or_game_counts_in_full_without_a_record_and_a_stale_picture_counts_nothing()
    {
        // This flag has its own key, beside the record's. With it set and no record saved, all
        // three orbs count.
        SavedData.SetInt("CollectCapsuleEnergy_CollectablesInScene_Game_collected", 1);
        Assert.Equal(3, Room.GetCollectedCollectablesCount());

        // Picture 8 is not among the selections 1, 2 and 3, so its collected mark is left out and
        // the count is 1.
        SavedData.SetJSON(ColoringKey, """{"collectables":[{"id":1,"collected":true},{"id":8,"collected":true}]}""");
        Assert.Equal(1, Coloring.GetCollectCollectablesCount());
        SavedData.SetJSON(ColoringKey, "[[");
        Assert.Equal(0, Coloring.GetCollectCollectablesCount());
        SavedData.SetJSON(ColoringKey, """{"collectables":[null,{"id":2,"collected":true}]}""");
        Assert.Equal(1, Coloring.GetCollectCollectablesCount());
        // The record goes first, so that the flag alone decides the full count.
        SavedData.DeleteKey(ColoringKey);
        SavedData.SetInt("CollectCapsuleEnergy_CollectablesInMinigame_Coloring_collected", 1);
        Assert.Equal(3, Coloring.GetCollectCollectablesCount());
    }

    [GameFact]
    public void An_event_starts_once_and_not_at_all_when_its_goal_is_already_reached()
    {
        var data = new GoalData { gameEventType = GameEventType.CollectablesEvent, loadPath = "Test/Event" };
        Resources.AddTemplate("Test/Event", () => new SceneObject("Event").With(new Goal()));
        Resources.AddTemplate(GameEventsManager.LOAD_PATH, () =>
            new SceneObject("Manager").With(new GameEventsManager { gameEventsData = [data] }));

        // Both templates must be registered before Instance is first read, as the manager is
        // loaded from its own path and the event from its data's path.
        var manager = GameEventsManager.Instance;
        manager.StartEvent(GameEventType.CollectablesEvent);
        // The second start must find the event already there and add nothing.
        manager.StartEvent(GameEventType.CollectablesEvent);
        Assert.Single(manager.GameEvents);
        Assert.True(manager.GameEvents[0].EventWorking);

        var told = new List<GameEventType>();
        manager.onEventCompleted += told.Add;
        ((Goal)manager.GameEvents[0]).Reach();
        Assert.Equal([GameEventType.CollectablesEvent], told);
        // A completed event stops working but stays in the list until DestroyGameEvent takes it
        // out.
        Assert.False(manager.GameEvents[0].EventWorking);
        manager.DestroyGameEvent(GameEventType.CollectablesEvent);
        Assert.Empty(manager.GameEvents);

        // The manager holds this same data object, so the change is seen at the next start, which
        // is refused and logged.
        data.reached = true;
        manager.StartEvent(GameEventType.CollectablesEvent);
        Assert.Empty(manager.GameEvents);
        Assert.Contains("GameEventsManager: game event already completed", Logged);
    }

    private sealed class GoalData : GameEventData
    {
        public bool reached;

        public override bool EventCompletedCheck() => reached;
    }

    private sealed class Goal : GameEvents.GameEvent
    {
        public void Reach() => EventEnded();

        public override void DestroyEvent() => Owner.Destroy();

        /// <summary>
        /// Goal itself never claims to be complete, so the refusal above can come only from the
        /// check on its data.
        /// </summary>
        public override bool EventCompletedCheck() => false;

        public override void ShowHint()
        {
        }
    }
}
