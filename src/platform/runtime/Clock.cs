namespace Moonvale.Platform;

/// <summary>The date and time of day, which run on while the game is closed.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Engine.Ports.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Engine.Ports.Clock.GetUtcNow().UtcDateTime;
}
