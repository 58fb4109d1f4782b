namespace Moonvale.Playtest;

/// <summary>Counts what a launch gets to, under keys like "toys/Sofa": a monkey may also get nowhere.</summary>
internal sealed class Logbook
{
    private const int FramesBetweenLooks = 20;

    private readonly IDictionary<string, int> reached;
    private HashSet<(string Kind, string Name, object Who)> seen = [];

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

    private static (string Kind, string Name)? Happening(Component component) => component switch
    {
        MainRoom => ("scenes", RoomBase.inGame ? "Room" : "Title"),
        JumperControllerV2 => ("scenes", "Tower"),
        DressUpController => ("scenes", "DressUp"),
        PopupController => ("popups", component.Owner.Name),
        ToyBase { State: not ToyState.Empty } => ("toys", ItemOf(component.Owner).Name),
        BedBehaviour bed when !bed.BedIsEmpty() => ("toys", component.Owner.Name),
        Machine { MatchingInProgress: true } => ("progress", "merge"),
        GirlCapsuleBehaviour { State: CapsuleStates.None } => ("progress", "hatch"),
        GirlBehaviour { State: CharacterState.Eating } => ("progress", "meal"),
        _ => null,
    };

    /// <summary>A seat counts for its sofa.</summary>
    private static SceneObject ItemOf(SceneObject toy) =>
        toy.Parent?.FindInParents<UnlockableItem>() is { } whole ? ItemOf(whole.Owner) : toy;

    private void Look()
    {
        var before = seen;
        seen = [];
        foreach (var component in World.All<Component>())
        {
            if (Happening(component) is var (kind, name) && seen.Add((kind, name, component))
                && !before.Contains((kind, name, component)))
            {
                Note(kind, name);
            }
        }
    }
}
