/*
 * Turns the loaded configuration and the saved privacy values into the state the ad manager runs
 * on. Init calls ReadPrivacySettings; Update calls ReadAppConfig later, once the configuration is
 * loaded and a wait for privacy settings is over. ReadAppConfig settles age and consent, fills the
 * priorities, the adapters and then the locations with their records, and lets Bind join records
 * to adapters. Age and consent must be settled before the networks are read, because they decide
 * which networks are let in and which keys an adapter takes.
 */
namespace Vexaloom;

/// <summary>The ad manager's reading of the configuration and of the saved privacy values.</summary>
public static partial class AdServices
{
    /// <summary>Builds the adapters, locations and records; reading again appends the locations once more.</summary>
    public static void ReadAppConfig()
    {
        var settings = AppConfig.settings ?? new AppConfigSettings();
        // From here on WaitForPrivacySettings refuses, since the adapters are about to be set up
        // with the values as they stand.
        ad_services_initialized = true;
        if (settings.override_privacy_comp)
        {
            if (settings.override_age_settings)
            {
                age_over_kids_protection_limit = false;
                user_age = 1;
            }

            if (settings.override_data_settings)
            {
                consent_to_collect_data = false;
            }
        }

        // Consent does not count below the age limit. The field is cleared directly because the
        // setter returns at once while privacy changes are not allowed; when they are, the setter
        // also saves the refusal.
        if (!age_over_kids_protection_limit && consent_to_collect_data)
        {
            consent_to_collect_data = false;
            SetDataCollectionConsent(false);
        }

        Log.Info(string.Format(
            "Initializing AdServices with age over {0}, age {1}, data {2}",
            age_over_kids_protection_limit,
            user_age,
            consent_to_collect_data));
        var new_state = STATE_DISABLED;
        if (settings.ads_enabled)
        {
            ReadPriorities(settings);
            // In the editor no network is read, so ad_services gains no adapter here.
            if (!BuildSettings.Current.IsEditor)
            {
                ReadNetworks();
            }

            ReadLocations();
            Bind();
            forced_ads_timeout = settings.first_ad_delay;
            next_ad_delay = settings.next_ad_delay;
            // One interval fills both the delay and the running timer: with 600, the first ad at a
            // branch's end also waits 600 seconds.
            forced_location_delay = settings.forced_video_ad_interval;
            forced_location_branch_end_timeout = settings.forced_video_ad_interval;
            // Bind has already dropped the records without an adapter, so a count above 0 means
            // there is an ad some adapter can load.
            if (ad_services.Count > 0 && unique_ads.Count > 0)
            {
                if (state == STATE_DISABLED)
                {
                    return;
                }

                Log.Info("AdServices.ReadAppConfig 3");
                new_state = STATE_ENABLED;
            }
        }

        state = new_state;
    }

    /// <summary>
    /// Each key present sets its flag, any number above 0 meaning yes; a value that is no integer, or an age below 0,
    /// leaves it as it was.
    /// </summary>
    private static void ReadPrivacySettings()
    {
        age_over_kids_protection_limit =
            SavedFlag("age_over_kids_protection_limit", age_over_kids_protection_limit ? 1 : 0) > 0;
        consent_to_collect_data = SavedFlag("gave_consent_to_collect_data", consent_to_collect_data ? 1 : 0) > 0;
        // A saved -3 is below the least of 0, so user_age stays as it was and a warning is logged.
        user_age = SavedFlag("age_privacy", user_age, least: 0);
        is_privacy_settings_collected =
            SavedFlag("privacy_settings_collected", is_privacy_settings_collected ? 1 : 0) > 0;
    }

    private static int SavedFlag(string key, int current, int least = int.MinValue)
    {
        if (!SavedData.HasKey(key))
        {
            return current;
        }

        try
        {
            if (SavedData.GetInt(key, current) is var saved && saved >= least)
            {
                return saved;
            }

            Log.Warning($"AdServices: the saved '{key}' is below {least}; the flag keeps its value.");
            return current;
        }
        catch (FormatException)
        {
            Log.Warning($"AdServices: the saved '{key}' is no number; the flag keeps its value.");
            return current;
        }
    }

