/*
 * Keeps the versions of the SDK packages in the build and hands them to the debug console.
 * PackageVersions.Init makes one object from each factory in Records and calls its
 * OnPackageVersionAdd, which PackageVersionRecord implements by passing the subclass's list to
 * DebugConsole.AddSDKVersion. Each subclass only supplies a static list, so the data exists once
 * however often Init runs. A new package needs both a subclass and a line in Records, since
 * nothing here searches for subclasses.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vexaloom.Utils.Debug.Console;

namespace Vexaloom;

/// <summary>The version of one SDK package, or of an outside SDK that a package carries.</summary>
public sealed partial record PackageVersion(string name, string version, DateTime? date = null)
{
    /// <summary>"October 12, 2022", in English whatever the device's language; empty without a date.</summary>
    public string GetFormattedDate() =>
        date is { } day ? day.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture) : "";

    /// <summary>The name in words, ending in " Package": FirebaseAnalytics gives Firebase Analytics Package.</summary>
    public string GetFormattedName() =>
        (CapitalWord().Replace(name, " $1").Replace("Package", "") + " Package").Trim();

    /// <summary>
    /// Replaces the text a record would print by itself. Without a date the line ends in a space
    /// after the version.
    /// </summary>
    public override string ToString() => $"{name}: {version} {GetFormattedDate()}";

    /// <summary>
    /// Matches a capital followed by a small letter, so GetFormattedName puts a space before each
    /// word but leaves a run of capitals whole: SDKTools becomes SDK Tools. The space it puts
    /// before the first word is trimmed there.
    /// </summary>
    [GeneratedRegex("([A-Z][a-z])")]
    private static partial Regex CapitalWord();
}

/// <summary>A package's version record: it hands its list to the console's Versions tab.</summary>
public interface IOnPackageVersionAdd
{
    /// <summary>
    /// PackageVersions.Init calls this once for each record it makes.
    /// </summary>
    void OnPackageVersionAdd();
}

/// <summary>Lets every package's record print its block on the Versions tab, in a fixed order.</summary>
public static class PackageVersions
{
    /// <summary>
    /// Keeps a record together with its bound method, so Init can run the callbacks without knowing
    /// the classes.
    /// </summary>
    public sealed record CallbackInfo(IOnPackageVersionAdd instance, Action operation);

    /// <summary>Every record class of the build, in the order their blocks print.</summary>
    public static readonly Func<IOnPackageVersionAdd>[] Records =
    [
        () => new FirebaseAnalyticsPackageVersions(),
        () => new IronSourceMediationPackageVersions(),
        () => new KidozPackageVersions(),
        () => new SingularPackageVersions(),
        () => new SoomlaPackageVersions(),
        () => new SuperAwesomePackageVersions(),
        () => new VexaAdsPackageVersions(),
        () => new VexaloomBasePackageVersions(),
        () => new EngineAnalyticsPackageVersions(),
    ];

    public static void Init()
    {
        // The query is lazy: no record is made until ToList runs below.
        var callbacks = Records.Select(make => make())
            .Select(record => new CallbackInfo(record, record.OnPackageVersionAdd));
        // ToList makes all the records before the first callback runs, so a constructor that
        // throws stops Init before any list reaches the console.
        foreach (var callback in callbacks.ToList())
        {
            callback.operation();
        }
    }
}

public abstract class PackageVersionRecord : IOnPackageVersionAdd
{
    /// <summary>
    /// The subclasses return their static list itself, not a copy, so a change to it would last for
    /// the run.
    /// </summary>
    protected abstract List<PackageVersion> Versions { get; }

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);

    /// <summary>
    /// Shortens the lists below. It is static because they are filled in static initialisers, and a
    /// date that does not exist would throw as the class is first used.
    /// </summary>
    protected static DateTime Day(int year, int month, int day) => new(year, month, day);
}

public sealed class FirebaseAnalyticsPackageVersions : PackageVersionRecord
{
    /// <summary>
    /// The package itself comes first with its release day, then the SDKs it carries, which have no
    /// date and so print none. The other lists follow the same order.
    /// </summary>
    public static readonly List<PackageVersion> packageVersions =
    [
        new("Firebase Analytics Package", "1.1.10", Day(2022, 9, 21)), new("Google Firebase Engine SDK", "9.5.0"),
        new("Google Firebase SDK", "20.1.2"), new("Google Firebase Analytics SDK", "21.1.1"),
        new("Google Play Services SDK", "18.1.0"),
    ];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class IronSourceMediationPackageVersions : PackageVersionRecord
{
    /// <summary>
    /// The mediation SDK comes first after the package, then the ad networks, each followed by its
    /// adapter where the prefix IS marks one.
    /// </summary>
    public static readonly List<PackageVersion> packageVersions =
    [
        new("Iron Source Mediation Package", "1.1.40", Day(2022, 9, 29)), new("IronSource SDK", "7.2.4.0"),
        new("AdMob SDK", "21.0.0"), new("IS AdMob Adapter", "4.3.29"), new("EngineAds SDK", "4.3.0"),
        new("IS EngineAds Adapter", "4.3.22"), new("Vungle SDK", "6.12.0"), new("IS Vungle Adapter", "4.3.18"),
        new("InMobi SDK", "10.0.8"), new("IS InMobi Adapter", "4.3.15"),
    ];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class KidozPackageVersions : PackageVersionRecord
{
    public static readonly List<PackageVersion> packageVersions =
        [new("Kidoz Package", "1.1.13", Day(2022, 8, 16)), new("Kidoz SDK", "8.9.7")];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class SingularPackageVersions : PackageVersionRecord
{
    public static readonly List<PackageVersion> packageVersions =
    [
        new("Singular Kids Package", "1.1.23", Day(2022, 9, 21)), new("Engine Singular Plugin", "4.0.9"),
        new("Singular SDK", "12.0.6"),
    ];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class SoomlaPackageVersions : PackageVersionRecord
{
    public static readonly List<PackageVersion> packageVersions =
    [
        new("Soomla Package", "1.1.5", Day(2022, 5, 26)), new("IronSource Ad Quality SDK", "6.8.19"),
        new("IronSource Ad Quality Engine Bridge", "6.8.19"),
    ];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class SuperAwesomePackageVersions : PackageVersionRecord
{
    public static readonly List<PackageVersion> packageVersions =
        [new("Super Awesome Package", "1.1.10", Day(2022, 10, 11)), new("SuperAwesome SDK", "8.3.6")];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class VexaAdsPackageVersions : PackageVersionRecord
{
    public static readonly List<PackageVersion> packageVersions =
    [
        new("Vexa Ads Package", "1.1.60", Day(2022, 10, 12)), new("Google Exoplayer SDK", "2.12.1"),
        new("Android GIF Drawable", "1.2.24"),
    ];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class VexaloomBasePackageVersions : PackageVersionRecord
{
    /// <summary>
    /// Carries no outside SDK, so the package is its only entry.
    /// </summary>
    public static readonly List<PackageVersion> packageVersions =
        [new("Vexaloom Base Package", "1.3.118", Day(2022, 10, 12))];

    protected override List<PackageVersion> Versions => packageVersions;
}

public sealed class EngineAnalyticsPackageVersions : PackageVersionRecord
{
    /// <summary>
    /// The second name has no capitals, so GetFormattedName would leave its words as they are and
    /// only add the ending.
    /// </summary>
    public static readonly List<PackageVersion> packageVersions =
        [new("Engine Analytics Package", "1.0.1", Day(2022, 5, 27)), new("com.moonvale.services.analytics", "4.0.1")];

    protected override List<PackageVersion> Versions => packageVersions;
}
