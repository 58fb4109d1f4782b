using Vexaloom;

/// <summary>Releases the configuration once the ad-quality service has started, or has failed to.</summary>
public sealed class SoomlaCallback : AdQualitySdk.IInitListener
{
    public static void SetAppConfigLoaded()
    {
        if (AppConfig.state != AppConfig.STATE_LOADING)
        {
            return;
        }

        AppConfig.state = AppConfig.STATE_LOADED;
        AppConfig.initializing_app_config_data = false;
    }

    public void adQualitySdkInitSuccess() => SetAppConfigLoaded();

    public void adQualitySdkInitFailed(string error, string errorMessage)
    {
        Log.Info($"Ad Quality Sdk Init Failed: {error}, error: {errorMessage}");
        SetAppConfigLoaded();
    }
}
