/*
 * Lays out the bowl's list: the fish count, the grid of places and three buttons for many fish at
 * once. ListPlaces writes the count, OnSetup fills the grid and OnInitialize wires the buttons.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishGrowthManagePopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupGrowthTitle, out m_closeBtn,
            Kit.Amount(Icons.FISH, out m_fishAmountText).Named("FishAmount")
                .At(eAnchor.TopLeft, Theme.Size.SmallIcon, Theme.Gap.Large),
            Embed(out m_fishGrowthContainer),
            Kit.Buttons(
                Kit.SecondaryButton("QuickBoost_Btn", Texts.BtnQuickBoost, out m_quickBoostBtn, Icons.BOOST).Compact(),
                Kit.SecondaryButton("QuickSell_Btn", Texts.BtnQuickSell, out m_quickSellBtn, Icons.SELL).Compact(),
                Kit.SecondaryButton("QuickSend_Btn", Texts.BtnQuickSend, out m_quickSendBtn, Icons.SEND).Compact())).Large();
}
