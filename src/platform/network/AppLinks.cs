namespace Moonvale.Platform;

/// <summary>Links that open or reach the running application. No desktop host registers for any.</summary>
public static class AppLinks
{
    public static event Action<string>? Activated;

    public static string LaunchUrl { get; set; } = "";

    public static void Activate(string url) => Log.Guard(Activated, url);
}
