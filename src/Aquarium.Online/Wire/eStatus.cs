namespace Aquarium.Online;

/// <summary>How a call ended. Below 900 it is the service's HTTP status; from 900 on it is the client's own finding.</summary>
public enum eStatus
{
    Ok = 200,
    Malformed = 400,

    /// <summary>The guest credentials or the receiver of a message are unknown. Never a passing fault.</summary>
    Unknown = 401,
    Forbidden = 403,
    NotFound = 404,
    InboxFull = 405,
    Taken = 409,
    OverLimit = 412,
    TooLarge = 413,
    TooManyRequests = 429,
    Unavailable = 503,

    NoConnection = 900,
    TimedOut = 901,
    Unreadable = 902,
    SignedOut = 903,
    Cancelled = 904,
}