    /// <summary>
    /// The list is stored, not copied, so when SelectLocations uses up an entry the configuration's
    /// list shrinks too. A later priority for the same type replaces the earlier one.
    /// </summary>
    private static void ReadPriorities(AppConfigSettings settings)
    {
        foreach (var priority in settings.ad_priorities)
        {
            // A priority with no type names nothing to put first; one with no networks puts none first.
            if (priority?.type is not { } type)
            {
                continue;
            }

            priority.ad_networks ??= [];
            ad_priorities[type] = priority.ad_networks;
        }
    }

    private static void ReadNetworks()
    {
        foreach (var network in AppConfig.ad_networks)
        {
            if (network is null)
            {
                continue;
            }

            // Without its settings a network has no keys or limits to start with.
            if (network.settings is not { } settings)
            {
                Log.Warning($"AdServices: the ad network {network.ad_network_id} has no settings; it is left out.");
                continue;
            }

            if (!settings.enabled)
            {
                continue;
            }

            // An adapter already in the list is reused: it gets the new data but no second Init,
            // which would subscribe its handlers again.
            var service = ad_services.Find(each => each.service_id == network.ad_network_id);
            var created = service is null;
            service ??= AdNetworkAdapters.Create(network.ad_network_id);
            // Below the age limit, only networks that set allow_no_comp are taken.
            if (service is null || (age_over_kids_protection_limit && !settings.allow_no_comp))
            {
                continue;
            }

            // The data must come before Init, which reads the key chosen from it.
            service.SetData(network);
            if (!created)
            {
                continue;
            }

            try
            {
                // The adapter joins the list only after Init returns. One that throws stays out,
                // Bind then drops its records, and the loop goes on to the next network.
                service.Init();
                ad_services.Add(service);
            }
            catch (Exception error)
            {
                Report(QuillmarkWrapper.LOG_TYPE_ADS_FAILED_INIT, service, error);
                Log.Warning($"Failed to add ad service ID: {network.title} with error: {error.Message}");
            }
        }
    }

    private static void ReadLocations()
    {
        foreach (var configured in AppConfig.ads)
        {
            foreach (var entry in configured?.ad ?? [])
            {
                if (entry is not { enabled: true })
                {
                    continue;
                }

                var location = new AdLocation
                {
                    keyword = new AdLocationKeyword(configured!.keyword),
                    location_id = configured.location_id,
                    campaign_id = entry.campaign_id,
                    ad_id = entry.ad_id,
                    fill_rate = entry.fill_rate,
                    priority = entry.priority,
                };
                ad_locations.Add(location);
                // Locations with the same network, key and type share one record, so the ad is
                // loaded once for all of them. Two placements naming network 7 with equal key and
                // type give two locations and one record, which keeps the key_no_comp of the
                // first.
                var record = unique_ads.Find(ad =>
                    ad.ad_network_id == entry.ad_network_id && ad.key == entry.key && ad.type == entry.type);
                if (record is null)
                {
                    record = new AdData(entry.ad_network_id, entry.key, entry.key_no_comp, entry.type, location);
                    unique_ads.Add(record);
                }
                else
                {
                    // The record points at the latest location only until a show, when ShowAd sets
                    // it to the candidate being tried.
                    record.ad_location = location;
                }

                location.ad = record;
            }
        }
    }

    /// <summary>Gives each record its network's adapter; one with none is dropped, its locations keep it.</summary>
    private static void Bind()
    {
        // The loop walks a copy, because removing from unique_ads while enumerating it would
        // throw.
        foreach (var record in unique_ads.ToArray())
        {
            if (ad_services.Find(service => service.service_id == record.ad_network_id) is { } service)
            {
                record.SetAdService(service);
                service.ads.Add(record);
            }
            else
            {
                unique_ads.Remove(record);
            }
        }
    }
}
