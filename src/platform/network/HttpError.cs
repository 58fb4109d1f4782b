namespace Moonvale.Platform;

/// <summary>Why a request gave no good answer.</summary>
public enum HttpError
{
    None,

    /// <summary>The address names no web host, so nothing was tried.</summary>
    NoHost,
    Disconnected,
    NameNotResolved,
    TimedOut,
    Aborted,

    /// <summary>The server answered, with a status of 400 or more.</summary>
    Status,
}
