/*
 * Lets the game hold back the ad manager until the player's privacy answers are in.
 * WaitForPrivacySettings opens the setters and parks the manager in its waiting state;
 * PrivacySettingsCollected and, if the start was locked, UnlockPrivacyInit then let Update read
 * the configuration. Each setter saves the answer, but leaves the live value alone where the
 * configuration overrides it.
 */
namespace Vexaloom;

/// <summary>The ad manager's privacy setters, open only while an app waits to collect its privacy settings.</summary>
public static partial class AdServices
{
    /// <summary>
    /// Null unless the configuration is there and has the privacy override on, so the setters need
    /// only check their own switch.
    /// </summary>
    private static AppConfigSettings? Overrides => AppConfig.settings is { override_privacy_comp: true } settings
        ? settings
        : null;

    public static void WaitForPrivacySettings(bool lock_privacy_init)
    {
        // This has to run before Init, which moves a disabled manager on to loading but leaves a
        // waiting one alone. Called later, it only logs.
        if (!ad_services_initialized && state == STATE_DISABLED)
        {
            is_privacy_init_locked = lock_privacy_init;
            allow_to_change_privacy_settings = true;
            state = STATE_WAITING_FOR_PRIVACY_SETTINGS;
            Log.Info("AdServices.WaitForPrivacySettings: Initialized successfully!");
        }
        else
        {
            Log.Info("AdServices.WaitForPrivacySettings: Failed to initialize.");
        }
    }

    public static void UnlockPrivacyInit() => is_privacy_init_locked = false;

    public static void SetAgeOverKidsProtectionLimit(bool over)
    {
        if (!allow_to_change_privacy_settings)
        {
            return;
        }

        if (Overrides is not { override_age_settings: true })
        {
            age_over_kids_protection_limit = over;
        }

        // The answer is saved even when overridden, so it is there to be read once the override is
        // gone.
        SavedData.SetInt("age_over_kids_protection_limit", over ? 1 : 0);
    }

    public static void SetDataCollectionConsent(bool consent)
    {
        if (!allow_to_change_privacy_settings)
        {
            return;
        }

        if (Overrides is not { override_data_settings: true })
        {
            consent_to_collect_data = consent;
        }

        SavedData.SetInt("gave_consent_to_collect_data", consent ? 1 : 0);
        RefreshConsole();
    }

    public static void SetUserAge(int age)
    {
        if (!allow_to_change_privacy_settings)
        {
            return;
        }

        if (Overrides is not { override_age_settings: true })
        {
            user_age = age;
        }

        SavedData.SetInt("age_privacy", age);
        RefreshConsole();
    }

    public static void PrivacySettingsCollected()
    {
        // Update checks this flag every frame while waiting, so the configuration is read on a
        // following frame, not here.
        is_privacy_settings_collected = true;
        SavedData.SetInt("privacy_settings_collected", 1);
    }

    private static void RefreshConsole() =>
        Utils.Debug.Console.DebugConsole.instance?.console.content_ads?.UpdateInfo();
}
