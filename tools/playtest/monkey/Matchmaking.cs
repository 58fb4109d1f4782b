using Moonvale.Content;
namespace Moonvale.Playtest;

/// <summary>
/// A child at the merge machine who has watched its hologram: she puts in pairs that make someone new, takes out a
/// girl who leads nowhere, fetches one from along the room, and presses the shining button. Chance alone would hardly
/// ever bring such a pair together.
/// </summary>
internal sealed class Matchmaking(Random luck)
{
    private const float HeedsHologramChance = 0.7f;

    /// <summary>Nearer than this share of the screen to an edge, a thing is not yet well in view.</summary>
    private const float Margin = 0.15f;

    private static Machine? Idle =>
        RoomBase.inGame && RoomBase.instance?.ItemsDisplay.MatchingMachine is { MatchingInProgress: false } machine
            ? machine
            : null;

    /// <summary>The start button, while the pods hold a pair that makes a girl who is not there yet.</summary>
    public static Vector2? Start() =>
        Idle is { } machine && IsReady(machine)
        && machine.Owner.Tree().FirstOrDefault(each => each.Name == ObjectNames.StartButton) is { } button
        && Target.Locate(button) is var at && IsFree(at)
            ? at
            : null;

    /// <summary>A free pod in reach of a finger.</summary>
    public static Vector2? FreePod() =>
        Idle?.pods.Find(pod => pod.BoxCol.Enabled) is { } pod && Target.Locate(pod.BoxCol.Owner) is var at
        && IsFree(at)
            ? at
            : null;

    /// <summary>
    /// Which way a finger goes along the floor, -1 or 1, to bring into view what the machine waits for: itself while a
    /// pair is ready or a girl whom it wants is in view, else the nearest such girl. 0 when nothing calls.
    /// </summary>
    public static int Towards()
    {
        if (Idle is not { } machine)
        {
            return 0;
        }

        var wanted = IsReady(machine) ? [] : Wanted(machine);
        return IsReady(machine) || wanted.Exists(girl => Grip(girl) is not null) ? Heading(machine.Owner)
            : wanted.Count > 0 ? Heading(wanted.MinBy(FromMiddle)!.Owner)
            : 0;
    }

    /// <summary>A girl in view whom the machine wants while it is out of view, and the edge (0 or 1) by it.</summary>
    public (Vector2 From, int Edge)? Fetch()
    {
        var heading = Idle is { } machine ? Heading(machine.Owner) : 0;
        if (heading == 0)
        {
            return null;
        }

        var inView = Wanted(Idle!).FindAll(girl => Grip(girl) is not null);
        return inView.Count == 0 ? null : (Grip(inView[luck.Next(inView.Count)])!.Value, (1 - heading) / 2);
    }

    /// <summary>Whom to drag where, or null when the machine is not in view or stands busy.</summary>
    public (Vector2 From, Vector2 To)? Errand()
    {
        if (Idle is not { } machine)
        {
            return null;
        }

        return (InPod(machine, 1), InPod(machine, 2)) switch
        {
            ({ } one, { } other) => IsReady(machine) ? null : TakeOut(luck.Next(2) == 0 ? one : other),
            ({ } waiting, null) when Wanted(machine).Count == 0 => TakeOut(waiting),
            (null, { } waiting) when Wanted(machine).Count == 0 => TakeOut(waiting),
            _ => Bring(machine, Wanted(machine)),
        };
    }

    private static bool IsReady(Machine machine) =>
        machine.Result == MachineResults.Correct && machine.IsPodOcupied(1) && machine.IsPodOcupied(2);

    private static GirlBehaviour? InPod(Machine machine, int podId) => machine.IsPodOcupied(podId)
        ? RoomBase.instance.GirlsManager.Animals.Find(girl => girl.MachinePod == machine.pods[podId - 1])
        : null;

    private static List<GirlBehaviour> Adults() =>
    [
        .. RoomBase.instance.GirlsManager.Animals.Where(girl =>
            girl.LifeType == AnimalLifeTypes.Adult && girl.MachinePod is null),
    ];

    /// <summary>Those who would make someone new: with the girl who waits in a pod, or with one another.</summary>
    private static List<GirlBehaviour> Wanted(Machine machine)
    {
        var (adults, first, second) = (Adults(), InPod(machine, 1), InPod(machine, 2));
        return (first ?? second, first is not null && second is not null) switch
        {
            (_, true) => [],
            ({ } waiting, _) => adults.FindAll(girl => MakesSomeoneNew(machine, girl, waiting)),
            _ => adults.FindAll(girl => adults.Exists(other => MakesSomeoneNew(machine, girl, other))),
        };
    }

    private static bool MakesSomeoneNew(Machine machine, GirlBehaviour one, GirlBehaviour other) =>
        machine.MatchingSchemeData.TryMatch(one.GirlType, other.GirlType) is var made and not GirlTypes.None
        && !AnimalDataManager.Instance.AnimalExists(made);

    /// <summary>-1 when a finger has to go left to bring a thing into view, 1 when right, 0 if it is in view.</summary>
    public static int Heading(SceneObject thing) => (Target.Locate(thing).X / Screen.Width) switch
    {
        < Margin => 1,
        > 1 - Margin => -1,
        _ => 0,
    };

    private static float FromMiddle(GirlBehaviour girl) => MathF.Abs(Target.Locate(girl.Owner).X - Screen.Width / 2);

    private static bool IsFree(Vector2 at) => Target.IsOnScreen(at) && UiCanvas.FrontmostAt(at) is null;

    private static Vector2? Grip(GirlBehaviour girl) =>
        girl.CanBePickedUp && Target.Locate(girl.Owner) is var at && IsFree(at) ? at : null;

    /// <summary>One whom the hologram asks for, if she is in view, or anyone, into a free pod.</summary>
    private (Vector2, Vector2)? Bring(Machine machine, List<GirlBehaviour> wanted)
    {
        var inView = wanted.FindAll(girl => Grip(girl) is not null);
        var girl = inView.Count > 0 && luck.NextSingle() < HeedsHologramChance
            ? inView[luck.Next(inView.Count)]
            : Adults().FindAll(each => Grip(each) is not null) is { Count: > 0 } anyone
                ? anyone[luck.Next(anyone.Count)]
                : null;
        var pods = machine.pods.FindAll(pod => pod.BoxCol.Enabled);
        return girl is not null && pods.Count > 0 && Target.Locate(pods[luck.Next(pods.Count)].BoxCol.Owner) is var pod
            && IsFree(pod)
                ? (Grip(girl)!.Value, pod)
                : null;
    }

    /// <summary>Out of her pod and down onto the floor, towards a side of the screen.</summary>
    private (Vector2, Vector2)? TakeOut(GirlBehaviour girl) => Grip(girl) is { } from
        ? (from, new Vector2(luck.Next(2) == 0 ? 0.15f : 0.85f, luck.Between(0.08f, 0.25f)) * Screen.Size)
        : null;
}
