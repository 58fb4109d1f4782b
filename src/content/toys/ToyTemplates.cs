namespace Moonvale.Content;

/// <summary>The template of every room item, one to a line.</summary>
public static class ToyTemplates
{
    public static readonly IReadOnlyList<Entry> All =
    [
        // Living room and dressing room
        new(ToyPlaces.DressUpLift, LiftTemplate.Make),
        new(UnlockableItemType.Sofa, SofaTemplate.Make),

        // The cat's corner
        new(UnlockableItemType.CatHouse, CatHouseTemplate.Make),

        // The merge machine
        new(ToyPlaces.MergeMachine, MergeMachine.Make),

        // Bedroom and kitchen
        new(UnlockableItemType.Bed, BedTemplate.Make),

        // Terrace and balcony
        new(UnlockableItemType.CoffeeTable, CoffeeTableTemplate.Make),
        new(UnlockableItemType.Jacuzzi, JacuzziTemplate.Make),
        new(UnlockableItemType.HangingChairs, HangingChairsTemplate.Make),

        // The snack corner
        new(UnlockableItemType.VendingMachine, VendingMachineTemplate.Make),

        // The shower
        new(UnlockableItemType.InvisibilityShower, ShowerTemplate.Make),

        // The fan and the ping pong table
        new(UnlockableItemType.Ventilator, VentilatorTemplate.Make),
        new(UnlockableItemType.PingPong, PingPongTemplate.Make),

        // Gym
        new(UnlockableItemType.Trampoline, TrampolineTemplate.Make),
        new(UnlockableItemType.Treadmill, TreadmillTemplate.Make),

        // Disco
        new(UnlockableItemType.DanceFloor1, DanceFloorTemplates.Spiral),
        new(UnlockableItemType.DanceFloor2, DanceFloorTemplates.Squares),
        new(UnlockableItemType.DanceStage, StageTemplate.Make),
        new(UnlockableItemType.Keyboard, InstrumentTemplates.Keyboard),
        new(UnlockableItemType.Microphone, InstrumentTemplates.LeadMicrophone),
        new(UnlockableItemType.Microphone2, InstrumentTemplates.HeartMicrophone),
        new(UnlockableItemType.Microphone3, InstrumentTemplates.MoonMicrophone),
        new(UnlockableItemType.Guitar, InstrumentTemplates.Guitar),
        new(UnlockableItemType.Bass, InstrumentTemplates.Bass),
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
