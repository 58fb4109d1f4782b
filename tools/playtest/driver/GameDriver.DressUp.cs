using Moonvale.Content;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    private const float ListSettleSeconds = 1;

    /// <summary>From the room: drops her on the lift, and waits until the stage takes taps.</summary>
    public GameDriver DressUp(GirlTypes type) => DressUp(() => type);

    /// <summary>
    /// As <see cref="DressUp(GirlTypes)"/>, with the girl named once the lift is in view: one chosen before the
    /// scroll there may have gone to bed or into a toy on the way, which holds her where she is.
    /// </summary>
    public GameDriver DressUp(Func<GirlTypes> choose)
    {
        var lift = Get(ToyPlaces.DressUpLift.Name).Position;
        ScrollTo(lift.X);
        var type = choose();
        if (Girl(type) is { State: CharacterState.InToy or CharacterState.InBed } held)
        {
            throw new PlayException($"{type} is {held.State}, and cannot be brought to the lift.");
        }

        // Nearer than anyone strolls, so that the finger finds no other girl in front of her.
        StandGirl(type, lift.X + 3, z: -5.2f);
        return Step().Drag($"{type}", Target.InWorld(lift.X, lift.Y + 4.5f)).WaitForStage();
    }

    public GameDriver WaitForStage() => WaitFor(ObjectNames.ClothesPanel).Wait(1.3f);

    /// <summary>From the stage, until the girl has left the lift.</summary>
    public GameDriver LeaveStage()
    {
        var type = TempDataManager.instance.SelectedGirlForActivity;
        Tap(ObjectNames.HomeButton).WaitFor(ToyPlaces.DressUpLift.Name).WaitForOverlay();
        return WaitUntil(() => Girl(type).State != CharacterState.InToy);
    }

    /// <summary>"Dress", "Shirts", "Legs", "Shoes", "Glasses", "Ribbons", "Bracelets" or "Sets".</summary>
    public GameDriver OpenTab(string tab) =>
        ScrollListTo("TabList", $"{tab}Tab").Tap($"{tab}Tab").Wait(ListSettleSeconds);

    /// <summary>Opens the tab of each item or outfit, scrolls to it and taps it.</summary>
    public GameDriver Wear(params string[] names)
    {
        foreach (var name in names)
        {
            var tab = Resources.Paths.Single(path => path.StartsWith("Clothes/") && path.EndsWith($"/{name}"))
                .Split('/')[1] switch
            {
                ClothSkinsCacheManager.SetsFolder => "Sets",
                "Pants" or "Skirts" => "Legs",
                var type => type,
            };
            OpenTab(tab).ScrollListTo(tab == "Sets" ? "SetList" : "ItemList", name).Tap(name).Wait(0.4f);
        }

        return this;
    }

    /// <summary>Drags an upright list on, and then back, until the middle of one of its cells is in view.</summary>
    public GameDriver ScrollListTo(string list, string cell)
    {
        const int mostDrags = 8;
        var view = Get(list).Get<UiRect>().ScreenArea;
        for (var drags = 0; !InView(); drags++)
        {
            if (drags == 2 * mostDrags)
            {
                throw new PlayException($"\"{list}\" does not show \"{cell}\".");
            }

            var reach = new Vector2(0, view.Height * (drags < mostDrags ? 0.3f : -0.3f));
            Drag(view.Center - reach, view.Center + reach, seconds: 0.2f).Wait(0.5f);
        }

        return this;

        bool InView() => Target.Find($"{list}/{cell}") is { } found && view.Contains(Target.Locate(found));
    }
}
