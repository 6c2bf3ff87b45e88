/*
 * Remembers on the device which players' guest books were signed, so that the daily limit and the
 * one entry per player can be checked without the service. Loading keeps only the entries of the
 * current day, and each change is stored at once. GuestBookInbox adds an entry after the service
 * has confirmed a message.
 */
using Aquarium.Game.Data;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>Which guest books were signed today. The history belongs to the device, so a change of account keeps it.</summary>
internal sealed class GuestBookHistory
{
    public const int GUEST_BOOK_MAX_WRITTEN_COUNT = Limits.GUEST_BOOKS_A_DAY;

    private const string GUEST_BOOK_KEY = "guest_book";

    private List<BackendManager.GuestBookWrittenData> m_guestBookWrittenDataList = [];

    public int GuestBookWrittenCount => m_guestBookWrittenDataList.Count;

    /// <summary>
    /// Already true when the count equals the limit: it tells that no signing is left, not that too
    /// many were made.
    /// </summary>
    public bool IsTodayGuestBookWrittenLimitExceeded => GuestBookWrittenCount >= GUEST_BOOK_MAX_WRITTEN_COUNT;

    public bool IsTodayGuestBookWrittenForPlayer(string inDate) =>
        m_guestBookWrittenDataList.Exists(entry => entry.userInDate == inDate);

    /// <summary>Reads the history, and drops what was written on other days.</summary>
    public void LoadGuestBookWrittenHistory()
    {
        if (VaultPrefs.HasKey(GUEST_BOOK_KEY))
        {
            var today = TimeMgr.Instance.CurrentTime.Date;
            m_guestBookWrittenDataList =
                VaultPrefs.GetClass<List<BackendManager.GuestBookWrittenData>>(GUEST_BOOK_KEY).FindAll(entry => entry.writeTime.Date == today);
            // Stored again so that the entries just dropped leave the device too.
            StoreGuestBookWrittenHistory();
        }
    }

    public void SaveGuestBookWrittenHistory(string inDate)
    {
        // A second message to the same player adds nothing, so the count is one of players, not of
        // messages.
        if (!IsTodayGuestBookWrittenForPlayer(inDate))
        {
            m_guestBookWrittenDataList.Add(
                new BackendManager.GuestBookWrittenData { userInDate = inDate, writeTime = TimeMgr.Instance.CurrentTime });
            StoreGuestBookWrittenHistory();
        }
    }

    private void StoreGuestBookWrittenHistory()
    {
        VaultPrefs.SetClass(GUEST_BOOK_KEY, m_guestBookWrittenDataList);
        VaultPrefs.Save();
    }
}
