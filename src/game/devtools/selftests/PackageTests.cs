/*
 * Checks, package by package, whether the parts that the ad and analytics packages need are in
 * place: classes, feature symbols, keys and a finished start. Each sealed class sets its name in
 * the constructor and overrides the checks of IntegrationTest that concern it, mostly by handing
 * names and ids to the helpers of PackageIntegrationTest. A check returns a Result and may leave
 * what it found in the inherited network_ids and scripting_define_symbols.
 * IntegrationTestController keeps the same objects for all its attempts, so a check can run more
 * than once on one object.
 */
using R = Vexaloom.IntegrationTestResult.Result;

namespace Vexaloom;

/// <summary>What the package tests share: two ways of looking for classes, the adapter and the key checks.</summary>
public abstract class PackageIntegrationTest : IntegrationTest
{
    /// <summary>Each class must be among those of the build.</summary>
    protected static R AllPresent(params string[] classes) =>
        classes.All(KnownClasses.Contains) ? R.Succeeded : R.Failed;

    /// <summary>The game's own classes, in order; the first one missing is logged.</summary>
    protected static R OwnPresent(params string[] classes)
    {
        // The filter is lazy and the body returns, so the body runs at most once, for the first
        // missing name.
        foreach (var name in classes.Where(name => !KnownClasses.Contains(name)))
        {
            Log.Info(name);
            return R.Failed;
        }

        return R.Succeeded;
    }

    /// <summary>An ad of the manager belongs to an enabled adapter of the network; one showing counts not.</summary>
    protected static R AdapterEnabled(int service_id) => AdServices.unique_ads.Any(ad =>
        ad.ad_service is { state: AdService.STATE_ENABLED } service && service.service_id == service_id)
            ? R.Succeeded
            : R.Failed;

    /// <summary>
    /// Succeeds when a network with this id has key1 or key1_no_comp, and adds whichever of the two
    /// is filled to network_ids.
    /// </summary>
    protected R NetworkKeys(int network_id)
    {
        // The keys are part of the search, so an entry with the right id but no key is passed over
        // and a later one with the same id can still serve.
        var settings = AppConfig.ad_networks.FirstOrDefault(network => network.ad_network_id == network_id &&
            (!string.IsNullOrEmpty(network.settings?.key1) || !string.IsNullOrEmpty(network.settings?.key1_no_comp)))
            ?.settings;
        if (settings is null)
        {
            return R.Failed;
        }

        network_ids.AddRange(new[] { settings.key1, settings.key1_no_comp }.Where(key => !string.IsNullOrEmpty(key))!);
        return R.Succeeded;
    }

    /// <summary>
    /// Always succeeds: it only records which of the symbols the build defines. A missing one shows
    /// by its absence from scripting_define_symbols; GEN_DEBUG is kept, for example, while
    /// GEN_SOOMLA leaves the list empty.
    /// </summary>
    protected R SymbolsDefined(params string[] symbols)
    {
        scripting_define_symbols = [.. symbols.Where(FeatureSymbols.Defined.Contains)];
        return R.Succeeded;
    }
}

public sealed class VexaAdsTest : PackageIntegrationTest
{
    public VexaAdsTest() => name = "Vexa Ads";

    public override R CheckIfPackagesWereAdded() => OwnPresent("Vexaloom.VexaAdsWrapper", "VexaAds");

    public override R CheckIfPackagesInitialised() => AdapterEnabled(17);
}

public sealed class IronSourceTest : PackageIntegrationTest
{
    /// <summary>
    /// Maps a switch in the self-test list to the symbol it calls for: "ironsource_mediation_admob"
    /// gives "GEN_IRONSOURCE_MEDIATION_ADMOB". A new network needs only its lower-case name here,
    /// as long as both strings follow this pattern.
    /// </summary>
    public readonly Dictionary<string, string> scripting_symbols = new[]
    {
        "adcolony", "admob", "applovin", "engine_ads", "vungle", "inmobi", "pangle", "chartboost", "facebook",
        "superawesome",
    }.ToDictionary(network => "ironsource_mediation_" + network, network => "GEN_IRONSOURCE_MEDIATION_" +
        network.ToUpperInvariant());

    /// <summary>
    /// Set once the needed symbols are gathered. The object lives through all attempts, and without
    /// this flag each one would add the same symbols again.
    /// </summary>
    public bool needed_symbols_updated;

