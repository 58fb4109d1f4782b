/*
 * Adds up saved progress from the scenes and the games in use, and compares the total with the
 * goal. The shared event type is copied into the sources on the first read of
 * InSceneCollectablesData; GetMinigamesData goes through that property too, so the counts and
 * checks here work on sources that have their type.
 */
namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The goal, the bar and hint, and every source of collectables: the scenes' and the games'.</summary>
public sealed class CollectablesEventData : GameEventData
{
    public required CollectablesEventType collectablesEventType;
    public required int collectablesCountToCollect;
    public required string pathToHintPopup;
    public required CollectablesBarData collectablesBarData;
    public required ColoringGameEventData drawingMinigameData;
    public required PuzzleGameEventData puzzleMinigameData;
    public required RunnerGameEventData runnerMinigameData;
    public required PortalJumperGameEventData portalJumperData;
    public required JumperGameEventData jumperMinigameData;
    public required InSceneCollectablesData[] inSceneCollectablesSettings;

    private bool inSceneCollectablesInitialized;

    public IReadOnlyList<InSceneCollectablesData> InSceneCollectablesData
    {
        get
        {
            // Runs once per data object. All five games get the type, even those with useMinigame
            // off.
            if (!inSceneCollectablesInitialized)
            {
                inSceneCollectablesInitialized = true;
                Array.ForEach(inSceneCollectablesSettings, each => each.collectablesEventType = collectablesEventType);
                foreach (var hook in AllMinigamesData)
                {
                    hook.collectablesEventType = collectablesEventType;
                }
            }

            return inSceneCollectablesSettings;
        }
    }

    private IEnumerable<MinigameEventData> AllMinigamesData =>
        [drawingMinigameData, puzzleMinigameData, runnerMinigameData, portalJumperData, jumperMinigameData];

    public List<MinigameEventData> GetMinigamesData()
    {
        // Read only for its side effect: it makes sure the games have their event type before they
        // are handed out.
        _ = InSceneCollectablesData;
        // A new list at each call, so a caller may change it without touching the settings.
        return [.. AllMinigamesData.Where(each => each.useMinigame)];
    }

    public int GetCollectedCollectablesCount() =>
        InSceneCollectablesData.Sum(each => each.GetCollectedCollectablesCount())
        + GetMinigamesData().Sum(each => each.GetCollectCollectablesCount());

    /// <summary>
    /// Scenes and used games count together: with a goal of 10, 7 orbs from scenes and 3 from games
    /// complete it. More than the goal also counts as complete, and a game not in use adds nothing.
    /// </summary>
    public override bool EventCompletedCheck() => GetCollectedCollectablesCount() >= collectablesCountToCollect;

    public bool AllSceneCollectablesCollectedCheck() =>
        InSceneCollectablesData.All(each => each.SceneCollectablesCollectedCheck());

    /// <summary>
    /// With no game in use the list is empty and this is true.
    /// </summary>
    public bool AllMinigamesCollectablesCollectedCheck() =>
        GetMinigamesData().TrueForAll(each => each.MinigameCollectablesCollectedCheck());
}
