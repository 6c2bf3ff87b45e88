namespace Aquarium.Game.UI;

/// <summary>The card of a fish in the tank, with how many of it swim there.</summary>
public sealed class UI_FishElementItem : UI_PictureCard<UI_FishElementItemData>
{
    public override void RefreshCellView()
    {
        m_iconTex.Show(Data.fishTableRowData.IconPath);
        ShowAmount($"{Data.amount}");
    }
}
