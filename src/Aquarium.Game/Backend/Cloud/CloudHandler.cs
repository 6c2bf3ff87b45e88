/*
 * Lets the player copy the profile to the cloud and back. Upload and Download both read the cloud
 * row first through ReadRow, then open a popup that summarises it and carries the confirming step
 * as a callback. A confirmed save sends the local profile as it is at that moment; a confirmed
 * load applies the very row the popup described, without reading it again. Initialize supplies the
 * indicator callbacks that ReadRow uses.
 */
using Aquarium.Game.Data;
using Aquarium.Game.UI;

namespace Aquarium.Game.Backend;

/// <summary>The settings' cloud save and cloud load. Nothing is written or replaced before the player confirms.</summary>
public sealed class CloudHandler : Component
{
    private OnEventHandler? m_showIndicator;
    private OnEventHandler? m_hideIndicator;

    public void Initialize()
    {
        Owner.SetActive(true);
        m_showIndicator = UIMgr.Instance.ShowIndicator;
        m_hideIndicator = UIMgr.Instance.HideIndicator;
    }

    public void Upload() => ReadRow(Texts.PopupCloudSave, row =>
        UIMgr.Instance.Create<UI_CloudSavePopup>(CloudSummary.Of<UI_CloudSavePopupParam>(row, Save)));

    public void Download() => ReadRow(Texts.PopupCloudLoad, row =>
    {
        if (row == "")
        {
            ShowLoadFailed();
            return;
        }

        UIMgr.Instance.Create<UI_CloudLoadPopup>(CloudSummary.Of<UI_CloudLoadPopupParam>(row, () => Load(row)));
    });

    internal static void ShowLoadFailed() => Tell.Message(Texts.PopupCloudLoad, Texts.AlarmLoadFailed);

    private static void Save()
    {
        UIMgr.Instance.RemovePopup<UI_CloudSavePopup>();
        BackendManager.Instance.SetMyData(DataMgr.Instance.ToJson(), DataMgr.Instance.userData.IsMyTankUnlocked,
            (isSaved, error) => UIMgr.Instance.ShowToast(isSaved ? Localization.Get(Texts.ToastDataSaved) : error));
    }

    private static void Load(string row)
    {
        UIMgr.Instance.RemovePopup<UI_CloudLoadPopup>();
        // The restart comes only after the row was accepted; a refused row ends in the same
        // message as a missing one.
        if (DataMgr.Instance.FromJson(row))
        {
            AppRequests.Restart();
        }
        else
        {
            ShowLoadFailed();
        }
    }

    private void ReadRow(string titleKey, Action<string> then)
    {
        m_showIndicator.SafeInvoke();
        BackendManager.Instance.GetMyData((isRead, row) =>
        {
            // Hidden before the outcome is examined, so a failed read takes the indicator away
            // too.
            m_hideIndicator.SafeInvoke();
            if (isRead)
            {
                then(row);
            }
            else
            {
                Tell.Message(titleKey, Texts.AlarmSyncFailed);
            }
        });
    }
}
