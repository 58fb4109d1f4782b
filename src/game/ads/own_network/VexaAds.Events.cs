/*
 * Gives each event of the library a public static event and an instance callback that share one
 * id. The accessors store nothing themselves: they pass the id to Subscribe and Unsubscribe, which
 * keep the handlers in the class-wide array. A native message reaches that array either through a
 * callback below, handed to the bridge as a delegate by setEventCallbacks, or by name through
 * Receive, which calls Raise directly. The ids are literals and must equal the positions in
 * Utils.CallbackNames, since nothing checks them against each other.
 */
namespace Vexaloom.Ads;

/// <summary>The facade's events, one per id, and the callbacks of the native library that raise them.</summary>
public sealed partial class VexaAds
{
    /// <summary>
    /// Interstitial events, ids 0 to 5. Being static, they can be subscribed to before any
    /// component exists, and a subscriber stays referenced until it removes itself.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnInterstitialLoaded
    {
        add => Subscribe(0, value);
        remove => Unsubscribe(0, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialOpened
    {
        add => Subscribe(1, value);
        remove => Unsubscribe(1, value);
    }

    /// <summary>
    /// Clicked is 2 and closed is 3 here, while in the video and playable groups closed comes
    /// first; copying a group without noting this would cross the two events.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnInterstitialClicked
    {
        add => Subscribe(2, value);
        remove => Unsubscribe(2, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialClosed
    {
        add => Subscribe(3, value);
        remove => Unsubscribe(3, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialNoFill
    {
        add => Subscribe(4, value);
        remove => Unsubscribe(4, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialError
    {
        add => Subscribe(5, value);
        remove => Unsubscribe(5, value);
    }

    /// <summary>
    /// Interstitial video events, ids 6 to 12, with closed, completed and clicked as 8, 9 and 10.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnInterstitialVideoLoaded
    {
        add => Subscribe(6, value);
        remove => Unsubscribe(6, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialVideoOpened
    {
        add => Subscribe(7, value);
        remove => Unsubscribe(7, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialVideoClosed
    {
        add => Subscribe(8, value);
        remove => Unsubscribe(8, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialVideoCompleted
    {
        add => Subscribe(9, value);
        remove => Unsubscribe(9, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialVideoClicked
    {
        add => Subscribe(10, value);
        remove => Unsubscribe(10, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialVideoNoFill
    {
        add => Subscribe(11, value);
        remove => Unsubscribe(11, value);
    }

    public static event Action<VexaAdsEvent>? OnInterstitialVideoError
    {
        add => Subscribe(12, value);
        remove => Unsubscribe(12, value);
    }

    /// <summary>
    /// Rewarded video events, ids 13 to 19.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnRewardedVideoLoaded
    {
        add => Subscribe(13, value);
        remove => Unsubscribe(13, value);
    }

    public static event Action<VexaAdsEvent>? OnRewardedVideoOpened
    {
        add => Subscribe(14, value);
        remove => Unsubscribe(14, value);
    }

    public static event Action<VexaAdsEvent>? OnRewardedVideoClosed
    {
        add => Subscribe(15, value);
        remove => Unsubscribe(15, value);
    }

    /// <summary>
    /// Closed (15) and completed (16) are separate events, so a subscriber that cares how the video
    /// ended has to listen to both. The ids do not say in which order the library sends them.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnRewardedVideoCompleted
    {
        add => Subscribe(16, value);
        remove => Unsubscribe(16, value);
    }

    public static event Action<VexaAdsEvent>? OnRewardedVideoClicked
    {
        add => Subscribe(17, value);
        remove => Unsubscribe(17, value);
    }

    public static event Action<VexaAdsEvent>? OnRewardedVideoNoFill
    {
        add => Subscribe(18, value);
        remove => Unsubscribe(18, value);
    }

    public static event Action<VexaAdsEvent>? OnRewardedVideoError
    {
        add => Subscribe(19, value);
        remove => Unsubscribe(19, value);
    }

    /// <summary>
    /// Playable events, ids 20 to 26, in the order of the video groups.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnPlayableLoaded
    {
        add => Subscribe(20, value);
        remove => Unsubscribe(20, value);
    }

    public static event Action<VexaAdsEvent>? OnPlayableOpened
    {
        add => Subscribe(21, value);
        remove => Unsubscribe(21, value);
    }

    public static event Action<VexaAdsEvent>? OnPlayableClosed
    {
        add => Subscribe(22, value);
        remove => Unsubscribe(22, value);
    }

    public static event Action<VexaAdsEvent>? OnPlayableCompleted
    {
        add => Subscribe(23, value);
        remove => Unsubscribe(23, value);
    }

    public static event Action<VexaAdsEvent>? OnPlayableClicked
    {
        add => Subscribe(24, value);
        remove => Unsubscribe(24, value);
    }

    public static event Action<VexaAdsEvent>? OnPlayableNoFill
    {
        add => Subscribe(25, value);
        remove => Unsubscribe(25, value);
    }

    public static event Action<VexaAdsEvent>? OnPlayableError
    {
        add => Subscribe(26, value);
        remove => Unsubscribe(26, value);
    }

    /// <summary>
    /// Panel events, ids 27 to 31.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnPanelLoaded
    {
        add => Subscribe(27, value);
        remove => Unsubscribe(27, value);
    }

    public static event Action<VexaAdsEvent>? OnPanelShow
    {
        add => Subscribe(28, value);
        remove => Unsubscribe(28, value);
    }

    public static event Action<VexaAdsEvent>? OnPanelClick
    {
        add => Subscribe(29, value);
        remove => Unsubscribe(29, value);
    }

    public static event Action<VexaAdsEvent>? OnPanelNoFill
    {
        add => Subscribe(30, value);
        remove => Unsubscribe(30, value);
    }

    public static event Action<VexaAdsEvent>? OnPanelError
    {
        add => Subscribe(31, value);
        remove => Unsubscribe(31, value);
    }

    /// <summary>
    /// Jumps from 31 to 33 because id 32 is the production app id request, which has no event.
    /// Using 32 here would leave subscribers silent, as both the callback and the name lookup raise
    /// 33.
    /// </summary>
    public static event Action<VexaAdsEvent>? OnConversionModelUpdate
    {
        add => Subscribe(33, value);
        remove => Unsubscribe(33, value);
    }

    /// <summary>
    /// These callbacks serve the delegate path only. A message that arrives by name goes from
    /// Receive straight to Raise, so logic added to one of these methods would not run for it.
    /// </summary>
    public void OnInterstitialLoadedCallback(string message) => Raise(0, message);

    public void OnInterstitialOpenedCallback(string message) => Raise(1, message);

    public void OnInterstitialClickedCallback(string message) => Raise(2, message);

    public void OnInterstitialClosedCallback(string message) => Raise(3, message);

    public void OnInterstitialNoFillCallback(string message) => Raise(4, message);

    public void OnInterstitialErrorCallback(string message) => Raise(5, message);

    /// <summary>
    /// Each number must match the event of the same name above: this callback raises 6, which runs
    /// the handlers added through OnInterstitialVideoLoaded.
    /// </summary>
    public void OnInterstitialVideoLoadedCallback(string message) => Raise(6, message);

    public void OnInterstitialVideoOpenedCallback(string message) => Raise(7, message);

    public void OnInterstitialVideoClosedCallback(string message) => Raise(8, message);

    public void OnInterstitialVideoCompletedCallback(string message) => Raise(9, message);

    public void OnInterstitialVideoClickedCallback(string message) => Raise(10, message);

    public void OnInterstitialVideoNoFillCallback(string message) => Raise(11, message);

    public void OnInterstitialVideoErrorCallback(string message) => Raise(12, message);

    public void OnRewardedVideoLoadedCallback(string message) => Raise(13, message);

    public void OnRewardedVideoOpenedCallback(string message) => Raise(14, message);

    public void OnRewardedVideoClosedCallback(string message) => Raise(15, message);

    /// <summary>
    /// Traced by either path, the result is the same: this method raises 16, and the name
    /// "OnRewardedVideoCompletedCallback" stands at index 16 of CallbackNames.
    /// </summary>
    public void OnRewardedVideoCompletedCallback(string message) => Raise(16, message);

    public void OnRewardedVideoClickedCallback(string message) => Raise(17, message);

    public void OnRewardedVideoNoFillCallback(string message) => Raise(18, message);

    public void OnRewardedVideoErrorCallback(string message) => Raise(19, message);

    /// <summary>
    /// The playable callbacks continue at 20, directly after the rewarded video error at 19.
    /// </summary>
    public void OnPlayableLoadedCallback(string message) => Raise(20, message);

    public void OnPlayableOpenedCallback(string message) => Raise(21, message);

    public void OnPlayableClosedCallback(string message) => Raise(22, message);

    public void OnPlayableCompletedCallback(string message) => Raise(23, message);

    public void OnPlayableClickedCallback(string message) => Raise(24, message);

    public void OnPlayableNoFillCallback(string message) => Raise(25, message);

    public void OnPlayableErrorCallback(string message) => Raise(26, message);

    /// <summary>
    /// The panel callbacks raise 27 to 31; setEventCallbacks passes these five in the same order.
    /// </summary>
    public void OnPanelLoadedCallback(string message) => Raise(27, message);

    public void OnPanelShowCallback(string message) => Raise(28, message);

    public void OnPanelClickCallback(string message) => Raise(29, message);

    public void OnPanelNoFillCallback(string message) => Raise(30, message);

    public void OnPanelErrorCallback(string message) => Raise(31, message);

    /// <summary>
    /// Raises 33, the last slot. The message is handed on as text; the model itself is read through
    /// GetConversionModel.
    /// </summary>
    public void OnConversionModelUpdateCallback(string message) => Raise(33, message);
}