    public IronSourceTest() => name = "Iron Source";

    public override R CheckIfPackagesWereAdded() => OwnPresent("Vexaloom.IronSourceWrapper");

    public override R CheckIfScriptingSymbolsWereAdded()
    {
        // This waits for the first check because integration_data is assigned after construction,
        // so the constructor cannot read it yet.
        if (!needed_symbols_updated)
        {
            needed_scripting_symbols.AddRange(integration_data.data
                .Where(entry => entry.enabled && scripting_symbols.ContainsKey(entry.argument))
                .Select(entry => scripting_symbols[entry.argument]));
            needed_symbols_updated = true;
        }

        scripting_define_symbols = [.. scripting_symbols.Values.Where(FeatureSymbols.Defined.Contains)];
        // Only symbols switched on in the list are required. An enabled
        // "ironsource_mediation_vungle" passes, since its symbol is defined; an enabled
        // "ironsource_mediation_pangle" fails. With none switched on the check succeeds.
        return needed_scripting_symbols.All(scripting_define_symbols.Contains) ? R.Succeeded : R.Failed;
    }

    public override R CheckIfConfigsWereLoaded()
    {
        // Stricter than NetworkKeys: key1 itself must be filled, and key1_no_comp alone does not
        // do. The other keys are optional and are listed when present.
        var settings = AppConfig.ad_networks
            .FirstOrDefault(network => network.ad_network_id == 7 && !string.IsNullOrEmpty(network.settings?.key1))
            ?.settings;
        if (settings is null)
        {
            return R.Failed;
        }

        network_ids.AddRange(new[]
            {
                settings.key1, settings.key2, settings.key3, settings.key1_no_comp, settings.key2_no_comp,
                settings.key3_no_comp,
            }.Where(key => !string.IsNullOrEmpty(key))!);
        return R.Succeeded;
    }

    public override R CheckIfPackagesInitialised() => AdapterEnabled(7);
}

public sealed class KidozTest : PackageIntegrationTest
{
    public KidozTest() => name = "Kidoz";

    public override R CheckIfPackagesWereAdded() => AllPresent("Vexaloom.KidozWrapper", KnownClasses.KidozSdk);

    public override R CheckIfConfigsWereLoaded() => NetworkKeys(4);

    public override R CheckIfPackagesInitialised() => AdapterEnabled(4);
}

public sealed class SuperAwesomeTest : PackageIntegrationTest
{
    public SuperAwesomeTest() => name = "Super Awesome";

    public override R CheckIfPackagesWereAdded() =>
        AllPresent("Vexaloom.SuperAwesomeWrapper", KnownClasses.SuperAwesomeSdk);

    public override R CheckIfConfigsWereLoaded() => NetworkKeys(3);

    public override R CheckIfPackagesInitialised() => AdapterEnabled(3);
}

public sealed class SoomlaTest : PackageIntegrationTest
{
    public SoomlaTest() => (name, needed_scripting_symbols) = ("Soomla", ["GEN_SOOMLA"]);

    public override R CheckIfPackagesWereAdded() => AllPresent("Vexaloom.SoomlaWrapper", KnownClasses.AdQualitySdk);

    public override R CheckIfScriptingSymbolsWereAdded() => SymbolsDefined("GEN_SOOMLA");

    public override R CheckIfConfigsWereLoaded()
    {
        // The pattern rejects missing settings, a null key and an empty key alike.
        if (AppConfig.settings?.soomla_app_key is not { Length: > 0 } key)
        {
            return R.Failed;
        }

        network_ids.Add(key);
        return R.Succeeded;
    }

    public override R CheckIfPackagesInitialised() => SoomlaWrapper.is_initialized ? R.Succeeded : R.Failed;
}

public sealed class FirebaseAnalyticsTest : PackageIntegrationTest
{
    public FirebaseAnalyticsTest() =>
        (name, needed_scripting_symbols) = ("Firebase Analytics", ["GEN_FIREBASE_ANALYTICS"]);

    public override R CheckIfPackagesWereAdded() =>
        AllPresent("Vexaloom.FirebaseWrapper", KnownClasses.AnalyticsSdk);

    public override R CheckIfScriptingSymbolsWereAdded() => SymbolsDefined("GEN_FIREBASE_ANALYTICS");

