using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Markers on the pictures of a selection screen; opening a marked picture gives its orb.</summary>
public abstract class InSelectionScreenCollectables : MinigameEventController
{
    // Both set by Init, before any picture can be opened.
    protected MinigameCollectablesDataHolder collectablesDataHolder = null!;
    protected InSelectionScreenCollectablesData inSelectionCollectablesData = null!;
    protected SceneObject? spawnedCollectedScreen;

    public override void Init(MinigameEventData data)
    {
        base.Init(data);
        inSelectionCollectablesData = (InSelectionScreenCollectablesData)data;
        PrepareCollectablesDataHolder(inSelectionCollectablesData.selectionsWithCollectablesID);
        SpawnCollectables();
    }

    /// <summary>
    /// A saved record keeps only the ids the content still marks, so a stale one cannot be counted, and gains any new
    /// one uncollected, so that it can still be found.
    /// </summary>
    public virtual void PrepareCollectablesDataHolder(int[] selectionScreenIndexes)
    {
        if (CollectablesSaves.Read<MinigameCollectablesDataHolder>(data.DataSaveKey) is { } saved)
        {
            saved.collectables.RemoveAll(each => !selectionScreenIndexes.Contains(each.id));
            saved.collectables.AddRange(selectionScreenIndexes
                .Where(id => !saved.collectables.Exists(each => each.id == id))
                .Select(id => new MinigameCollectableData(id)));
            collectablesDataHolder = saved;
            return;
        }

        collectablesDataHolder = new MinigameCollectablesDataHolder();
        collectablesDataHolder.collectables.AddRange(
            selectionScreenIndexes.Select(id => new MinigameCollectableData(id)));
        Save();
    }

    public abstract void SpawnCollectables();

    /// <summary>
    /// The panel comes up in the frame after the picture or box has opened: the frame that opens one is the longest
    /// of its visit, and the panel's own first frame need not be added to it.
    /// </summary>
    public virtual void ShowGiveCollectableAnimation(SceneObject parent)
    {
        SoundController.instance.PlaySound(Sounds.BoxOpen);
        Helper.Instance.StartRoutine(SpawnScreenNextFrame(parent));
    }

    private IEnumerator<Wait> SpawnScreenNextFrame(SceneObject parent)
    {
        yield return Wait.Frame;
        if (!parent.Exists())
        {
            yield break;
        }

        var screen = World.Spawn(inSelectionCollectablesData.collectableCollectedScreen, parent);
        spawnedCollectedScreen = screen;
        var panel = screen.Get<CollectableCollectedScreen>();
        panel.onClick = () =>
            Tween.After(screen, CollectableCollectedScreen.FADE_ANIM_DURATION, () => screen.Destroy());
    }

    protected MinigameCollectableData? FindEntry(int id) => collectablesDataHolder.collectables.Find(
        each => each.id == id);

    protected bool HasUncollected(int id) => FindEntry(id) is { collected: false };

    protected void GiveCollectable(int id)
    {
        if (FindEntry(id) is not { } entry)
        {
            return;
        }

        entry.collected = true;
        Save();
        if (collectablesDataHolder.collectables.TrueForAll(each => each.collected))
        {
            data.MarkAllCollected();
        }

        CollectableCollected();
    }

    private void Save() => SavedDataHelper.SetAsJson(data.DataSaveKey, collectablesDataHolder);
}
