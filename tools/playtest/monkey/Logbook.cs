/*
 * Turns the state of the running game into counts, in a dictionary that the caller owns. Building
 * a logbook hooks it to the driver's steps, and from then on it polls the world at intervals by
 * itself. Each look translates components into a kind and a name, and counts those that were not
 * there at the look before, so a lasting state counts once. Merges and finished drawings take
 * their own ways, through the saved total and an event.
 */
namespace Moonvale.Playtest;

/// <summary>Counts what a launch gets to, under keys like "toys/Sofa": a monkey may also get nowhere.</summary>
public sealed class Logbook
{
    /// <summary>
    /// What begins and ends between two looks goes uncounted, so a larger number costs less but
    /// misses more short states.
    /// </summary>
    private const int FramesBetweenLooks = 20;
    private const string MergesKey = nameof(PlayerDataManager.SavedDataKeys.MatchingCount);

    private readonly IDictionary<string, int> reached;
    /// <summary>
    /// What the last look found. The component is part of the entry, so two toys of one name count
    /// separately.
    /// </summary>
    private HashSet<(string Kind, string Name, object Who)> seen = [];
    /// <summary>
    /// The saved total at the last look, or null until a look first finds the saved data
    /// initialized.
    /// </summary>
    private int? merges;
    private ColoringSave? drawing;

    /// <summary>
    /// Counts are added to whatever the dictionary already holds, so one passed to several logbooks
    /// sums them up.
    /// </summary>
    public Logbook(GameDriver game, IDictionary<string, int> reached)
    {
        this.reached = reached;
        Note("hands", "launch");
        game.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenLooks == 0)
            {
                Look();
            }
        };
    }

    public void Note(string kind, string name) =>
        reached[$"{kind}/{name}"] = reached.TryGetValue($"{kind}/{name}", out var times) ? times + 1 : 1;

    /// <summary>
    /// The first arm that fits wins, and a component whose guard fails falls through to the later
    /// ones. A changed name counts as a new happening: the main room gives "scenes/Title", then
    /// "scenes/Room" once in the game.
    /// </summary>
    private static (string Kind, string Name)? Happening(Component component) => component switch
    {
        MainRoom => ("scenes", RoomBase.inGame ? "Room" : "Title"),
        JumperControllerV2 => ("scenes", "Tower"),
        MiniGames.Runner.RunnerController => ("scenes", "Runner"),
        MiniGames.Runner.WinPopupGiveRewardAnim won when won.Owner.ActiveInTree => ("progress", "ride won"),
        CinematicControllerBase { IsWorking: true } => ("scenes", component.Owner.Name),
        PopupPanel => ("popups", component.Owner.Name),
        Moonvale.PortalJumper.JumperController => ("scenes", "PortalJumper"),
        Moonvale.PortalJumper.GameResultPopup { popup.popupType: Popups.Win } won when won.Owner.ActiveInTree =>
            ("progress", "portal reward"),
        DressUpController => ("scenes", "DressUp"),
        PuzzleMinigame.PuzzleMinigameController { puzzleWorking: var working } =>
            ("scenes", working ? "PuzzleBoard" : "Puzzle"),
        PuzzleMinigame.PuzzleUI { popupWin.Owner.ActiveInTree: true } => ("progress", "puzzle solved"),
        ColoringController coloring => ("scenes", coloring.IsGamePlay ? "Coloring" : "Coloring selection"),
        PopupController => ("popups", component.Owner.Name),
        ToyBase { State: not ToyState.Empty } => ("toys", ItemOf(component.Owner).Name),
        BedBehaviour bed when !bed.BedIsEmpty() => ("toys", component.Owner.Name),
        GirlCapsuleBehaviour { State: CapsuleStates.None } => ("progress", "hatch"),
        GirlBehaviour { State: CharacterState.Eating } => ("progress", "meal"),
        Billboard { changeImageWorking: true } board =>
            IsTapped(board) ? ("progress", "billboard tapped") : ("toys", component.Owner.Name),
        Moonvale.Talismans.TalismansCloset { ZoomedIn: true } closet =>
            closet.OpenPosition is null ? ("toys", "TalismansCloset") : ("progress", "talisman chosen"),
        Moonvale.Toys.Portal.PortalBox { BoxStateNow: Moonvale.Toys.Portal.PortalBox.BoxState.Opened } =>
            ("progress", "portal box"),
        Moonvale.Toys.Portal.GirlUnlockPortalSequence { SequenceWorking: true } => ("progress", "portal lock"),
        Moonvale.GameEvents.CollectablesEvent.InSceneCollectable { Collected: true } => ("progress", "energy orb"),
        Moonvale.GameEvents.CollectablesEvent.CollectableCollectedScreen => ("progress", "energy orb"),
        Moonvale.Toys.Portal.PortalCatCapsule
        {
            CurrentState: Moonvale.Toys.Portal.CharacterCapsule.State.HatchAnimation,
        } => ("progress", "portal cat hatch"),
        _ => null,
    };

    /// <summary>The billboard slides on its own only once its wait is over, or at a tap before then.</summary>
    private static bool IsTapped(Billboard board) => !board.timerWorking || Time.Now <= board.nextAnimationTime;

    /// <summary>A seat counts for its sofa.</summary>
    private static SceneObject ItemOf(SceneObject toy) =>
        toy.Parent?.FindInParents<UnlockableItem>() is { } whole ? ItemOf(whole.Owner) : toy;

    /// <summary>The merges finished so far, as saved: one resumed after a restart is not a second one.</summary>
    private static int? SavedMerges() => Vexaloom.SavedData.initialized
        ? int.TryParse(Vexaloom.SavedData.GetString(MergesKey), out var count) ? count : 0
        : null;

    private void Look()
    {
        if (SavedMerges() is { } now)
        {
            // The first total is only a baseline and counts nothing. After that, a rise from 5 to
            // 7 notes two merges, and a fall notes none but lowers the baseline.
            for (var merge = merges ?? now; merge < now; merge++)
            {
                Note("progress", "merge");
            }

            merges = now;
        }

        // A drawing is finished as its picture is saved, in the last frames before the scene goes.
        if (World.Find<ColoringSave>() is { } save && save != drawing)
        {
            // Remembered so that later looks at the same component do not subscribe again, which
            // would count one save several times.
            drawing = save;
            save.Saved += _ => Note("progress", "drawing finished");
        }

        var earlier = seen;
        seen = [];
        foreach (var component in World.All<Component>())
        {
            // A null happening fails the pattern. The entry must be added before the earlier look
            // is checked: the other way round, a lasting state would drop out of the new set and
            // be counted again at every other look.
            if (Happening(component) is var (kind, name) && seen.Add((kind, name, component))
                && !earlier.Contains((kind, name, component)))
            {
                Note(kind, name);
            }
        }
    }
}
