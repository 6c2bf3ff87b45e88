using System.Globalization;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>What the player reads when the row could not be written: a short name, the status number and what to do.</summary>
public static class SaveFailureText
{
    private const string FORMAT = "{0} ({1})\n{2}";
    private const string DESC = "_desc";

    public static string Of(Failure failure)
    {
        string key = KeyOf(failure.Status);
        return string.Format(
            CultureInfo.InvariantCulture, FORMAT, Localization.Get(key), (int)failure.Status, Localization.Get(key + DESC));
    }

    // The service's own reason is English and meant for its operator, so the player gets the advice of the status's kind.
    private static string KeyOf(eStatus status) => status switch
    {
        eStatus.NoConnection => Texts.CloudFailedConnection,
        eStatus.TimedOut => Texts.CloudFailedTimeout,
        eStatus.TooManyRequests or eStatus.Unavailable => Texts.CloudFailedBusy,
        eStatus.SignedOut or eStatus.Unknown or eStatus.Forbidden => Texts.CloudFailedSignedOut,
        eStatus.TooLarge or eStatus.OverLimit => Texts.CloudFailedTooLarge,
        _ => Texts.CloudFailedRefused,
    };
}
