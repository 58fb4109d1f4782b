/*
 * Waits for the ride to give its reward, then spawns the orb's panel beside the win popup, and
 * saves and reports the orb only when that panel is clicked. A panel left unclicked records
 * nothing.
 */
using MiniGames.Runner;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Shows the orb beside the ride's win popup; it counts when the child taps it.</summary>
public sealed class RunnerGameEventController : MinigameEventController
{
    private SceneObject? spawnedCollectedScreen;
    private RunnerGameEventData? runnerEventData;
    private PlayerStatsController? stats;

    public override void Init(MinigameEventData data)
    {
        base.Init(data);
        runnerEventData = (RunnerGameEventData)data;
        stats = World.Find<PlayerStatsController>(includeInactive: true);
        stats?.onGiveReward += GiveReward;
    }

    public override void DeleteEvent()
    {
    }

    private void GiveReward()
    {
        // One panel at a time: a further reward while the last panel still exists spawns no second
        // one.
        if (runnerEventData is null || stats is null || spawnedCollectedScreen.Exists())
        {
            return;
        }

        SoundController.instance.PlaySound(Sounds.BoxOpen);
        var screen = World.Spawn(runnerEventData.collectableCollectedScreen, stats.WinPopup.Owner.Parent);
        spawnedCollectedScreen = screen;
        screen.Get<CollectableCollectedScreen>().onClick += Collected;
    }

    private void Collected()
    {
        Log.Info("Runner reward collected");
        // Saved before the notice, so listeners already count it.
        data.MarkAllCollected();
        CollectableCollected();
    }
}
