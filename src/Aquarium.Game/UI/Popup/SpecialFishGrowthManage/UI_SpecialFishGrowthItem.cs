/*
 * Shows one special fish as a card with a button to its details. Layout builds the card and fills
 * the fields, OnInitialize wires the button, and RefreshCellView writes the row's Data into the
 * card.
 */
namespace Aquarium.Game.UI;

/// <summary>A special fish's picture, name and age, and the button that opens its details.</summary>
public sealed class UI_SpecialFishGrowthItem : UIListItem<UI_SpecialFishGrowthItemData>
{
    private UIImage m_iconTex = null!;
    private UILabel m_fishNameText = null!;
    private UILabel m_dayText = null!;
    private UIButton m_detailBtn = null!;

    public override void RefreshCellView()
    {
        // A fish without a table row passes a null path to Show.
        m_iconTex.Show(Data.fishData.Row?.IconPath);
        m_fishNameText.Text = Data.fishData.FishName;
        m_dayText.Text = Localization.Format(Texts.GrowthDayType01, Data.fishData.GrowthDay);
    }

    protected override UINode Layout() =>
        Kit.CardRow(
            Kit.Portrait(out m_iconTex, Theme.Size.LargeIcon),
            Kit.Column(
                Kit.Label(out m_fishNameText, eText.Heading).Named("Name").Literal().Aligned(eAlign.Start),
                Kit.Label(out m_dayText, eText.Small).Tinted(eColor.InkSoft).Aligned(eAlign.Start)).AsColumn().Grow(),
            Kit.SecondaryButton("Detail_Btn", Texts.BtnVisitFish, out m_detailBtn, Icons.EYE).Compact());

    protected override void OnInitialize() => m_detailBtn.SetClickEvent(OnDetailBtnClick);

    /// <summary>
    /// Data is read at the click, not when the handler is set, so the button opens the fish the
    /// cell holds at that moment.
    /// </summary>
    private void OnDetailBtnClick(SceneObject? go) =>
        UIMgr.Instance.Create<UI_SpecialFishInfoPopup>(new UI_SpecialFishInfoPopupParam { specialFishData = Data.fishData });
}
