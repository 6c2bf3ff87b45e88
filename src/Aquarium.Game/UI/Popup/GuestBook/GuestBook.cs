using System.Globalization;
using Aquarium.Game.Backend;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>What the guest book's popups share.</summary>
internal static class GuestBook
{
    private const int FLYING_COINS = 6;
    private const string UNKNOWN_DATE = "???";

    private static UIMgr UI => UIMgr.Instance;

    /// <summary>When an entry was written, in local time. Its id tells.</summary>
    public static DateTime? TimeOf(string messageInDate) => WireTime.TryParse(messageInDate, out var utc) ? TimeMgr.ToLocal(utc) : null;

    public static string DateText(string messageInDate, string format) =>
        TimeOf(messageInDate)?.ToString(format, CultureInfo.InvariantCulture) ?? UNKNOWN_DATE;

    /// <summary>Reads an entry for its reward. The popups that are open follow, whether or not the one that asked still is.</summary>
    public static void Read(string inDate, Action then) => BackendManager.Instance.GetReceivedMessage(inDate, (isRead, _) =>
    {
        if (isRead)
        {
            UI.GetPopup<UI_GuestBookListPopup>()?.RefreshList();
            UI.GetPopup<UI_GuestBookReadPopup>()?.ShowButtons(isRead: true);
            then.SafeInvoke();
        }
    });

    /// <summary>Flies coins from a button to the friend scene's counter.</summary>
    public static void FlyCoins(UIPopup popup, UIButton from, Action? then = null)
    {
        var start = from.Owner.Position;
        var end = UI.GetScene<UI_FriendScene>()?.GoldItemPoint.Position ?? start;
        UI.PlayGetRewardAnimation(UIMgr.CoinPrefab, popup.Owner, start, end, FLYING_COINS, useBlockUIInput: true, result: then);
    }
}
