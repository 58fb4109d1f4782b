using Moonvale.Content;
namespace Moonvale.Playtest;

/// <summary>Where on the screen a child's finger goes: mostly to what answers, and most to what leads on.</summary>
internal sealed class Aims(GameDriver game, Random luck)
{
    private const float StrayChance = 0.12f;
    private const float PurposeChance = 0.6f;
    private const float SureFootedChance = 0.9f;
    private const float BoredAfter = 100;
    private const float MachineChance = 0.5f;
    private const string TouchArea = "Trigger";

    // At a drawing, about a third of her taps go straight onto the picture, the rest to what answers there.
    private const float DabChance = 0.3f;

    // Some rides catch a child up: she then watches for each hazard and presses in time, give or take a little.
    private const float CaughtUpChance = 0.5f;
    private const float LapseChance = 0.01f;
    private const float MostOffBeat = 0.12f;

    private readonly Matchmaking matchmaking = new(luck);
    private readonly Handiwork handiwork = new(luck);
    private readonly HashSet<SceneObject> ridden = [];
    private float lastWithoutPopup;
    private MiniGames.Runner.RunnerController? ride;
    private bool caughtUp;

    /// <summary>The controls that a finger can reach at their middle.</summary>
    public static IEnumerable<(SceneObject Thing, Vector2 At)> Controls() =>
        from thing in World.Objects()
        where thing.Find<UiRect>() is not null && thing.Components.Any(TakesTouches)
        let at = Target.Locate(thing)
        where Target.IsOnScreen(at) && UiCanvas.FrontmostAt(at) is { } hit && hit.Owner.IsWithin(thing)
        select (thing, at);

    public Vector2 Anywhere() => new(luck.Between(0, Screen.Width), luck.Between(0, Screen.Height));

    public Vector2 ToTouch() =>
        WayOut() ?? NextPlatform() ?? NextDock() ?? RidePress() ?? (Chance(MachineChance) ? Matchmaking.Start() : null)
        ?? (Chance(DabChance) ? handiwork.Dab() : null) ?? Among([.. Controls(), .. Things()], Appeal);

    public Vector2 Portable() =>
        Among([.. Controls(), .. Things()], thing => IsPortable(thing) ? 1 : Appeal(thing) / 50);

    public Vector2 DropPlace() => Among([.. Things()], thing => Receiver(thing) is UnlockableItem ? 5 : 1);

    /// <summary>
    /// Which way along the floor, -1 or 1, a thing that glows for her lies: the portal cat's capsule once its lock
    /// has burst, else the nearest orb of the hunt still in the room. 0 when nothing glows or it is in view.
    /// </summary>
    public static int TowardsSights()
    {
        if (!RoomBase.inGame)
        {
            return 0;
        }

        var capsule = World.Find<Moonvale.Toys.Portal.PortalCatCapsule>() is
        {
            CurrentState: Moonvale.Toys.Portal.CharacterCapsule.State.Clicks,
        } ready
            ? ready.Owner
            : null;
        var sight = capsule ?? World.All<Moonvale.GameEvents.CollectablesEvent.InSceneCollectable>()
            .Where(orb => !orb.Collected).MinBy(orb => MathF.Abs(Target.Locate(orb.Owner).X - Screen.Width / 2))?.Owner;
        return sight is null ? 0 : Matchmaking.Heading(sight);
    }

    /// <summary>A girl whom the merge machine wants, to be carried to the edge on its side of the screen.</summary>
    public (Vector2 From, int Edge)? Fetch() => Chance(PurposeChance) ? matchmaking.Fetch() : null;

    /// <summary>
    /// What to drag where. Chance alone would hardly ever feed a capsule, fill both pods, fix a puzzle or draw.
    /// </summary>
    public (Vector2 From, Vector2 To) Errand() =>
        (Chance(PurposeChance) ? Feeding() ?? handiwork.Piece() ?? handiwork.Stroke() ?? matchmaking.Errand() : null)
        ?? (Portable(), DropPlace());

    private static IEnumerable<(SceneObject Thing, Vector2 At)> Things() =>
        from collider in World.All<Collider2D>()
        where collider.IsRunning && Camera.Main is not null
        let at = Camera.Main!.WorldToScreen(collider.Bounds.Center).XY()
        where Target.IsOnScreen(at) && UiCanvas.FrontmostAt(at) is null
        select (collider.Owner, at);

    private static bool TakesTouches(Component component) => component is { IsRunning: true }
        and (IClickHandler or IPressHandler or IDragHandler or Collideable) and not UiControl { IsUsable: false };

    private static Touchable? Receiver(SceneObject thing) => thing.Find<Collideable>()?.touchable;

    private static bool IsPortable(SceneObject thing) => Receiver(thing) is IDraggingObject or ItemBehaviour;

