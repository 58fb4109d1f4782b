namespace Vexaloom;

/// <summary>
/// The second child-safe ad network, in process. It takes every call, has no ad and raises nothing; it keeps its
/// token and never reports it. A test replaces it with one that answers.
/// </summary>
public class Kids4Sdk
{
    private const string Service = "kids4";

    public static Kids4Sdk Instance { get; set; } = new();

    public GameEvent InterstitialOpened { get; } = new();
    public GameEvent InterstitialClosed { get; } = new();
    public GameEvent InterstitialReady { get; } = new();
    public GameEvent<string> InterstitialLoadFailed { get; } = new();
    public GameEvent InterstitialNoOffers { get; } = new();

    public GameEvent RewardGranted { get; } = new();
    public GameEvent RewardedVideoStarted { get; } = new();
    public GameEvent RewardedOpened { get; } = new();
    public GameEvent RewardedClosed { get; } = new();
    public GameEvent RewardedReady { get; } = new();
    public GameEvent<string> RewardedLoadFailed { get; } = new();
    public GameEvent RewardedNoOffers { get; } = new();

    public virtual void Init(string publisherId, string token) =>
        Note(nameof(Init), (nameof(publisherId), publisherId));

    public virtual void LoadInterstitial(bool autoShow) => Note(nameof(LoadInterstitial), (nameof(autoShow), autoShow));

    public virtual bool IsInterstitialLoaded() => false;

    public virtual void ShowInterstitial() => Note(nameof(ShowInterstitial));

    public virtual void LoadRewarded(bool autoShow) => Note(nameof(LoadRewarded), (nameof(autoShow), autoShow));

    public virtual bool IsRewardedLoaded() => false;

    public virtual void ShowRewarded() => Note(nameof(ShowRewarded));

    private static void Note(string name, params (string Name, object? Value)[] arguments) =>
        ServiceCalls.Note(Service, name, arguments);
}
