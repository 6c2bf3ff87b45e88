/*
 * Builds the leaderboard popup's nodes and fills the fields that the other half of the class works
 * with. The dialog holds two panels, the ranks and the prizes, and ShowRewards swaps them by their
 * fields. A game supplies its list through RankList, and that node must carry an ILeaderboardList,
 * since OnSetup hands the rows to it.
 */
namespace MiniGames;

public abstract partial class UI_MiniGameLeaderboardPopupBase
{
    /// <summary>Embeds the game's own list.</summary>
    protected abstract UINode RankList();

    protected override UINode Layout()
    {
        // RankList makes new nodes, so it is called once and the same node is both embedded and
        // searched for its list.
        var list = RankList();
        var dialog = Kit.Dialog(Texts.MinigameLeaderboard, out m_closeBtn, Heading(), list, OwnRow()).Large();
        m_leaderboardContainer = list.Get<ILeaderboardList>()!;
        // The panel is kept rather than the dialog, so that hiding it leaves the dim layer in
        // place. It is looked up before the prize panel is added, so the search cannot land on
        // that one.
        m_popup = (UINode)dialog.Find(Kit.DIALOG_PANEL)!;

        // The second panel shares the first one's dim layer.
        m_rewardPopup = (UINode)Rewards().Find(Kit.DIALOG_PANEL)!;
        return dialog.With(m_rewardPopup.Named("RewardPopup").Hidden());
    }

    private static UIImage Prize(ePanel look, string badge, string rankKey, string prizeKey, params string[] prizes) =>
        Kit.Box(look,
            Kit.Icon(badge),
            Kit.Lines(Kit.Label(rankKey).Aligned(eAlign.Start), Kit.Paragraph(prizeKey, eText.Caption).Aligned(eAlign.Start)))
        .AsRow(Theme.Gap.Small).With([.. prizes.Select(prize => Kit.Icon(prize))]);

    /// <summary>
    /// The timer's text comes ready from the backend; the formatter ignores the seconds that
    /// ShowTimer passes in.
    /// </summary>
    private UINode Heading() =>
        Kit.Row(
            Kit.Icon(Icons.CLOCK),
            Kit.Column(
                Kit.Label(Texts.MinigameResetsIn, eText.Caption).Aligned(eAlign.Start),
                Kit.Label(out _).Named("Timer").Aligned(eAlign.Start)
                    .Do(label => m_timerText = new LiveText(label, _ => Backend.LeaderboardResetTimeStr))).AsColumn().Grow(),
            Kit.TextButton(Controls.REWARD, eTone.Gold, Texts.MinigamePrizes, out m_rewardBtn, Icons.GIFT).Compact()
                .AtLeast(Theme.Size.HeroIcon, 0));

    /// <summary>
    /// The score and the no-score line share the row's end, and OnSetup shows at most one of them.
    /// It hides the rank through the parent of its label, so that the tag goes too.
    /// </summary>
    private UIImage OwnRow() =>
        Kit.Box(ePanel.Pool,
            Kit.Tag(out m_myRankText).Named("Rank").AtLeast(Theme.Size.Icon, 0),
            Kit.Avatar(out m_myAvatar, Theme.Size.Icon),
            Kit.PlayerText("Nickname", out m_myNicknameText).Grow(),
            Kit.Label(out m_myScoreText, eText.Heading).Named("Score").Padded(Theme.Gap.Medium, 0),
            Kit.Label(Texts.MinigameLeaderboardNoOwnScore, eText.Small).Named("NoScore").Padded(Theme.Gap.Medium, 0)
                .Out(out m_myNoScoreText))
        .AsRow(Theme.Gap.Medium).Named("MyRank");

    private UINode Rewards() =>
        Kit.Dialog(Texts.MinigamePrizes, out m_rewardPopupCloseBtn,
            Kit.Column(
                Prize(ePanel.GoldCard, Icons.MEDAL_GOLD, Texts.MinigameRankFirst, Texts.MinigameRankFirstPrize,
                    Icons.GIFT, Icons.COIN_BAG),
                Prize(ePanel.Card, Icons.MEDAL_SILVER, Texts.MinigameRankTopTen, Texts.MinigameRankTopTenPrize, Icons.COIN_BAG),
                Prize(ePanel.Card, Icons.MEDAL_BRONZE, Texts.MinigameRankTopFifty, Texts.MinigameRankTopFiftyPrize, Icons.COINS),
                Prize(ePanel.Card, Icons.FRIENDS, Texts.MinigameRankEveryone, Texts.MinigameRankEveryonePrize, Icons.COIN)),
            Kit.Paragraph(Texts.MinigameRankPrizesDesc, eText.Small));
}
