using Moonvale.Cinematics.Runner.MainRoomIntro;
using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>Fails the play when something that should pass has lasted too long, or the coins are below zero.</summary>
public sealed class Watchdog
{
    private const int FramesBetweenLooks = 30;
    private const string CoinsKey = nameof(PlayerDataManager.SavedDataKeys.Coins);

    // In seconds of play.
    private const float Moment = 5;
    private const float While = 20;
    private const float Age = 150;

    // The theft in the home runs about half a minute, with nothing to touch.
    private const float TheftLength = 45;

    private static readonly HashSet<string> WaysBack =
    [
        ObjectNames.BackButton, ObjectNames.HomeButton, PortalNames.HomeButton, RunnerNames.PauseButton,
        ColoringNames.Done, ObjectNames.Confirm,
    ];

    private const string NoWayBack = "Input stays blocked: no way back to the room can be reached";

    private Dictionary<(object About, string What), float> since = [];

    /// <summary>From now on a step of the game throws <see cref="PlayException"/> at the first fault.</summary>
    public Watchdog(GameDriver game) => game.Stepped += Look;

    /// <summary>Whether something has gone on since that time, and no popup waits for a finger.</summary>
    public bool IsWaitingSince(float time) =>
        since.Values.Any(start => start <= time)
        && !since.Keys.Any(worry => worry.About is PopupController or PopupPanel);

    private static IEnumerable<Worry> Worries()
    {
        if (SceneTransitionController.instance is { FadeActive: true }
            || SceneLoader.Active.Index is (int)Scenes.LoadScene or (int)Scenes.VexaloomIntro)
        {
            yield return new(SceneLoader.Active, "The scene stays covered", While);
        }
        else if (!Aims.Controls().Any() && !IsClosetOpen()
            && !World.All<CinematicControllerBase>().Any(cut => cut.IsWorking))
        {
            yield return new(SceneLoader.Active, "Input stays blocked: no control can be reached", While);
        }
        else if (SceneLoader.Active.Index != (int)Scenes.Game && !HasWayBack())
        {
            yield return new(SceneLoader.Active, NoWayBack, Age);
        }

        foreach (var component in World.All<Component>())
        {
            if (WorryAbout(component) is var (what, patience))
            {
                yield return new(component, what, patience);
            }
        }
    }

    private static (string What, float Patience)? WorryAbout(Component component) => component switch
    {
        GirlBehaviour girl => IsAtHerEase(girl) ? null : Character(girl, girl.State),

        // Company keeps her at home for as long as it comes, but she has to go on from one thing to the next.
        CatBehaviour { CharacterState: CharacterState.InToy, ToyForAnimal.Toy: CatHouse home } cat =>
            Stuck(cat, $"at home, in {home.catController.currentCatState?.stateName}", Age),
        CatBehaviour cat => Character(cat, cat.CharacterState),
        GirlCapsuleBehaviour { State: CapsuleStates.Eating or CapsuleStates.None } egg => Stuck(egg, egg.State, While),
        ToyBase toy => Toy(toy),
        ToyForAnimalBase { State: ToyState.Equipped, Toy: CatHouse } => null,
        ToyForAnimalBase { State: not ToyState.Empty } place => Stuck(place, $"{place.State} with the cat", Age),

        // The theft freezes the home's items, and a merge under way goes on when the home is loaded again.
        Machine { MatchingInProgress: true } when !IsTheftPlaying() => Stuck(component, "merging", While),
        PopupController or PopupPanel => Blocked($"{component.Owner.Name} does not close", Age),
        MiniGames.Runner.MovementController { IsDropping: true } girl => Stuck(girl, "falling into the ground", Moment),
        MainRoomRunnerIntro { IsWorking: true } theft => Stuck(theft, "stealing the talismans", TheftLength),
        CinematicControllerBase { IsWorking: true } cut => Stuck(cut, "playing its cut-scene", While),
        PopupsManager { IsBlocking: true } manager when !manager.popups.Any(each => each.popup.Owner.ActiveInTree) =>
            Blocked("a popup that is gone holds the room", Moment),
        InputManager { Enabled: false } => Blocked("the room takes no touches", While),
        InputManager { IsDraggingAnimal: true } when Input.TouchCount == 0 => Blocked("a drag never ended", Moment),
        CameraMovement { IsMovingTransition: true } => Blocked("the camera is not given back", While),
        Moonvale.Talismans.TalismansCloset { PresentationPlaying: true } closet =>
            Stuck(closet, "showing its new talismans", While),
        Moonvale.Talismans.ClosetCameraAnimations { IsAnimating: true } zoom => Stuck(zoom, "zooming", Moment),
        _ => null,
    };

