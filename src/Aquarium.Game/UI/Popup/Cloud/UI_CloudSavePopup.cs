/*
 * Shows the device's profile as the side that is kept and the cloud copy as the side that is
 * replaced, with a tag over the copy's time when there is no save yet.
 */
namespace Aquarium.Game.UI;

/// <summary>Asks before the device's profile replaces the cloud copy.</summary>
[UIPrefabPath("UI/Popup/UI_CloudSavePopup")]
public sealed class UI_CloudSavePopup : UI_CloudPopup<UI_CloudSavePopupParam>
{
    private UINode m_noDataTag = null!;

    protected override void OnSetup(UI_CloudSavePopupParam cloud)
    {
        Compare(cloud);
        m_noDataTag.SetActive(cloud.isNoSavedData);
        // Has to follow Compare, which has just written unknown marks and a default time into the
        // empty copy's column.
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
            Kit.PrimaryButton(Controls.OK, Texts.CloudSaveOk, out m_okBtn, Icons.CLOUD_SAVE));
    }
}
