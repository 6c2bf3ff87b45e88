/*
 * Shows the rewards that the free box can give, with their chances. Setup turns table rows into
 * cell data and passes them to the embedded grid; closing hides the node, so the panel can be
 * shown again.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The odds of the free box: a panel of the lucky-box popup, which hides instead of closing.</summary>
public sealed class UI_GachaRewardListPopup : UIPopup<UI_GachaRewardListPopupParam>
{
    private UI_GachaRewardListContainer m_gachaRewardListContainer = null!;

    protected override void OnSetup(UI_GachaRewardListPopupParam param)
    {
        // Rows whose BoxFree is 0 or less are left out of the grid.
        m_gachaRewardListContainer.SetData(TableMgr.Instance.Gacha.TableRowDataList
            .Where(row => row.BoxFree > 0)
            .Select(row => new UI_GachaRewardListRowItemData
            {
                gachaTableRowData = row,
                rate = TableMgr.Instance.Gacha.GetBoxFreeRate(row.Index),
            }));
    }

    public override void OnCloseBtnClick(SceneObject? go) => Owner.SetActive(false);

    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupGachaOddsTitle, out m_closeBtn,
            Kit.Paragraph(Texts.PopupGachaOddsDesc, eText.Small),
            Embed(out m_gachaRewardListContainer)).Large();
}