    // A child who left by every door she saw would see little else.
    private static float Appeal(SceneObject thing) => (thing.Name, Receiver(thing)) switch
    {
        (ObjectNames.BackButton or RunnerNames.PauseButton, _) => 0.03f,
        _ when Handiwork.IsAtWork() && ButtonOf(thing) == ObjectNames.HomeButton => 0.03f,
        (ObjectNames.GamesButton or ObjectNames.HomeButton, _) => 0.2f,
        (ObjectNames.PrivacyButton or ObjectNames.ForParentsButton, _) => 0.2f,
        (ObjectNames.PlayButton or ObjectNames.Confirm or ObjectNames.StartButton, _) => 4,
        ("Play", _) when thing.FindInParents<GameListGame>() is not null => 4,
        (_, GirlCapsuleBehaviour or GiftboxBase or GameBubble) => 4,
        (_, Moonvale.GameEvents.CollectablesEvent.InSceneCollectable { Collected: false }) => 4,
        (_, Moonvale.Toys.Portal.CharacterCapsule { CurrentState: Moonvale.Toys.Portal.CharacterCapsule.State.Clicks })
            => 4,

        // A drawing is done once a few strokes are down; before that its colours draw her more.
        _ when ButtonOf(thing) == ColoringNames.Done => Handiwork.Strokes() >= Handiwork.StrokesBeforeDone ? 3 : 0.1f,
        _ when thing.FindInParents<PaletteButtonBase>() is not null => 2,

        // Once the closet has zoomed in, its talismans light up to be chosen; the billboard slides on at a tap.
        _ when thing.FindInParents<Moonvale.Talismans.TalismanPosition>() is not null => 6,
        _ when thing.FindInParents<Billboard>() is { working: true } => 3,
        _ => 1,
    };

    /// <summary>The button a thing is, or whose touch area it is.</summary>
    private static string ButtonOf(SceneObject thing) =>
        thing is { Name: TouchArea, Parent: { } button } ? button.Name : thing.Name;

    private Vector2 Among(List<(SceneObject Thing, Vector2 At)> places, Func<SceneObject, float> weight) =>
        places.Count == 0 || Chance(StrayChance) ? Anywhere() : luck.Pick(places, place => weight(place.Thing)).At;

    /// <summary>Among the shop's many cards, chance can miss the close button for minutes.</summary>
    private Vector2? WayOut()
    {
        var close = Target.Find(ObjectNames.Close);
        lastWithoutPopup = close is null ? Time.Unscaled : lastWithoutPopup;
        return close is not null && Time.Unscaled - lastWithoutPopup > BoredAfter ? Target.Locate(close) : null;
    }

    // The tower counts as at play from its start, also while the girls are on offer.
    private Vector2? NextPlatform() =>
        World.Find<JumperControllerV2>() is { jumperState: JumperState.GAMEPLAY }
        && Target.Find(ObjectNames.Confirm) is null
        && Chance(SureFootedChance)
        && game.TowerRow().Find(platform => platform.IsCorrectPath) is { } next
            ? Target.Locate(next.Owner).WithY(Screen.Height / 2)
            : null;

    // In the portal jumper, just beside her on the side of the path's dock on the line above.
    private Vector2? NextDock()
    {
        if (World.Find<Moonvale.PortalJumper.JumperController>() is not { Character: { Alive: true } girl }
            || !girl.CharacterJump.JumpsAllowed || !Chance(SureFootedChance)
            || game.PortalLineAbove()?.Platforms.FirstOrDefault(dock => dock.CorrectPathPlatform) is not { } path)
        {
            return null;
        }

        var from = girl.Owner.Position;
        return Target.InWorld(from.X + 0.6f * MathF.Sign(path.Owner.Position.X - from.X + 0.001f), from.Y + 1).Position;
    }

    /// <summary>
    /// Mostly true while she rides: a child then keeps to short taps, for the ride waits for nobody, and a finger
    /// busy with a long drag would miss the hazards.
    /// </summary>
    public bool Riding() =>
        World.Find<MiniGames.Runner.RunnerController>() is not null && Target.Find(RunnerNames.Girl) is not null
        && Chance(SureFootedChance);

    /// <summary>Often true at a puzzle's pieces: she then moves one, as the puzzle asks for little else.</summary>
    public bool Piecing() => Handiwork.IsPiecing() && Chance(PurposeChance);

    /// <summary>
    /// Whether a child caught up in this ride is watching it go: she then keeps her hands for its hazards. Each ride
    /// decides as it starts; a lesson, the countdown, a popup or the finish let her look elsewhere.
    /// </summary>
    public bool CaughtUp()
    {
        var now = World.Find<MiniGames.Runner.RunnerController>();
        if (now != ride)
        {
            (ride, caughtUp) = (now, now is not null && Chance(CaughtUpChance));
            ridden.Clear();
        }

        return caughtUp && !Chance(LapseChance)
            && Target.Find(RunnerNames.Girl)?.Find<MiniGames.Runner.MovementController>() is { IsDropping: false } girl
            && !girl.GetPause() && !girl.GetGameOver() && !girl.GetFinished();
    }

    /// <summary>How early a caught-up child presses, or how late when negative, for one press.</summary>
    public float OffBeat() => luck.Between(-MostOffBeat, MostOffBeat);

    /// <summary>The jump or duck button, once the next hazard is near enough for it.</summary>
    public Vector2? RideButton(float early) =>
        GameDriver.RidePress(ridden, early) is { } button && Target.Find(button) is { } control
            ? Target.Locate(control)
            : null;

    // In the ride, the jump or duck button in time for the next hazard, or the one a lesson points at.
    private Vector2? RidePress() =>
        World.Find<MiniGames.Runner.RunnerController>() is not null && Chance(SureFootedChance) ? RideButton(0) : null;

    private static (Vector2, Vector2)? Feeding() => Between(
        World.Find<ItemMilkBottle>(),
        World.All<GirlCapsuleBehaviour>().Find(capsule => capsule.State == CapsuleStates.Hungry));

    private static (Vector2, Vector2)? Between(Component? from, Component? to) =>
        from is not null && to is not null && (Target.Locate(from.Owner), Target.Locate(to.Owner)) is var (start, end)
        && Target.IsOnScreen(start) && Target.IsOnScreen(end)
            ? (start, end)
            : null;

    private bool Chance(float share) => luck.NextSingle() < share;
}
