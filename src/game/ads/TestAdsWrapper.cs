namespace Vexaloom;

/// <summary>
/// A simulated network for trying the ad flow: its ads load at once, and its "ad" is a card with two buttons. Nothing
/// attaches it to the manager; a test does.
/// </summary>
public sealed class TestAdsWrapper : AdService
{
    public const int TRIES_LIMIT = 5;

    public int tries_counter;
    public bool try_show_ad;

    public TestAdsWrapper() => service_id = SERVICE_TEST_ADS;

    public static AppConfigAdNetwork GetAdnetworkParameters() => new()
    {
        ad_network_id = SERVICE_TEST_ADS,
        keyword = "testads",
        title = "Test Ads",
        settings = new AppConfigAdNetworkSettings
        {
            enabled = true,
            key1 = "",
            key2 = "",
            key3 = "",
            key1_no_comp = "",
            key2_no_comp = "",
            key3_no_comp = "",
            test_mode = 0,
            allow_no_comp = true,
        },
    };

    public override void Init()
    {
        TestAdsController.instance?.SetCloseCallback(EventAdClosed);
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        if (ad.state != AdData.STATE_EMPTY || !Serves(ad.type))
        {
            return false;
        }

        SetAdLoaded(null, ad.type!);
        return true;
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        if (!Serves(ad.type))
        {
            return false;
        }

        tries_counter = 0;
        state = STATE_SHOWING_AD;
        try_show_ad = true;
        UpdateSessionAdStats(EVENT_SHOW, ad.type!);
        return true;
    }

    public void EventAdClosed(bool completed) => AdCompleted(completed);

    /// <summary>Puts the card up once the show has its location, or an undefined one after five frames.</summary>
    public void TryShowAd()
    {
        if (location_showing is { } location)
        {
            try_show_ad = false;
            TestAdsController.instance?.ShowAd(ad_showing?.type ?? "undefined", location.keyword.keyword);
        }
        else if (++tries_counter > TRIES_LIMIT)
        {
            try_show_ad = false;
            TestAdsController.instance?.ShowAd("undefined", "undefined");
        }
    }

    public override void Update()
    {
        if (try_show_ad)
        {
            TryShowAd();
        }
    }

    private static bool Serves(string? type) =>
        type is AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO;
}
