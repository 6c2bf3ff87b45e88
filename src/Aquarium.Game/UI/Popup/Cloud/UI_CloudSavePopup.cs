namespace Aquarium.Game.UI;

/// <summary>Asks before the device's profile replaces the cloud copy.</summary>
[UIPrefabPath("UI/Popup/UI_CloudSavePopup")]
public sealed class UI_CloudSavePopup : UI_CloudPopup
{
    private UINode m_noDataTag = null!;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        if (param is not UI_CloudSavePopupParam cloud)
        {
            return;
        }

        Compare(cloud);
        m_noDataTag.SetActive(cloud.isNoSavedData);
        if (cloud.isNoSavedData)
        {
            m_cloudData.Clear();
        }
    }

    protected override UINode Layout()
    {
        var cloud = CloudColumn(ePanel.Card, Icons.CLOUD_SAVE);
        m_cloudData.savedTimeText.With(m_noDataTag = Kit.Label(Texts.CloudNoData, eText.Caption).Fill());
        return Comparison(Texts.PopupCloudSave, DeviceColumn(ePanel.GoldCard), cloud, Texts.CloudSaveWarning,
            Kit.PrimaryButton("Ok_Btn", Texts.CloudSaveOk, out m_okBtn, Icons.CLOUD_SAVE));
    }
}
