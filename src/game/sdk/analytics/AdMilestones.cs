namespace Vexaloom;

/// <summary>The counts of finished ads that get an event of their own, in both analytics services.</summary>
internal static class AdMilestones
{
    public static string? Overall(string count) =>
        int.Parse(count) is 10 or 20 or 30 or 40 or 50 ? "ad_finished_" + count : null;

    public static string? FirstDay(int daysSinceInstall, string count) =>
        daysSinceInstall <= 0 && int.Parse(count) is 2 or 4 or 6 or 8 or 10 or 15 or 20 or 25
            ? "ad_finished_24h_" + count
            : null;
}
