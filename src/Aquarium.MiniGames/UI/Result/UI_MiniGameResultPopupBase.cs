/*
 * Drives the result popup. OnSetup stores the run's draws, starts the score and diamond counters
 * and the gauge, then picks one of two endings. Without draws the player closes the popup, which
 * restarts the game. With draws both buttons are disabled or hidden, and a timed sequence opens
 * the box, removes the popup and opens the reward screen, so the restart is left to that screen.
 */
namespace MiniGames;

/// <summary>Counts a run's score and diamonds up, uploads the score, fills the reward gauge, and leads on to the prizes.</summary>
public abstract partial class UI_MiniGameResultPopupBase(IGameMgr game) : UIPopup<UI_MiniGameResultPopupParamBase>
{
    private const string GACHA = "Gacha";
    private const float COUNT_SECONDS = 2;
    /// <summary>
    /// Longer than COUNT_SECONDS, so the box starts to open half a second after the counters and
    /// gauge have come to rest.
    /// </summary>
    private const float BOX_DELAY = 2.5f;
    /// <summary>
    /// Both the length of the box's clip and the wait before the popup is removed, so the clip can
    /// play out.
    /// </summary>
    private const float BOX_SECONDS = 1;
    private const float BOX_PUNCH = 0.2f;

    private ClipPlayer m_animator = null!;
    private UILabel m_bestScoreText = null!;
    private UILabel m_scoreText = null!;
    private UILabel m_pointText = null!;
    private UINode m_newBest = null!;
    private UINode m_box = null!;
    private UINode m_leaderboardUploading = null!;
    private UIButton m_okBtn = null!;
    private UI_ProgressItem m_rewardProgressItem = null!;
    private List<int> m_gachaIdxList = [];
    private float m_shownPoints;

    private bool HasDraws => m_gachaIdxList.Count > 0;

    private int GachaCost => game.GachaHandler.Cost;

    protected override void OnSetup(UI_MiniGameResultPopupParamBase run)
    {
        // Must come first: HasDraws reads this list, and ShowPoints picks the gauge's behaviour by
        // it.
        m_gachaIdxList = run.gachaIdxList ?? [];
        ShowScore(run);
        ShowPoints(run);

        m_closeBtn!.Owner.SetActive(!HasDraws);
        m_okBtn.IsInteractable = !HasDraws;
        if (HasDraws)
        {
            MiniGameSounds.Play(MiniGameSounds.RESULT_GAUGE);
            RunSequence(CoGachaAnimation());
        }
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (!HasDraws)
        {
            base.OnCloseBtnClick(go);
            game.Restart();
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(OnCloseBtnClick);
    }

    private static void CountUp(UILabel label, int number)
    {
        var text = new LiveText(label, shown => Numbers.Plain((int)shown));
        text.Show(0);
        label.TweenNumber(0, number, COUNT_SECONDS, value => text.Show(MathF.Round(value)));
    }

    private void ShowScore(UI_MiniGameResultPopupParamBase run)
    {
        int? best = BackendManager.Instance.MyLeaderboardData.GetSafe(0)?.score;
        m_bestScoreText.Text = best is { } known ? Numbers.Plain(known) : "-";
        // With no known best the comparison with null is false, so the badge stays hidden.
        m_newBest.SetActive(run.score > best);
        CountUp(m_scoreText, run.score);

        m_leaderboardUploading.SetActive(run.score > 0 && run.point > 0);
        if (run.score > 0)
        {
            BackendManager.Instance.UpdateLeaderboard(game.Info.Type, run.score, run.playtime, OnUploaded);
        }
    }

    private void OnUploaded() => m_leaderboardUploading.SetActive(false);

    private void ShowPoints(UI_MiniGameResultPopupParamBase run)
    {
        CountUp(m_pointText, run.point);
        if (run.point <= 0)
        {
            ShowGauge(game.GachaHandler.Record.rewardPoint);
            return;
        }

        ShowGauge(run.fromRewardPoint);
        // Runs past the cost when there are draws: at a cost of 100, 80 points plus 50 tween to
        // 130, and the wrapped gauge ends at 30.
        this.TweenNumber(run.fromRewardPoint, run.fromRewardPoint + run.point, COUNT_SECONDS, HasDraws ? ShowWrappedGauge : ShowGauge);
    }

    /// <summary>The gauge starts over with each draw, and the box jumps.</summary>
    private void ShowWrappedGauge(float points)
    {
        float rest = points % GachaCost;
        // A remainder below the last one shown means a multiple of the cost was passed, such as 95
        // followed by 5.
        if (rest < m_shownPoints)
        {
            m_box.Punch(BOX_PUNCH);
        }

        ShowGauge(rest);
    }

    private void ShowGauge(float points)
    {
        m_shownPoints = points;
        string label = $"<color=#ffffff>{Numbers.Plain((int)MathF.Round(points))}</color> / {Numbers.Plain(GachaCost)}";
        m_rewardProgressItem.SetData(points, GachaCost, label);
    }

    private IEnumerable<Wait> CoGachaAnimation()
    {
        yield return Wait.Seconds(BOX_DELAY);
        m_animator.Play(GACHA);
        yield return Wait.Seconds(BOX_SECONDS);
        UIMgr.Instance.Remove(this);
        game.Info.Screens.Reward.Open(rewards => rewards.gachaIdxList = m_gachaIdxList);
    }
}
