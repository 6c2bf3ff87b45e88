/*
 * Builds the mini quest dialog and fills the fields that Refresh and ShowTask write to. The bowl
 * picture and the ad icons share the left edge of the task panel, and ShowTask switches each on or
 * off.
 */
using Aquarium.Game.Effects;

namespace Aquarium.Game.UI;

public sealed partial class UI_MiniQuestPopup
{
    /// <summary>
    /// Height of the task panel and of the description in it; it must stay above BOWL_SIZE, which
    /// now leaves 10 free.
    /// </summary>
    private const float TASK_HEIGHT = 170;
    private const float BOWL_SIZE = 160;

    /// <summary>
    /// The description's size fitter is kept in a field because ShowTask changes its limit.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupQuestTitle, out m_closeBtn,
            Kit.Showcase(Kit.Picture(out m_taskIconImg, Theme.Size.HeroIcon - Theme.Gap.Large).Bobbing()),
            Kit.Panel(ePanel.Well).Named("Task").Height(TASK_HEIGHT).With(
                Kit.Picture(out m_descIconTex, BOWL_SIZE).Named("Bowl").At(eAnchor.Left, Theme.Gap.Medium, 0),
                m_descSpecialAdsIcons = Kit.Row(Kit.Icon(Icons.COINS), Kit.Icon(Icons.BOX_WOOD)).AsRow(0)
                    .At(eAnchor.Left, Theme.Gap.Small, 0),
                Kit.Paragraph(out m_descText).Named("Desc_Text").Height(TASK_HEIGHT).At(eAnchor.Centre)
                    .Having(new ContentSizeFitterEX(), out m_descContentSizeFitter)),
            Kit.Gauge(out m_progressItem),
            Kit.Button(Controls.REWARD, eTone.Green, out m_rewardBtn,
                Kit.Label(Texts.BtnClaim, eText.Button),
                Kit.Picture(out m_rewardBtnIconImg, Theme.Size.SmallIcon + Theme.Gap.Small),
                Kit.Label(out m_rewardBtnAmountText, eText.Button)));
}
