/*
 * Carries one ad network event from the bridge side to its handlers as a number and a text, both
 * fixed at construction.
 */
namespace Vexaloom.Ads;

/// <summary>One event of the own ad network: which it is, and the text the network sent with it.</summary>
public sealed class VexaAdsEvent(int id, string data)
{
    /// <summary>
    /// The numbers are a contract: VexaAdsAndroid picks callback names by the same positions, so
    /// members must not be renumbered or reordered. The plain interstitial block has six entries
    /// with clicked before closed; the video and playable blocks have seven, with completed added
    /// and clicked after it.
    /// </summary>
    public enum eventId
    {
        INTERSTITIAL_LOADED = 0,
        INTERSTITIAL_OPENED = 1,
        INTERSTITIAL_CLICKED = 2,
        INTERSTITIAL_CLOSED = 3,
        INTERSTITIAL_NOFILL = 4,
        INTERSTITIAL_ERROR = 5,
        INTERSTITIAL_VIDEO_LOADED = 6,
        INTERSTITIAL_VIDEO_OPENED = 7,
        INTERSTITIAL_VIDEO_CLOSED = 8,
        INTERSTITIAL_VIDEO_COMPLETED = 9,
        INTERSTITIAL_VIDEO_CLICKED = 10,
        INTERSTITIAL_VIDEO_NOFILL = 11,
        INTERSTITIAL_VIDEO_ERROR = 12,
        REWARDED_VIDEO_LOADED = 13,
        REWARDED_VIDEO_OPENED = 14,
        REWARDED_VIDEO_CLOSED = 15,
        REWARDED_VIDEO_COMPLETED = 16,
        REWARDED_VIDEO_CLICKED = 17,
        REWARDED_VIDEO_NOFILL = 18,
        REWARDED_VIDEO_ERROR = 19,
        PLAYABLE_LOADED = 20,
        PLAYABLE_OPENED = 21,
        PLAYABLE_CLOSED = 22,
        PLAYABLE_COMPLETED = 23,
        PLAYABLE_CLICKED = 24,
        PLAYABLE_NOFILL = 25,
        PLAYABLE_ERROR = 26,
        PANEL_LOADED = 27,
        PANEL_SHOW = 28,
        PANEL_CLICK = 29,
        PANEL_NOFILL = 30,
        PANEL_ERROR = 31,
        PODUCTION_APP_ID_REQUEST = 32,
        CONVERSION_MODEL_UPDATE = 33,
    }

    /// <summary>
    /// A plain int that is not checked against eventId, so a value outside 0 to 33 is accepted.
    /// </summary>
    public int id { get; } = id;

    /// <summary>As received; it may be empty.</summary>
    public string data { get; } = data;
}
