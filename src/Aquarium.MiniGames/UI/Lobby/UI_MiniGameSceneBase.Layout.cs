/*
 * Builds the mini-game's screen from a lobby, the counters of a run, an exit button and the
 * how-to-play dialog, and fills the fields that the rest of the class uses. The lobby and the
 * counters take turns: the counters start hidden, and OnStartAnswered swaps the two. A game adds
 * its own tips, gesture and run controls. These are asked for while the layout is built, so they
 * must not rely on anything set in OnInitialize or OnSetup.
 */
namespace MiniGames;

public abstract partial class UI_MiniGameSceneBase
{
    private const float PANEL_WIDTH = 900;
    private const float LANDSCAPE_PANEL_WIDTH = 760;
    private const float TITLE_TILT = 3;
    private const float POSTER_WIDTH = 870;

    /// <summary>How the game is played, and what ends a run.</summary>
    protected abstract Tip[] Tips { get; }

    /// <summary>The hand that moves over the how-to-play picture.</summary>
    protected abstract UINode Gesture();

    /// <summary>What the game shows during a run besides the counters.</summary>
    protected virtual UINode? RunControls() => null;

    /// <summary>
    /// The exit button stands beside the lobby and the counters, not inside either, so it stays
    /// when a run hides the lobby.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Screen(
            Kit.Screen(TopBar(), Title(), StartPanel()).Named("Lobby").Out(out m_lobby),
            Hud().Hidden().Out(out m_hud),
            Kit.RoundButton("Exit_Btn", Icons.LEFT, out m_exitBtn, eTone.Gold).At(eAnchor.TopLeft, Theme.Gap.Medium, Theme.Gap.Medium),
            HowToPlay().Named("Tip").Hidden().Out(out m_tip));

    private UINode TopBar() =>
        Kit.Row(UI_GoldItem.WithoutShop(out _), Kit.RoundButton("Tips_Btn", Icons.QUESTION, out m_tipsBtn))
            .At(eAnchor.TopRight, Theme.Gap.Medium, Theme.Gap.Medium);

    /// <summary>
    /// In landscape the title is centred over the start panel, whose middle lies half its width
    /// beyond its margin: 760 / 2 = 380 further in than Gap.Large. Both must use the same width and
    /// margin to stay aligned.
    /// </summary>
    private UILabel Title() =>
        Kit.Label(game.Info.TitleKey, eText.Huge).Named("Title").Tinted(eColor.Gold)
            .Tilted(TITLE_TILT).Bobbing().Springing().Turning(
                portrait: it => it.CentredAt(eAnchor.Top, 0, Theme.Size.HeroIcon).Width(PANEL_WIDTH),
                landscape: it => it.CentredAt(eAnchor.TopRight, Theme.Gap.Large + (LANDSCAPE_PANEL_WIDTH / 2), Theme.Size.HeroIcon)
                    .Width(LANDSCAPE_PANEL_WIDTH));

    private UINode StartPanel() =>
        Kit.Framed(TopRanks(), RewardGauge(), StartButtons()).Named("Panel").Rising().Turning(
            portrait: it => it.At(eAnchor.Bottom, 0, Theme.Gap.Large).Width(PANEL_WIDTH),
            landscape: it => it.At(eAnchor.BottomRight, Theme.Gap.Large, Theme.Gap.Large).Width(LANDSCAPE_PANEL_WIDTH));

    /// <summary>
    /// The ranks and the no-scores line fill the same place, and ShowTopRanks shows one or the
    /// other. The spinning icon on the trophy stays until the board has been read.
    /// </summary>
    private UINode TopRanks() =>
        Kit.Well(
            Kit.Column([.. Enumerable.Range(0, TOP_RANKS).Select(TopRank)]).AsColumn().Grow().Out(out m_topRanks),
            Kit.Paragraph(Texts.MinigameLeaderboardNoScores, eText.Small).Named("NoScores").Grow().Hidden().Out(out m_noScores),
            Kit.Column(
                Kit.RoundButton(Names.LEADERBOARD, Icons.TROPHY, out m_leaderboardShowBtn).With(
                    Kit.Icon(Icons.REFRESH, Theme.Size.SmallIcon).Named("Loading").Spinning(360).CentredAt(eAnchor.TopRight)
                        .Do(it => m_leaderboardLoading = it)),
                Kit.Label(Texts.MinigameRanking, eText.Caption)).AsColumn(across: eAlign.Centre).Width(Theme.Size.LargeIcon))
        .AsRow(Theme.Gap.Medium).Named("TopRanks");

    /// <summary>
    /// The place counts from 0 and the rank from 1, so place 0 gets the medal of rank 1. Medals
    /// knows ranks 1 to 3, so a larger TOP_RANKS would pass a null icon here.
    /// </summary>
    private UINode TopRank(int place) =>
        Kit.Row(
            Kit.Icon(Medals.Of(Numbers.Plain(place + 1))!, Theme.Size.SmallIcon),
            Kit.PlayerText("Nickname", out m_topLeaderboardNicknameText[place], eText.Small).Grow(),
            Kit.Label(out m_topLeaderboardScoreText[place], eText.Body).Named("Score"))
        .Named($"Rank {place + 1}");

    private UINode RewardGauge() =>
        Kit.Row(Kit.Icon(Icons.DIAMOND), Kit.Gauge(out m_rewardProgressItem, eColor.Aqua).Grow(), Kit.Icon(Icons.GIFT).Pulsing())
            .Named("RewardGauge");

    /// <summary>
    /// The free tag and the cost are both built into the start button; ShowPrice shows the one that
    /// applies.
    /// </summary>
    private UINode StartButtons() =>
        Kit.Buttons(
            Kit.AdButton("Ad_Btn", Texts.MinigameRefill, out m_adBtn),
            Kit.Button(Names.START, eTone.Green, out m_startBtn,
                Kit.Label(Texts.MinigamePlay, eText.Button),
                Kit.Tag(out m_startBtnFreeText).Named("Free"),
                Kit.Amount(Icons.COIN, out m_startBtnCostText, eText.Water).Named("Cost")).AsRow(Theme.Gap.Small));

    /// <summary>
    /// The counters begin with a written 0 because ShowCount writes only when a number changes, and
    /// its remembered values begin at 0 too.
    /// </summary>
    private UINode Hud() =>
        Kit.Screen(
            Kit.Label(out m_scoreText, eText.Huge).Named("Score").Do(it => it.Text = "0").Springing()
                .CentredAt(eAnchor.Top, 0, Theme.Size.Button),
            Kit.Counter(Icons.DIAMOND, out _, out m_pointText).Named("Points").Do(_ => m_pointText.Text = "0")
                .At(eAnchor.TopRight, Theme.Gap.Medium, Theme.Gap.Large),
            RunControls())
        .Named("Hud");

    /// <summary>
    /// The picture's height follows from its width of 870 and the poster's proportions, so the
    /// poster is not stretched. The tip on diamonds is common to the games and comes after the
    /// game's own.
    /// </summary>
    private UINode HowToPlay() =>
        Kit.Dialog(Texts.MinigameHowToPlay, out m_tipsCloseBtn,
            Kit.Split(
                Kit.Panel(ePanel.Pool).Sized(POSTER_WIDTH, POSTER_WIDTH * CourseArt.POSTER_HEIGHT / CourseArt.POSTER_WIDTH).With(
                    new UINode().Fill().Clipped(Theme.Gap.Medium).With(Kit.Picture(out m_tipPicture).Fill()),
                    Gesture().At(eAnchor.Bottom, 0, Theme.Size.SmallIcon)),
                Kit.Column([.. Tips.Select(tip => Kit.Setting(tip.Icon, tip.Key))])
                    .With(Kit.Setting(Icons.DIAMOND, Texts.MinigameTipDiamonds))))
        .Wide();
}
