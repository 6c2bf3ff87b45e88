namespace Aquarium.Game.UI;

/// <summary>The card of an owned fish, with how many of it are not in the tank.</summary>
public sealed class UI_FishListElementItem : UI_PictureCard<UI_FishListElementItemData>
{
    private const float STAR_SIZE = 34;

    private UINode[] m_stars = null!;

    public override void RefreshCellView()
    {
        ShowGolden(Data.fishTableRowData.IsSpecial);
        m_iconTex.Show(Data.fishTableRowData.IconPath);
        ShowAmount($"{Data.OwnedCount - Data.PlacedCount}");
        m_stars.ShowFirst(Data.fishTableRowData.StarRarity);
    }

    protected override UINode Footer() => Kit.Stars(out m_stars, size: STAR_SIZE);
}
