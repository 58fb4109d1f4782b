using Vexaloom;

namespace Moonvale.Tests;

/// <summary>A network whose shows start at once and end only when told, or never when stuck.</summary>
internal sealed class ScriptedNetwork : AdService
{
    public bool stuck;

    public ScriptedNetwork(int id)
    {
        service_id = id;
        title = "Network " + id;
        state = STATE_ENABLED;
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        state = STATE_SHOWING_AD;
        return true;
    }

    public override void Update()
    {
        if (!stuck)
        {
            base.Update();
        }
    }
}

/// <summary>Draws the number it is told to, every time.</summary>
internal sealed class ScriptedRandom : Random
{
    public int draw;

    public override int Next(int minValue, int maxValue) => draw;
}

/// <summary>A mediation with ads ready when told so, that can be made to throw.</summary>
internal sealed class ScriptedMediation : MediationSdk
{
    public bool interstitialReady;
    public bool videoAvailable;
    public Exception? fault;

    public override bool IsInterstitialReady() => interstitialReady;

    public override bool IsRewardedVideoAvailable() => videoAvailable;

    public override void LoadInterstitial()
    {
        if (fault is not null)
        {
            throw fault;
        }

        base.LoadInterstitial();
    }
}

/// <summary>The first child-safe network with ads only on the placements it is given.</summary>
internal sealed class ScriptedKids3(params int[] filled) : Kids3Sdk
{
    protected override bool HasAd(string kind, int placement) => filled.Contains(placement);
}

/// <summary>The second child-safe network, with an interstitial when told so.</summary>
internal sealed class ScriptedKids4 : Kids4Sdk
{
    public bool interstitialLoaded;

    public override bool IsInterstitialLoaded() => interstitialLoaded;
}

/// <summary>Builds the manager's records and locations by hand.</summary>
internal static class Placements
{
    public static AdData Record(AdService service, string type, int state = AdData.STATE_LOADED)
    {
        var ad = new AdData(service.service_id, "", "", type, null) { state = state };
        ad.SetAdService(service);
        service.ads.Add(ad);
        AdServices.unique_ads.Add(ad);
        if (!AdServices.ad_services.Contains(service))
        {
            AdServices.ad_services.Add(service);
        }

        return ad;
    }

    public static AdLocation Place(AdData ad, string keyword, int priority = 0, double fill_rate = 1)
    {
        var location = new AdLocation
        {
            keyword = new AdLocationKeyword(keyword),
            priority = priority,
            fill_rate = fill_rate,
            ad = ad,
        };
        ad.ad_location = location;
        AdServices.ad_locations.Add(location);
        return location;
    }

    public static AppConfigAdNetwork Entry(int id, string key1 = "key", string key2 = "token") => new()
    {
        ad_network_id = id,
        title = "Network " + id,
        settings = new AppConfigAdNetworkSettings { enabled = true, key1 = key1, key2 = key2 },
    };
}
