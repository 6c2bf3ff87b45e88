namespace Aquarium.Game;

/// <summary>The items of a package, one of which is on the turntable.</summary>
public sealed class UI_ShopPackagePreviewListContainer : UIListContainer<UI_ShopPackagePreviewListItemData, UI_ShopPackagePreviewListItem>
{
    private const int PORTRAIT_ROWS = 2;

    protected override float CellSize => 220;

    protected override int CellsPerRow => UIScreen.IsLandscape ? 3 : 5;

    public void SetData(IEnumerable<ShopPackageRewardTableRowData> rewards, OnSelectedEventHandler selectedEventHandler)
    {
        SetRows(rewards.OrderBy(reward => reward.Index).Select(reward => new UI_ShopPackagePreviewListItemData(reward)), selectedEventHandler);
        Select(0);
    }

    protected override UINode Layout() =>
        Kit.List(out m_scroller, out m_emptyObj, Texts.ShopPackageEmpty, Icons.GIFT)
            .Height(PORTRAIT_ROWS * (CellSize + Theme.Gap.Small) + Theme.Gap.Medium);
}
