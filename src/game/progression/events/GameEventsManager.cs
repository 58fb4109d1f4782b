/*
 * Creates, keeps and removes the running game events, with StartEvent refusing a second one of the
 * same type. A start finds the type's data, stops if saved progress says the goal is met, then
 * spawns the event's template under the manager and hands it OnEventOver through Init. When the
 * event calls back, listeners are told first, and then the event is destroyed if its data says so.
 */
namespace Moonvale.GameEvents;

/// <summary>The one registry of running game events. It and its events outlive every scene.</summary>
public sealed class GameEventsManager : Component
{
    public const string LOAD_PATH = "GameEvents/GameEventsManager";

    private static GameEventsManager? instance;

    public required GameEventData[] gameEventsData;

    private readonly List<GameEvent> gameEvents = [];

    /// <summary>Raised with the type of each event that reports it is over.</summary>
    public event Action<GameEventType>? onEventCompleted;

    /// <summary>
    /// Exists also turns down a manager that has been destroyed, so the next use spawns a new one.
    /// </summary>
    public static GameEventsManager Instance => instance.Exists() ? instance! : instance = Create();

    /// <summary>Lets a listener unsubscribe without making a manager.</summary>
    public static bool instanceExist => instance.Exists();

    public IReadOnlyList<GameEvent> GameEvents => gameEvents;

    /// <summary>
    /// Answers from the data and not from the running list, so it works for an event that was not
    /// started or is already gone. A type without data logs an error and counts as not completed.
    /// </summary>
    public bool GameEventCompleted(GameEventType type)
    {
        if (FindData(type) is { } data)
        {
            return data.EventCompletedCheck();
        }

        Log.Error("Game event data not found, " + type);
        return false;
    }

    public void StartEvent(GameEventType type)
    {
        if (gameEvents.Exists(each => each.EventData.GameEventType == type) || FindData(type) is not { } data)
        {
            return;
        }

        if (data.EventCompletedCheck())
        {
            Log.Info("GameEventsManager: game event already completed");
            return;
        }

        var gameEvent = World.Spawn(Resources.Load<Template>(data.LoadPath), Owner).Get<GameEvent>();
        // Listed before Init, because Init may already set up a scene. An event that ended there
        // would be found in the list and could be removed.
        gameEvents.Add(gameEvent);
        gameEvent.Init(data, OnEventOver);
    }

    public GameEvent? FindEvent(GameEventType type)
    {
        var found = gameEvents.Find(each => each.EventData.GameEventType == type);
        if (found is null)
        {
            Log.Error("Game event not found, type: " + type);
        }

        return found;
    }

    public void DestroyGameEvent(GameEventType type)
    {
        if (FindEvent(type) is { } found)
        {
            DestroyGameEvent(found);
        }
    }

    public void DestroyGameEvent(GameEvent gameEvent)
    {
        // Remove gives false for an event no longer listed, so a repeated call does not run
        // DestroyEvent again.
        if (gameEvents.Remove(gameEvent))
        {
            gameEvent.DestroyEvent();
        }
    }

    public void ShowEventHint(GameEventType type) => FindEvent(type)?.ShowHint();

    private static GameEventsManager Create()
    {
        var manager = World.Spawn(Resources.Load<Template>(LOAD_PATH));
        manager.KeepAcrossScenes();
        return manager.Get<GameEventsManager>();
    }

    private GameEventData? FindData(GameEventType type) =>
        Array.Find(gameEventsData, data => data.GameEventType == type);

    private void OnEventOver(GameEvent gameEvent)
    {
        // Listeners run while the event is still listed, so FindEvent still gives it to them.
        onEventCompleted?.Invoke(gameEvent.EventData.GameEventType);
        if (gameEvent.EventData.DestroyEventWhenCompleted)
        {
            DestroyGameEvent(gameEvent);
        }
    }
}
