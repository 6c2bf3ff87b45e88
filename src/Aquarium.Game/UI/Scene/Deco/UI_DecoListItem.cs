namespace Aquarium.Game.UI;

/// <summary>The card of an owned decoration, with how many of it are still free to place.</summary>
public sealed class UI_DecoListItem : UI_PictureCard<UI_DecoListItemData>
{
    public override void RefreshCellView()
    {
        var row = Data.decoTableRowData;
        m_iconTex.Show(row.IconPath);
        ShowAmount(row.StockText);
        m_redDot.SetActive(GameMgr.Instance.DecoHandler.IsExistsNewestDeco(row.Index));
    }
}
