using System.Globalization;

namespace Moonvale.Platform;

/// <summary>What the game may know about the machine. Nothing here tells one person's machine from another's.</summary>
public sealed record DeviceFacts
{
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string GraphicsName { get; init; } = "Software";

    /// <summary>The system language, as a two-letter code where it has one.</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string Model => "Desktop";
}
