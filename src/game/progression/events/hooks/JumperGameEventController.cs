/*
 * Hands the jumper the orb prefab as its custom reward at Init and, when the jumper reports that
 * reward as given, puts the orb's picture in the win popup, marks the game complete and notifies
 * the event.
 */
namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Puts the orb on the tower's roof; reaching it counts, and the win popup shows the orb.</summary>
public sealed class JumperGameEventController : MinigameEventController
{
    private JumperControllerV2? jumperController;

    public override void Init(MinigameEventData data)
    {
        base.Init(data);
        jumperController = World.Find<JumperControllerV2>(includeInactive: true);
        if (jumperController is null)
        {
            Log.Error("Collectable event: jumper controller not found");
            return;
        }

        jumperController.UseCustomReward(data.collectablePrefab);
        jumperController.onGiveCustomReward += GiveCustomReward;
    }

    public override void DeleteEvent()
    {
    }

    private void GiveCustomReward()
    {
        if (jumperController.Exists())
        {
            jumperController.winPopupRewardImage.Sprite = ((JumperGameEventData)data).rewardImage;
        }

        // The flag is saved first, so a listener that counts orbs already sees this one.
        data.MarkAllCollected();
        CollectableCollected();
    }
}
