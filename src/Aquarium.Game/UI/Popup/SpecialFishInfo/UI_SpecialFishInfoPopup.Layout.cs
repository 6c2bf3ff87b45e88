using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

public sealed partial class UI_SpecialFishInfoPopup
{
    protected override UINode Layout()
    {
        var dialog = Kit.Dialog(out m_titleText, out m_closeBtn,
                Kit.Split(
                    m_stage = Kit.Lagoon().AsColumn().Grow().With(
                        Kit.Spotlight(Kit.Turntable(out m_modelViewItem)), Kit.Burst().Out(out m_growthEffect).Hidden()),
                    Details(),
                    BoostPanel().Out(out m_growthBoostPopup).Hidden()).Grow())
            .Large().Do(_ => m_titleText.Literal());

        // While the fish is on its turntable the aquarium is not drawn: open water stands behind the panel instead, and
        // a tap on it still reaches the dim layer.
        var backdrop = Kit.Backdrop().Do(it => it.CatchesPointer = false);
        dialog.With(backdrop);
        backdrop.SiblingIndex = 1;
        return dialog;
    }

    private UINode Details() =>
        Kit.Column(
            // Turned, the column stands as high as the stage: the species card takes what the buttons leave, with a larger
            // portrait, so that the column has no hole.
            Kit.CardRow(
                Kit.Portrait(out m_iconTex, Theme.Size.LargeIcon)
                    .Turning(portrait: it => it.Sized(Theme.Size.LargeIcon), landscape: it => it.Sized(Theme.Size.HeroIcon)),
                Kit.Column(
                    Kit.Label(out m_speciesNameText, eText.Heading).Aligned(eAlign.Start),
                    Kit.Paragraph(out m_dayText, eText.Small).Tinted(eColor.InkSoft).Aligned(eAlign.Start)).AsColumn().Grow())
                .Grow(),
            Kit.Box(ePanel.GoldCard,
                Kit.Icon(Icons.RULER, Theme.Size.Button),
                Kit.Label(out m_sizeText, eText.Heading).Named("Size").Aligned(eAlign.Start).Grow(),
                Kit.RoundButton("Plus_Btn", Icons.PLUS, out m_plusBtn, eTone.Green),
                Kit.Tag(Texts.SpecialFishFullSize, eTone.Coral).Named("MaxTag").Out(out m_maxTag)).AsRow(Theme.Gap.Small),
            // Releasing is kept away from where the last of many taps on the boost button would land.
            Kit.Buttons(
                Kit.DangerButton("Abandon_Btn", Texts.BtnReleaseFish, out m_abandonBtn, Icons.EXIT),
                Kit.SecondaryButton("ChangeName_Btn", Texts.BtnRenameFish, out m_changeFishNameBtn, Icons.EDIT)))
            .AsColumn(Theme.Gap.Medium).Named("Details");

    private UINode BoostPanel() =>
        Kit.Column(
            Kit.CardRow(
                Kit.Portrait(out m_growthBoostPopupIconTex, Theme.Size.LargeIcon),
                Kit.Column(
                    Kit.Label(Texts.SpecialFishBoostTitle, eText.Heading).Aligned(eAlign.Start),
                    Kit.Paragraph(Texts.SpecialFishBoostDesc, eText.Small).Tinted(eColor.InkSoft).Aligned(eAlign.Start))
                    .AsColumn().Grow())
                .Grow(),
            Kit.Box(ePanel.GoldCard,
                Kit.Label(out m_growthBoostPopupSizeText[0]).Named("Before").Grow(),
                Kit.Icon(Icons.UPGRADE, Theme.Size.Button),
                Kit.Label(out m_growthBoostPopupSizeText[1]).Named("After").Tinted(eColor.Good).Grow()).AsRow(Theme.Gap.Small),
            Kit.Buttons(
                Kit.SecondaryButton("BoostClose_Btn", Texts.BtnBack, out m_growthBoostPopupCloseBtn),
                Kit.PriceButton("BoostConfirm_Btn", out m_growthBoostPopupConfirmBtn, out var price)
                    .Do(_ => price.Text = Numbers.Plain(FishHandler.SPECIAL_FISH_GROWTH_BOOST_COST))))
            .AsColumn(Theme.Gap.Medium).Named("GrowthBoost").Rising();
}
