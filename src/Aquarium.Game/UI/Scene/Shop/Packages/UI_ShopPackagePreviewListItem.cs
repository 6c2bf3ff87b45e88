/*
 * Shows one reward's icon in the preview list and marks it while it is selected.
 */
namespace Aquarium.Game.UI;

/// <summary>The picture of one item of a package.</summary>
public sealed class UI_ShopPackagePreviewListItem : UIListItem<UI_ShopPackagePreviewListItemData>
{
    private UIImage m_iconTex = null!;
    private UINode m_selectObj = null!;

    /// <summary>
    /// A reward without an exhibit still gets a cell; Show then receives null as its path.
    /// </summary>
    public override void RefreshCellView() => m_iconTex.Show(Data.Exhibit?.IconPath);

    protected override UINode Layout() => Kit.Portrait(out m_iconTex).With(Kit.Selection(out m_selectObj)).AsButton(out m_itemBtn);

    protected override void OnSelectedChanged(bool selected) => m_selectObj.SetActive(selected);
}
