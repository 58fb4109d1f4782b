/*
 * Turns a tap on the watch button into an ad show and its result into a reward. OnButtonClick asks
 * AdServices for an ad at the popup's keyword and hands over OnAdFinish, which later calls the
 * subclass's OnAdShowed or OnAdFailed.
 */
using Vexaloom;

/// <summary>A popup that grants a reward, and the path of its watch button through the ad services.</summary>
public abstract class AdPopupBase : CoinsPopupBase
{
    /// <summary>Without one, nothing is tracked.</summary>
    public string? trackEventLabel;
    public AdLocationTypes adLocation;

    public enum AdLocationTypes
    {
        KeywordMovieTheater,
        KeywordPurchaseTimeLimit,
        KeywordPurchaseLive,
    }

    public AdLocationKeyword AdLocationKeyword => adLocation switch
    {
        AdLocationTypes.KeywordMovieTheater => AdLocation.KEYWORD_MOVIE_THEATER,
        AdLocationTypes.KeywordPurchaseTimeLimit => AdLocation.KEYWORD_PURCHASE_TIME_LIMIT,
        AdLocationTypes.KeywordPurchaseLive => AdLocation.KEYWORD_PURCHASE_LIVE,
        _ => AdLocation.KEYWORD_DEBUG_CONSOLE,
    };

    public override void OnButtonClick()
    {
        // True only means that a show was accepted; the reward waits for OnAdFinish. Tracking
        // therefore counts accepted shows, not earned rewards.
        if (AdServices.ShowAd(AdLocationKeyword, OnAdFinish))
        {
            OnAdTrack();
        }
        else
        {
            GlobalMessage.Instance?.Show("Ad not available");
            OnAdFailed();
        }
    }

    protected void OnAdFinish(bool success)
    {
        if (success)
        {
            OnAdShowed();
            Close();
        }
        else
        {
            // The popup is not closed here, so the player can try again unless the subclass closes
            // it.
            OnAdFailed();
        }
    }

    /// <summary>The reward has been earned.</summary>
    protected abstract void OnAdShowed();

    protected abstract void OnAdFailed();

    protected virtual void OnAdTrack()
    {
        if (!string.IsNullOrEmpty(trackEventLabel))
        {
            TrackingManager.inst?.TrackRewardedAd(trackEventLabel);
        }
    }
}
