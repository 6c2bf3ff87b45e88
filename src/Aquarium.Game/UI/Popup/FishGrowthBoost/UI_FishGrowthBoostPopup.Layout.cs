/*
 * Builds the sale's dialog: the fish now and at its target, then a stepper and a priced confirm
 * button. Layout and Stage store the controls in fields, which OnSetup, OnInitialize and SetTarget
 * in the other half of the class fill and wire.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishGrowthBoostPopup
{
    private const float STAGE_WIDTH = 250;

    // A turned screen is too low for the stages above the controls, so there they stand side by side.
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupBoostTitle, out m_closeBtn,
                Kit.Label(out m_nameText, eText.Heading).Named("Name"),
                Kit.Split(
                    Kit.Showcase(
                        Stage(NOW, Theme.Size.LargeIcon, eText.Title).Named("Now"),
                        Kit.Icon(Icons.BOOST).Pulsing(),
                        Stage(AFTER, STAGE_WIDTH, eText.Reward).Named("Target")),
                    new UINode("Controls").AsColumn(Theme.Gap.Medium).With(
                        Kit.Paragraph(Texts.PopupBoostDesc),
                        Kit.Stepper(out m_downBtn, Kit.Gauge(out m_targetGauge), out m_upBtn),
                        Kit.PriceButton(Controls.CONFIRM, out m_confirmBtn, out m_confirmBtnPriceText, Texts.BtnBoost))))
            .Wide();

    /// <summary>
    /// Fills slot stage of both arrays, so NOW and AFTER must each be built once, or OnSetup would
    /// meet a null picture or label.
    /// </summary>
    private UINode Stage(int stage, float pictureSize, eText style) =>
        new UINode().Sized(STAGE_WIDTH, Theme.Size.HeroIcon).With(
            Kit.Picture(out m_iconTex[stage], pictureSize).At(eAnchor.Centre, 0, Theme.Gap.Large).Bobbing(),
            Kit.Label(out m_percentText[stage], style).Dock(eAnchor.Bottom, Theme.Size.Icon));
}
