/// <summary>Reports, once per installation, how many characters this device could be expected to carry.</summary>
public sealed class TempTracker : Component
{
    public const int LOW_MEMORY_THRESHOLD = 1500;
    public const int MED_MEMORY_THRESHOLD = 2500;
    public const int HIGH_MEMORY_THRESHOLD = 3500;
    public const int MIN_WOBBLET_COUNT = 8;
    public const int MED_WOBBLET_COUNT = 12;
    public const int MED_HIGH_WOBBLET_COUNT = 16;
    public const int HIGH_WOBBLET_COUNT = 20;
    public const string TRACKING_CATEGORY = "Experimental";

    public int memorySize { get; private set; }
    public string graphicsAPI { get; private set; } = "";
    public int maxAnimalsInRoom { get; private set; }

    /// <summary>
    /// Upper bounds are inclusive: 2000 falls in "1001-2000" and 2001 in "2001-3000".
    /// </summary>
    private string MemoryRange => memorySize switch
    {
        <= 1000 => "<=1000",
        <= 2000 => "1001-2000",
        <= 3000 => "2001-3000",
        <= 4000 => "3001-4000",
        _ => ">4000",
    };

    /// <summary>
    /// The fields are filled first because the events below read them, MemoryRange included.
    /// </summary>
    protected override void OnStart()
    {
        memorySize = Engine.Ports.Device.MemoryMegabytes;
        graphicsAPI = Engine.Ports.Device.GraphicsName;
        // Graphics matter in the middle band alone: 1499 megabytes gives 8, 1500 gives 16 with
        // Vulkan or Metal and 12 otherwise, and 2500 gives 20 with whatever graphics.
        maxAnimalsInRoom = memorySize switch
        {
            < LOW_MEMORY_THRESHOLD => MIN_WOBBLET_COUNT,
            < MED_MEMORY_THRESHOLD => graphicsAPI is "Vulkan" or "Metal" ? MED_HIGH_WOBBLET_COUNT : MED_WOBBLET_COUNT,
            _ => HIGH_WOBBLET_COUNT,
        };

        // The label carries the range while the value carries the exact megabytes, so reports can
        // be grouped without losing the figure.
        AnalyticsWrapper.TryTrackEventOnce(TRACKING_CATEGORY, "MemorySize", MemoryRange, memorySize);
        AnalyticsWrapper.TryTrackEventOnce(TRACKING_CATEGORY, "GraphicsAPI", graphicsAPI);
        AnalyticsWrapper.TryTrackEventOnce(TRACKING_CATEGORY, "PredictedWobbletsCount", maxAnimalsInRoom.ToString());
    }
}
