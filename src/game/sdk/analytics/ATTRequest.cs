/*
 * Keeps the names and the callback slots of a tracking-consent request without making one. Request
 * and GetStatus only store what they are given, so code that waits for an answer before going on
 * would wait for good.
 */
namespace Vexaloom;

/// <summary>The tracking-consent request. This platform has none, so its callbacks are kept and never called.</summary>
public static class ATTRequest
{
    public const string ATT_MESSAGE = "By allowing tracking, we'll be able to continue developing the game and "
        + "improving your in-game experience, including better tailored-ads";

    /// <summary>
    /// These are the texts a callback would receive, so code that compares against them depends on
    /// the exact spelling.
    /// </summary>
    public const string ATT_CALLBACK_AUTHORIZED = "ATTrackingManagerAuthorizationStatusAuthorized";
    public const string ATT_CALLBACK_DENIED = "ATTrackingManagerAuthorizationStatusDenied";
    public const string ATT_CALLBACK_RESTRICTED = "ATTrackingManagerAuthorizationStatusRestricted";
    public const string ATT_CALLBACK_NOT_DETERMINED = "ATTrackingManagerAuthorizationStatusNotDetermined";
    public const string ATT_CALLBACK_IOS_LOWER_THAN_14 = "iOSVersionLowerThan14";
    public const string ATT_CALLBACK_NOT_SUPPORTED = "ATTrackingManagerNotSupported";

    /// <summary>
    /// One slot for each kind of question: a later call replaces the callback stored before it.
    /// </summary>
    public static Action<string>? att_request_response { get; private set; }
    public static Action<string>? att_status_response { get; private set; }

    public static void Request(Action<string> callback) => att_request_response = callback;

    public static void GetStatus(Action<string> callback) => att_status_response = callback;
}
