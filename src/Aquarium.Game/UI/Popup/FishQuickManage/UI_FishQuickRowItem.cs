/*
 * Paints one card from the row data it reads through Data. Layout creates the nodes and stores the
 * ones that change in the fields; RefreshCellView fills them for the fish and the popup's type,
 * while OnSelectedChanged touches only the background and the selection mark. Both write to those
 * nodes, so Layout has to come first.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>A fish to tap in and out of a selection, with its rarity, and its growth or how many are owned.</summary>
public sealed class UI_FishQuickRowItem : UI_FishCardItem<UI_FishQuickRowItemData>
{
    private const float STAR_SIZE = 46;

    private UIImage m_bgImg = null!;
    private UILabel m_ownedCountText = null!;
    private UINode[] m_stars = [];
    private UINode m_selectedObj = null!;
    private UIImage m_collectedTag = null!;

    public override void RefreshCellView()
    {
        var fish = Data.fishData;
        // A fish without a table row leaves the card as it stands, since the stars, the owned
        // count and the collection lookup need that row.
        if (fish.Row is not { } row)
        {
            return;
        }

        ShowSpecies(fish);
        ShowGrowth(fish);
        m_stars.ShowFirst(row.StarRarity);

        var profile = DataMgr.Instance.userData;
        // Boost shows the growth; any other type shows the owned count instead, plus the book tag
        // if the species is collected.
        var isLeaving = Data.type != UI_FishQuickManagePopup.eFishQuickManagePopupType.Boost;
        m_progressImg.SetActive(!isLeaving);
        m_progressNoText.SetActive(!isLeaving);
        m_ownedCountText.Parent!.SetActive(isLeaving);
        m_ownedCountText.Text = Localization.Format(Texts.PopupQuickOwned, profile.fish.GetFishCountByIndex(row.Index));
        m_collectedTag.SetActive(isLeaving && profile.collection.Find(row.FishbowlIndex).IsCollectFish(row.Index));
    }

    protected override void OnSelectedChanged(bool selected)
    {
        m_selectedObj.SetActive(selected);
        m_bgImg.Sprite = Theme.Panel(selected ? ePanel.GoldCard : ePanel.Card);
    }

    protected override UINode Layout()
    {
        m_collectedTag = Kit.Icon(Icons.BOOK, Theme.Size.SmallIcon).Named("Collected");
        var face = Face(Theme.Size.SmallIcon, m_collectedTag.At(eAnchor.TopLeft, Theme.Gap.Tiny, Theme.Gap.Tiny));
        // The owned count fills the parent of the growth text, as RefreshCellView shows only one
        // of the two at a time.
        m_progressNoText.Parent!.AddChild(Kit.Row(Kit.Label(out m_ownedCountText, eText.WaterSmall)).Named("Owned").Fill());
        return Kit.Panel(ePanel.Card).Out(out m_bgImg).AsButton(out m_itemBtn).With(
            face,
            AtFoot(Kit.Stars(out m_stars, size: STAR_SIZE), Theme.Size.SmallIcon),
            Kit.Selection(out m_selectedObj).With(Kit.Icon(Icons.TICK).Turning(
                portrait: it => it.At(eAnchor.TopRight, Theme.Gap.Tiny, Theme.Gap.Tiny),
                landscape: it => it.At(eAnchor.BottomLeft, Theme.Gap.Tiny, Theme.Gap.Small)).Springing()));
    }
}
