/*
 * Starts the ad-quality service when AppConfig.TryTake calls Init, after the settings are
 * assigned. SoomlaCallback ends the loading state on the service's answer, or TimeOut does so
 * after the wait. SetAppConfigLoaded acts only in STATE_LOADING, so the later of the two normally
 * changes nothing.
 */
namespace Vexaloom;

/// <summary>Holds the configuration back until the ad-quality service it names has started, or for 5 seconds.</summary>
public static class SoomlaWrapper
{
    private const float PatienceSeconds = 5;
    private const string UserIdKey = "soomla_uid";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static bool is_initialized { get; private set; }

    public static void Init()
    {
        if (is_initialized)
        {
            return;
        }

        var appKey = AppConfig.settings?.soomla_app_key;
        if (string.IsNullOrEmpty(appKey))
        {
            Log.Info("SoomlaWrapper:Init Soomla app key is null or empty, app key: " + appKey);
            // Without a key no service starts, so no callback or timeout would ever end the
            // loading state.
            AppConfig.state = AppConfig.STATE_LOADED;
            return;
        }

        // The id is made once and saved, so later launches present the same user.
        if (!SavedData.HasKey(UserIdKey))
        {
            SavedData.SetString(UserIdKey, RandomString(10));
        }

        AdQualitySdk.SetUserConsent(false);
        AdQualitySdk.Start(appKey, SavedData.GetString(UserIdKey, ""), testMode: false, new SoomlaCallback());
        is_initialized = true;
        Routines.Start(TimeOutLater());
    }

    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length)]));

    public static void TimeOut() => SoomlaCallback.SetAppConfigLoaded();

    private static IEnumerator<Wait> TimeOutLater()
    {
        yield return Wait.RealSeconds(PatienceSeconds);
        TimeOut();
    }
}
