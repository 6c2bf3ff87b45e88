/*
 * Builds the dialog: the food icon with the size of a full box, a sentence, and the price button,
 * filling the fields that OnSetup and OnInitialize use.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

public sealed partial class UI_FishbowlPurchaseFoodPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupFoodTitle, out m_closeBtn,
            Kit.Showcase(
                Kit.Icon(Icons.FOOD, Theme.Size.HeroIcon - Theme.Gap.Large).Bobbing(),
                Kit.Literal($"×{Numbers.Plain(FishbowlData.FULL_FOOD)}", eText.Reward)),
            Kit.Paragraph(out m_descText),
            Kit.PriceButton("PurchaseFood_Btn", out m_purchaseFoodBtn, out m_purchaseFoodBtnAmountText, Texts.BtnBuyFood));
}
