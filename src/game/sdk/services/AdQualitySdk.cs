namespace Vexaloom;

/// <summary>The ad-quality service, in process.</summary>
public static class AdQualitySdk
{
    private const string Service = "ad quality";

    /// <summary>Hears how the start went, on the main thread.</summary>
    public interface IInitListener
    {
        void adQualitySdkInitSuccess();

        void adQualitySdkInitFailed(string error, string errorMessage);
    }

    /// <summary>How a start is answered: with success, at once.</summary>
    public static Action<IInitListener> Answer { get; set; } = listener => listener.adQualitySdkInitSuccess();

    public static void SetUserConsent(bool given) =>
        ServiceCalls.Note(Service, nameof(SetUserConsent), (nameof(given), given));

    public static void Start(string appKey, string userId, bool testMode, IInitListener listener)
    {
        ServiceCalls.Note(
            Service, nameof(Start), (nameof(appKey), appKey), (nameof(userId), userId), (nameof(testMode), testMode));
        Answer(listener);
    }
}
