namespace Aquarium.Game;

public sealed partial class UI_FishSellPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupSellTitle, out m_closeBtn,
            Kit.Showcase(Kit.Picture(out m_iconTex, Theme.Size.HeroIcon).Bobbing(), Kit.Label(out m_countText, eText.Reward)),
            Kit.Label(Texts.PopupSellDesc, eText.Small),
            Kit.Grid(2,
                Kit.Box(ePanel.GoldCard, Kit.Amount(Icons.COIN, out m_coinText, eText.Heading).Named("Coins")),
                Kit.Card(Kit.Amount(Icons.EXP, out m_expText, eText.Heading).Named("Exp"))),
            Kit.PrimaryButton("Confirm_Btn", Texts.BtnSell, out m_confirmBtn, Icons.SELL));
}
