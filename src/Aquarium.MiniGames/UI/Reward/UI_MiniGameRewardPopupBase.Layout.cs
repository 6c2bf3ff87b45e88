/*
 * Builds the reward popup and hands out the controls that ShowReward and Describe fill. Picture,
 * stars and texts share one springing column, m_prize, so that toggling it replays them together.
 * OK is handed out as m_closeBtn, and its badge holds the count of prizes left.
 */
namespace MiniGames;

public abstract partial class UI_MiniGameRewardPopupBase
{
    private const float WIDTH = 900;
    private const float PRIZE_SIZE = 400;

    protected override UINode Layout() =>
        Kit.Dimmed(
            Kit.Column(
                Kit.Label(Texts.MinigameRewardTitle, eText.Title),
                Kit.Column(
                    Kit.Halo(Kit.Picture(out m_iconImg, PRIZE_SIZE).Bobbing()),
                    Kit.Stars(out m_rewardTypeFishStars, size: Theme.Size.Icon),
                    Kit.Label(out m_descText, eText.Reward).Named("Desc"),
                    Kit.Paragraph(out m_messageText, eText.Water).Named("Message"))
                .Named("Prize").Springing().Out(out m_prize),
                Kit.PrimaryButton(Controls.OK, Texts.BtnConfirm, out m_closeBtn).With(Kit.Badge(out m_moreText)))
            .AsColumn(Theme.Gap.Medium).At(eAnchor.Centre).Width(WIDTH));
}
