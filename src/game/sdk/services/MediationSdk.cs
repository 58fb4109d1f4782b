/*
 * Notes each command to the ad mediation in ServiceCalls and holds the events through which its
 * answers would come. Game code goes through Instance, calls the commands and listens to the
 * events. A subclass put in its place overrides the virtual methods and raises those events
 * itself. The segment and impression types carry data in and out: a segment is flattened into the
 * arguments of a note, and an impression arrives with its event.
 */
namespace Vexaloom;

/// <summary>
/// The ad mediation service, in process. It takes every call, even before its start, has no ad ready and raises
/// nothing; a test replaces it with one that answers.
/// </summary>
public class MediationSdk
{
    private const string Service = "mediation";

    public enum BannerSize
    {
        Standard,
        Large,
        Smart,
    }

    public enum BannerPosition
    {
        Top,
        Bottom,
    }

    /// <summary>
    /// The events belong to the instance, so handlers attached to one do not hear its replacement.
    /// Replace it before anything subscribes.
    /// </summary>
    public static MediationSdk Instance { get; set; } = new();

    public GameEvent InterstitialReady { get; } = new();
    public GameEvent<string> InterstitialLoadFailed { get; } = new();
    public GameEvent InterstitialShowSucceeded { get; } = new();
    public GameEvent<string> InterstitialShowFailed { get; } = new();
    public GameEvent InterstitialClicked { get; } = new();
    public GameEvent InterstitialOpened { get; } = new();
    public GameEvent InterstitialClosed { get; } = new();

    public GameEvent RewardedVideoOpened { get; } = new();
    public GameEvent RewardedVideoClosed { get; } = new();
    public GameEvent RewardedVideoStarted { get; } = new();
    public GameEvent RewardedVideoEnded { get; } = new();
    public GameEvent RewardedVideoRewarded { get; } = new();
    public GameEvent<string> RewardedVideoShowFailed { get; } = new();
    public GameEvent RewardedVideoClicked { get; } = new();
    public GameEvent<string> RewardedVideoLoadFailed { get; } = new();
    public GameEvent<bool> RewardedVideoAvailabilityChanged { get; } = new();
    public GameEvent RewardedVideoReady { get; } = new();

    public GameEvent BannerLoaded { get; } = new();
    public GameEvent<string> BannerLoadFailed { get; } = new();
    public GameEvent BannerClicked { get; } = new();
    public GameEvent BannerScreenPresented { get; } = new();
    public GameEvent BannerScreenDismissed { get; } = new();
    public GameEvent BannerLeftApplication { get; } = new();

    public GameEvent<string> SegmentReceived { get; } = new();
    public GameEvent<MediationImpression> ImpressionSucceeded { get; } = new();

    public virtual void SetConsent(bool consent) => Note(nameof(SetConsent), (nameof(consent), consent));

    /// <summary>
    /// The key itself becomes the argument's name: a call with "a" and "b" is noted as a with the
    /// value b.
    /// </summary>
    public virtual void SetMetaData(string key, string value) => Note(nameof(SetMetaData), (key, value));

    /// <summary>
    /// The creation date comes first, then one argument for each custom value under its own key, so
    /// two custom values make three arguments. The segment is read during the call, and what is
    /// added to it later needs another call.
    /// </summary>
    public virtual void SetSegment(MediationSegment segment) => Note(
        nameof(SetSegment),
        [
            (nameof(segment.userCreationDate), segment.userCreationDate),
            .. segment.custom.Select(pair => (pair.Key, (object?)pair.Value)),
        ]);

    public virtual void Init(string appKey) => Note(nameof(Init), (nameof(appKey), appKey));

    public virtual void ValidateIntegration() => Note(nameof(ValidateIntegration));

    public virtual void OnApplicationPause(bool paused) => Note(nameof(OnApplicationPause), (nameof(paused), paused));

    public virtual void LoadInterstitial() => Note(nameof(LoadInterstitial));

    /// <summary>
    /// Queries leave no note. A subclass that returns true should also override ShowInterstitial,
    /// which here only notes the call and raises neither an opened nor a closed event.
    /// </summary>
    public virtual bool IsInterstitialReady() => false;

    public virtual void ShowInterstitial() => Note(nameof(ShowInterstitial));

    public virtual void LoadRewardedVideo() => Note(nameof(LoadRewardedVideo));

    public virtual bool IsRewardedVideoAvailable() => false;

    public virtual void ShowRewardedVideo() => Note(nameof(ShowRewardedVideo));

    public virtual void LoadBanner(BannerSize size, BannerPosition position) =>
        Note(nameof(LoadBanner), (nameof(size), size), (nameof(position), position));

    public virtual void DisplayBanner() => Note(nameof(DisplayBanner));

    public virtual void HideBanner() => Note(nameof(HideBanner));

    /// <summary>
    /// Private, so an override is noted only if it calls its base method or ServiceCalls itself.
    /// </summary>
    private static void Note(string name, params (string Name, object? Value)[] arguments) =>
        ServiceCalls.Note(Service, name, arguments);
}

/// <summary>Who the player is to the mediation: when she first came, and values of the game's own.</summary>
public sealed class MediationSegment
{
    public long userCreationDate;
    /// <summary>
    /// The dictionary cannot be replaced, only filled, and it is never null. Setting a key again
    /// overwrites its value.
    /// </summary>
    public readonly Dictionary<string, string> custom = [];
}

/// <summary>One paid impression as the mediation reports it; its revenue may be missing.</summary>
public sealed record MediationImpression
{
    public string? adNetwork { get; init; }
    public string? instanceName { get; init; }
    public string? instanceId { get; init; }
    public string? adUnit { get; init; }
    public string? auctionId { get; init; }
    public string? placement { get; init; }
    /// <summary>
    /// Null means no revenue was reported, which is not the same as an impression that earned 0.
    /// </summary>
    public double? revenue { get; init; }

    /// <summary>
    /// Replaces the text a record would generate. Missing values appear as nothing after their
    /// label, and the revenue follows the current culture, 0.5 reading as 0,5 where the comma is
    /// the decimal sign, so the text is for people rather than for parsing.
    /// </summary>
    public override string ToString() =>
        $"auctionId: {auctionId}, adUnit: {adUnit}, adNetwork: {adNetwork}, instanceName: {instanceName}"
        + $", instanceId: {instanceId}, placement: {placement}, revenue: {revenue}";
}
