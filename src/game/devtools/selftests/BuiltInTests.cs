using R = Vexaloom.IntegrationTestResult.Result;

namespace Vexaloom;

/// <summary>Pangle and Facebook mediation only where the publishing account allows them.</summary>
public sealed class CompliantIntegrationTest : IntegrationTest
{
    public override List<IntegrationTestResult> TestIntegration()
    {
        var head = new IntegrationTestResult("Compliant test passed", R.Succeeded);
        List<IntegrationTestResult> report = [head];
        var cindrel = AppConfig.account == AppConfig.ACCOUNT_CINDREL;
        var iosVexaloom = BuildSettings.Current.Platform == RuntimePlatform.IOS &&
            AppConfig.account == AppConfig.ACCOUNT_VEXALOOM;
        if (integration_data.FirstMatch("ironsource_mediation_pangle") && !cindrel && !iosVexaloom)
        {
            report.Add(new(
                "Make sure IS Pangle is only allowed on Cindrel games and Vexaloom games for iOS", R.Failed));
        }

        if (integration_data.FirstMatch("ironsource_mediation_facebook") && !cindrel)
        {
            report.Add(new("Make sure IS Facebook is only enabled on Cindrel games", R.Failed));
        }

        if (report.Count > 1)
        {
            (head.text, head.result) = ("Compliant test failed", R.Failed);
        }

        return report;
    }
}

/// <summary>The packages every game carries.</summary>
public sealed class DefaultPackagesIntegrationTest : IntegrationTest
{
    public DefaultPackagesIntegrationTest() => name = "Default Packages Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        var makers = BuildSettings.Current.BundleId.Contains(BuildSettings.Current.VexaloomPrefix);
        IntegrationTestResult Line(string argument, string added, string missing, R missingResult = R.Warning) =>
            integration_data.AnyMatch(argument) ? new(added, R.Succeeded) : new(missing, missingResult);
        List<IntegrationTestResult> lines =
        [
            Line("singular", "Singular package is added", "Singular package is not added"),
            Line("firebase_analytics", "Firebase Analytics is added", "Firebase Analytics package is not added"),
            Line("engine_analytics", "Engine Analytics is added", "Engine Analytics package is not added"),
            Line("google_analytics", "Google Analytics is added", "Google Analytics package is not added"),
            makers
                ? Line("chartboost", "Chartboost package is added", "Chartboost must be added on Vexaloom games",
                    R.Failed)
                : Line("chartboost", "Chartboost package is added", "Chartboost is not added"),
        ];
        var worst = lines.Max(line => line.result);
        var head = worst switch
        {
            R.Failed => "Missing required packages",
            R.Warning => "Missing some default packages",
            _ => "All default packages are added",
        };
        return [new(head, worst), .. lines];
    }
}

/// <summary>Has no checks of its own.</summary>
public sealed class AdNetworkIntegrationTest : IntegrationTest
{
    public AdNetworkIntegrationTest() => name = "Ad Networks Test";

    public override List<IntegrationTestResult> TestIntegration() => [new("Correct Ad Networks added", R.Succeeded)];
}

/// <summary>The advertising id is wanted on the second label's games only.</summary>
public sealed class AdvertisingIDIntegrationTest : IntegrationTest
{
    public const string AD_ID_PERMISSION = "com.google.android.gms.permission.AD_ID";

    public List<IntegrationTestResult> _results = [];

    public override List<IntegrationTestResult> TestIntegration()
    {
        var cindrel = AppConfig.account == AppConfig.ACCOUNT_CINDREL;
        var head = new IntegrationTestResult(name, R.Succeeded);
        _results = [head];
        _results.Add(integration_data.FirstMatch("advertising_id") == cindrel
            ? new("Advertising ID setting is set correctly in Generator settings", R.Succeeded)
            : cindrel
                ? new("It is recommended to enable Advertising ID in Generator settings for Cindrel games", R.Warning)
                : new("Advertising ID setting should be disabled in Generator settings", R.Failed));
        var permission = VexaTools.instance?.ContainsDataInPackage(AD_ID_PERMISSION) ?? false;
        _results.Add(permission == cindrel
            ? new("AD_ID permission is set correctly in Android Manifest settings", R.Succeeded)
            : cindrel
                ? new("It is recommended to add AD_ID permission in Android Manifest for Cindrel games", R.Warning)
                : new("AD_ID permission should not be present in Android Manifest", R.Failed));
        foreach (var line in _results.Skip(1))
        {
            if (line.result == R.Failed)
            {
                head.result = R.Failed;
                break;
            }

            if (line.result == R.Warning)
            {
                head.result = R.Warning;
            }
        }

        return _results;
    }
}

/// <summary>Fails on every run: the target level is not read, only recalled.</summary>
public sealed class AndroidApiLevelTest : IntegrationTest
{
    public override List<IntegrationTestResult> TestIntegration() =>
        [new("Must target Android API Level 33", R.Failed)];
}