    public override R CheckIfPackagesInitialised() => FirebaseWrapper.is_initialized ? R.Succeeded : R.Failed;
}

public sealed class EngineAnalyticsTest : PackageIntegrationTest
{
    /// <summary>
    /// Used both as the needed symbols and for the check. The constructor copies it, so a change to
    /// one test's list does not reach this shared array.
    /// </summary>
    private static readonly string[] Symbols = ["GEN_HAS_ENGINE_ANALYTICS", "GEN_ENGINE_ANALYTICS_PACKAGE"];

    public EngineAnalyticsTest() => (name, needed_scripting_symbols) = ("Engine Analytics Package", [.. Symbols]);

    public override R CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = [.. Symbols];
        // Both symbols must be defined. FeatureSymbols.Defined holds neither, so the count is 0 of
        // 2 and the check fails.
        return Symbols.Count(FeatureSymbols.Defined.Contains) == Symbols.Length ? R.Succeeded : R.Failed;
    }

    /// <summary>
    /// Looks without waiting: a start that is still running fails this attempt just as a faulted or
    /// cancelled one does, and a later attempt can find it finished.
    /// </summary>
    public override R CheckIfPackagesInitialised() =>
        EngineAnalyticsSdk.Ready.IsCompletedSuccessfully ? R.Succeeded : R.Failed;
}

public sealed class SingularTest : PackageIntegrationTest
{
    public SingularTest() => (name, needed_scripting_symbols) = ("Singular", ["GEN_SINGULAR"]);

    /// <summary>
    /// Adds a line on the bundle id to the base report and works it into the head, since the head
    /// is all the controller judges by. If the base throws, the line is never made and the
    /// controller reports the exception.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration()
    {
        var report = base.TestIntegration();
        // The prefix may stand anywhere in the bundle id, and case counts.
        var makers = BuildSettings.Current.BundleId.Contains(BuildSettings.Current.VexaloomPrefix);
        var line = makers
            ? new IntegrationTestResult("Package added to Vexaloom game", R.Succeeded)
            : new IntegrationTestResult("Package added to non Vexaloom game", R.Failed);
        report.Add(line);
        // Stricter than the controller: a head of Warning becomes Failed here, even when the
        // bundle line succeeded.
        report[0].result = report[0].result != R.Succeeded || line.result == R.Failed ? R.Failed : R.Succeeded;
        return report;
    }

    public override R CheckIfPackagesWereAdded() =>
        AllPresent("Vexaloom.SingularWrapper", KnownClasses.AttributionSdk);

    public override R CheckIfScriptingSymbolsWereAdded() => SymbolsDefined("GEN_SINGULAR");

    /// <summary>Shows the key alone: the secret never reaches the screen.</summary>
    public override R CheckIfConfigsWereLoaded()
    {
        // Key and secret must both be filled, though only the key is listed afterwards.
        if (AttributionSdk.Instance is not { Key.Length: > 0, Secret.Length: > 0 } sdk)
        {
            return R.Failed;
        }

        network_ids.Add(sdk.Key);
        return R.Succeeded;
    }

    public override R CheckIfPackagesInitialised() => SingularWrapper.is_initialized ? R.Succeeded : R.Failed;
}

/// <summary>Walks the runner's paths: an error first, then a failure, then a pass.</summary>
public sealed class DummyTest : PackageIntegrationTest
{
    public DummyTest() => (name, needed_scripting_symbols) = ("Dummy Test", ["GEN_DEBUG"]);

    /// <summary>
    /// The controller's first attempt, at about 5 s, lands here and its catch turns the exception
    /// into a failed report. By the second, at about 15 s, this check succeeds.
    /// </summary>
    public override R CheckIfPackagesWereAdded() =>
        Time.Unscaled < 10 ? throw new InvalidOperationException("Test exception") : R.Succeeded;

    public override R CheckIfScriptingSymbolsWereAdded() => SymbolsDefined("GEN_DEBUG");

    public override R CheckIfConfigsWereLoaded()
    {
        network_ids.Add("QCWMR SBS!");
        return R.Succeeded;
    }

    /// <summary>
    /// Still fails at about 15 s and succeeds from the third attempt, at about 35 s, provided both
    /// clocks started together.
    /// </summary>
    public override R CheckIfPackagesInitialised() => Time.Unscaled > 25 ? R.Succeeded : R.Failed;
}
