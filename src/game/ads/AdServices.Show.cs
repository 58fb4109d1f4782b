namespace Vexaloom;

/// <summary>The ad manager's answers to the game: whether an ad may show, and showing it.</summary>
public static partial class AdServices
{
    private const int RollRange = 65535;

    public static bool CanShowAd(AdLocationKeyword location)
    {
        var keyword = location.keyword;
        if (state != STATE_ENABLED
            || (AdLocation.IsLocationForced(keyword) && !CanShowForcedAd(keyword))
            || (AppConfig.bundle_id_postfix == AppConfig.BUNDLE_ID_POSTFIX_FULL && !AdLocation.IsLocationSoft(keyword)))
        {
            return false;
        }

        var settings = AppConfig.settings;
        foreach (var each in ad_locations)
        {
            var type = each.ad?.type;
            if ((type is AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_STATIC
                    && settings is not { interstitial_ads_enabled: true })
                || (type == AdData.TYPE_VIDEO && settings is not { rewarded_ads_enabled: true }))
            {
                continue;
            }

            if (each.keyword.keyword == keyword && Showable(each))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>"forced" waits for both timers, the other forced keywords for the first alone.</summary>
    public static bool CanShowForcedAd(string keyword) =>
        AdLocation.IsLocationForced(keyword) && (keyword == AdLocation.KEYWORD_BRANCH_END.keyword
            ? forced_location_branch_end_timeout < 0 && forced_ads_timeout < 0
            : forced_ads_timeout < 0);

    /// <summary>
    /// Starts an ad from the first candidate whose adapter shows one. The callback comes once, from a later frame,
    /// unless the watchdog gives up on the show or a later show replaces it; it never comes when this is false.
    /// </summary>
    public static bool ShowAd(AdLocationKeyword location, OnAdFinished? onAdFinishedCallback = null)
    {
        if (state != STATE_ENABLED || !CanShowAd(location))
        {
            return false;
        }

        foreach (var candidate in SelectLocations(location.keyword))
        {
            var service = candidate.ad.ad_service!;
            candidate.ad.ad_location = candidate;
            try
            {
                if (!service.ShowAd(candidate.ad))
                {
                    continue;
                }
            }
            catch (Exception error)
            {
                Report(QuillmarkWrapper.LOG_TYPE_ADS_FAILED_SHOW, service, error);
                Log.Warning($"Failed to show ad from ad service ID: {service.title} with error: {error.Message}");
                continue;
            }

            start_show_ad = Clock.Now;
            Log.Info($"AdServices.ShowAd, service: {service.service_id}, no_comp: {age_over_kids_protection_limit}"
                + $", data: {consent_to_collect_data}");
            active_service = service;
            if (location.keyword == AdLocation.KEYWORD_BRANCH_END.keyword)
            {
                ResetForcedLocationBranchEndTimeout();
            }

            m_onAdFinishedCallback = onAdFinishedCallback;
            state = STATE_SHOWING_AD;
            return true;
        }

        return false;
    }

    /// <summary>
    /// The loaded candidates of a keyword in the order to try them: by priority, then the fill-rate roll puts its
    /// pick first, then the type's priority list puts its first present network first, using that entry up.
    /// </summary>
    public static List<AdLocation> SelectLocations(string keyword)
    {
        var candidates = ad_locations.FindAll(each => each.keyword.keyword == keyword && Showable(each));
        if (candidates.Count < 2)
        {
            return candidates;
        }

        SortByPriority(candidates);
        var r = Rng.Range(0, RollRange) * (1.0 / 65536) * candidates.Sum(each => each.fill_rate);
        var total = 0.0;
        for (var i = 0; i < candidates.Count; i++)
        {
            total += candidates[i].fill_rate;
            if (total >= r)
            {
                Swap(candidates, 0, i);
                break;
            }
        }

        if (candidates[0].ad.type is { } type && ad_priorities.TryGetValue(type, out var networks))
        {
            foreach (var network in networks)
            {
                var found = candidates.FindIndex(each => each.ad.ad_network_id == network);
                if (found >= 0)
                {
                    networks.Remove(network);
                    Swap(candidates, 0, found);
                    break;
                }
            }
        }

        return candidates;
    }

    /// <summary>A dropped record has no adapter, and never shows.</summary>
    private static bool Showable(AdLocation location) =>
        location.ad is { state: AdData.STATE_LOADED, ad_service.state: AdService.STATE_ENABLED };

    // Passes over neighbours until none swaps, so that equal priorities keep their configuration order.
    private static void SortByPriority(List<AdLocation> candidates)
    {
        for (var swapped = true; swapped;)
        {
            swapped = false;
            for (var i = 0; i + 1 < candidates.Count; i++)
            {
                if (candidates[i].priority > candidates[i + 1].priority)
                {
                    Swap(candidates, i, i + 1);
                    swapped = true;
                }
            }
        }
    }

    private static void Swap(List<AdLocation> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
