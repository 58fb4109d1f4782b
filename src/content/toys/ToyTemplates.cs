namespace Moonvale.Content;

/// <summary>The template of every room item, one to a line, by the part of the home it stands in.</summary>
public static class ToyTemplates
{
    public static readonly IReadOnlyList<Entry> All =
    [
        // The house, from the dressing room to the kitchen
        new(ToyPlaces.DressUpLift, LiftTemplate.Make),
        new(UnlockableItemType.CatHouse, CatHouseTemplate.Make),
        new(UnlockableItemType.Sofa, SofaTemplate.Make),
        new(ToyPlaces.MergeMachine, MergeMachine.Make),
        new(ToyPlaces.Portal, PortalTemplate.Make),
        new(UnlockableItemType.Bed, BedTemplate.Make),
        new(UnlockableItemType.VendingMachine, VendingMachineTemplate.Make),

        // The terrace
        new(UnlockableItemType.CoffeeTable, CoffeeTableTemplate.Make),
        new(UnlockableItemType.Jacuzzi, JacuzziTemplate.Make),

        // The gym
        new(UnlockableItemType.Ventilator, VentilatorTemplate.Make),
        new(UnlockableItemType.InvisibilityShower, ShowerTemplate.Make),
        new(UnlockableItemType.Trampoline, TrampolineTemplate.Make),
        new(UnlockableItemType.Treadmill, TreadmillTemplate.Make),
        new(UnlockableItemType.PingPong, PingPongTemplate.Make),

        // The disco
        new(UnlockableItemType.DanceFloor1, DanceFloorTemplates.Spiral),
        new(UnlockableItemType.DanceFloor2, DanceFloorTemplates.Squares),
        new(UnlockableItemType.DanceStage, StageTemplate.Make),
        new(UnlockableItemType.Keyboard, InstrumentTemplates.Keyboard),
        new(UnlockableItemType.Microphone, InstrumentTemplates.LeadMicrophone),
        new(UnlockableItemType.Microphone2, InstrumentTemplates.HeartMicrophone),
        new(UnlockableItemType.Microphone3, InstrumentTemplates.MoonMicrophone),
        new(UnlockableItemType.Guitar, InstrumentTemplates.Guitar),
        new(UnlockableItemType.Bass, InstrumentTemplates.Bass),

        // The balcony
        new(UnlockableItemType.HangingChairs, HangingChairsTemplate.Make),
    ];

    public static void Register()
    {
        foreach (var (place, make) in All)
        {
            Resources.AddTemplate(place.LoadPath, () => make(new ToyBuilder(place)));
        }
    }

    /// <summary>A place, and the method that furnishes a builder for it and returns what that built.</summary>
    public sealed record Entry(ToyPlace Place, Func<ToyBuilder, SceneObject> Make)
    {
        public Entry(UnlockableItemType type, Func<ToyBuilder, SceneObject> make)
            : this(ToyPlaces.Of(type), make)
        {
        }
    }
}
