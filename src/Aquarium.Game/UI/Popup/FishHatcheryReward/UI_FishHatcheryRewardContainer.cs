namespace Aquarium.Game.UI;

/// <summary>The list of hatched fish, which is no higher than they need.</summary>
public sealed class UI_FishHatcheryRewardContainer : UIListContainer<UI_FishHatcheryRewardItemData, UI_FishHatcheryRewardItem>
{
    protected override float CellSize => 200;

    public void SetData(List<UI_FishHatcheryRewardItemData> itemDataList)
    {
        // The dialog squeezes a list that is too long for the screen.
        FitHeight(itemDataList.Count);
        SetRows(itemDataList);
    }

    protected override UINode Layout() => Kit.List(out m_scroller);
}