    /// <summary>
    /// Away from the room a finger can always find the way home: its button, the ride's pause, a drawing's Done, the
    /// choice of a girl (whose game has its button), or a popup or a cut-scene, which have their own limits.
    /// </summary>
    private static bool HasWayBack() =>
        Aims.Controls().Any(control => WaysBack.Contains(control.Thing.Name))
        || World.All<PopupController>().Any() || World.All<PopupPanel>().Any()
        || World.All<CinematicControllerBase>().Any(cut => cut.IsWorking);

    // Zoomed onto the closet the room's buttons are put away; its talismans and a tap beside it answer.
    private static bool IsClosetOpen() =>
        World.Find<Moonvale.Talismans.TalismansCloset>() is { ZoomedIn: true, PresentationPlaying: false };

    private static bool IsTheftPlaying() => World.All<MainRoomRunnerIntro>().Any(theft => theft.IsWorking);

    /// <summary>She may stand in a pod until she is fetched, and sleep for as long as her countdown shows.</summary>
    private static bool IsAtHerEase(GirlBehaviour girl) => girl.State switch
    {
        CharacterState.InPod => girl.MachinePod is not null,
        CharacterState.InBed => RoomBase.instance.ItemsDisplay.GetUnlockedItemByType<BedBehaviour>() is { } bed
            && bed.animals.Contains(girl) && bed.timers[girl.bedSeat] is { IsShowing: true } timer
            && timer.StartTime <= Clock.Now && Clock.Now < timer.TargetTime,
        _ => false,
    };

    private static (string, float)? Character(Component who, CharacterState state)
    {
        var (room, at) = (RoomBase.instance, who.Owner.Position);
        var height = at.Y - RoomBase.GetYFromZ(at.Z);
        return state switch
        {
            _ when at.X < -room.RoomWidthLeft - 1 || at.X > room.RoomWidthRight + 1 =>
                Stuck(who, "outside the room", While),
            CharacterState.Walking or CharacterState.Waiting =>
                MathF.Abs(height) > 1 ? Stuck(who, "off the floor", While) : null,
            CharacterState.Dragging => Input.TouchCount == 0 ? Stuck(who, "held by no finger", Moment) : null,
            CharacterState.InToy when who is GirlBehaviour { toy: null or { State: ToyState.Empty } } =>
                Stuck(who, "in a toy that has let her go", While),
            CharacterState.InToy or CharacterState.Talking or CharacterState.Sleeping => Stuck(who, state, Age),
            _ => Stuck(who, state, While),
        };
    }

    private static (string, float)? Toy(ToyBase toy) => toy switch
    {
        { State: ToyState.Empty, Hover.Owner: var target } when target.Find<Collider2D>() is { Enabled: false } =>
            Stuck(toy, "empty but out of reach", Age),
        { State: ToyState.Empty } => null,
        { Girl: { } girl } when girl.toy != toy => Stuck(toy, $"holding {girl.GirlType}, who has left", While),
        _ => Stuck(toy, toy.State, Age),
    };

    private static (string, float) Stuck(Component who, object how, float patience) =>
        ($"{who.Owner.Name} ({who.GetType().Name}) is stuck: {how}", patience);

    private static (string, float) Blocked(string why, float patience) => ($"Input stays blocked: {why}", patience);

    /// <summary>In any scene: the saved coins, read as they stand without the game's own parsing.</summary>
    private static int? SavedCoins() =>
        Vexaloom.SavedData.initialized && int.TryParse(Vexaloom.SavedData.GetString(CoinsKey), out var coins)
            ? coins
            : null;

    /// <summary>What a coins bar in view says, if it is a number.</summary>
    private static int? Shown(CoinsBar bar) => int.TryParse(bar.text.Text, out var coins) ? coins : null;

    private static PlayException Debt(int coins, string how) =>
        new($"The coins are below zero: {coins}, {how} in the scene {(Scenes)SceneLoader.Active.Index}.");

    private void Look()
    {
        if (SavedCoins() is < 0 and var saved)
        {
            throw Debt(saved, "saved");
        }

        if (Time.Frame % FramesBetweenLooks != 0)
        {
            return;
        }

        if (World.All<CoinsBar>().Select(Shown).FirstOrDefault(coins => coins < 0) is { } shown)
        {
            throw Debt(shown, "shown");
        }

        var before = since;
        since = [];
        foreach (var (about, what, patience) in Worries())
        {
            var start = since[(about, what)] = before.GetValueOrDefault((about, what), Time.Unscaled);
            if (Time.Unscaled - start > patience)
            {
                var place = about is Component { Owner.Position: var at } ? $", at {at:0.0}" : "";
                var among = what == NoWayBack
                    ? $", among {string.Join(", ", Aims.Controls().Select(control => control.Thing.Name).Distinct())}"
                    : "";
                throw new PlayException($"{what}, for {patience} s{place}{among}.");
            }
        }
    }

    private readonly record struct Worry(object About, string What, float Patience);
}
