/*
 * Builds the lucky-box dialog from three offers and two hidden panels. Offer lays out one box with
 * its controls, and Cooldown makes the clock that takes the place of the free box's button. The
 * prices, and the switch between button and clock, are set later by OnSetup and
 * RefreshFreeGachaBtn.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

public sealed partial class UI_GachaPopup
{
    /// <summary>
    /// Given to every control of an offer, so the free box's button and its clock are equally wide
    /// when they swap.
    /// </summary>
    private const float OFFER_BUTTON_WIDTH = 360;

    /// <summary>
    /// The odds panel is added after the message panel, from which it is opened; OnCloseBtnClick
    /// hides them in the reverse order.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupGachaTitle, out m_closeBtn,
                Kit.Paragraph(Texts.PopupGachaDesc, eText.Small),
                Kit.Split(
                    Offer(ePanel.Card, Icons.BOX_WOOD, Texts.PopupGachaBoxTitle, Texts.GachaBoxFreeDesc,
                        Kit.AdButton(Names.FREE_BOX, Texts.BtnOpenFree, out m_box1PurchaseBtn), Cooldown()),
                    Offer(ePanel.Card, Icons.BOX_SILVER, Texts.GachaBoxSilver, Texts.GachaBoxSilverDesc,
                        Kit.PriceButton(Names.SILVER_BOX, out m_box2PurchaseBtn, out m_box2PurchaseBtnPriceText)),
                    Offer(ePanel.GoldCard, Icons.BOX_GOLD, Texts.GachaBoxGold, Texts.GachaBoxGoldDesc,
                        Kit.PriceButton(Names.GOLD_BOX, out m_box3PurchaseBtn, out m_box3PurchaseBtnPriceText))))
            .Wide()
            .With(Embed(out m_gachaMessagePopup).Hidden(), Embed(out m_gachaRewardListPopup).Hidden());

    /// <summary>
    /// In portrait the picture stands beside the words at a fixed width; in landscape it stands
    /// above them and Width(null) lifts that width.
    /// </summary>
    private static UIImage Offer(ePanel card, string icon, string nameKey, string descKey, params UINode[] controls) =>
        Kit.Box(card,
                Kit.Showcase(Kit.Icon(icon, Theme.Size.LargeIcon + Theme.Size.SmallIcon).Bobbing())
                    .Height(Theme.Size.HeroIcon).Turning(
                    portrait: it => it.Width(Theme.Size.HeroIcon + Theme.Size.SmallIcon),
                    landscape: it => it.Width(null)),
                new UINode("Offer").AsColumn(Theme.Gap.Tiny).Grow()
                    .With(Kit.Label(nameKey, eText.Heading), Kit.Paragraph(descKey, eText.Caption).Height(Theme.Size.Control))
                    .With([.. controls.Select(control => control.Width(OFFER_BUTTON_WIDTH))]))
            .Turning(portrait: it => it.AsRow(Theme.Gap.Small), landscape: it => it.AsColumn(Theme.Gap.Small));

    private UINode Cooldown()
    {
        m_box1PurchaseBtnCooldown = Kit.Panel(ePanel.Well).Named("Cooldown").AsRow().Height(Theme.Size.Button)
            .With(Kit.Amount(Icons.CLOCK, out var time));
        // The formatter ignores the value it is given, because the advertisement handler supplies
        // the finished text.
        m_box1PurchaseBtnCooldownText = new LiveText(time, _ => Advertisements.GetRemainCooldownTime(eAdvertisementType.FreeGacha));
        return m_box1PurchaseBtnCooldown;
    }
}
