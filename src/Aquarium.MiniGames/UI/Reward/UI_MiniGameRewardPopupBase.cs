/*
 * Steps through a run's prizes with a queue. OnSetup copies the list into it and shows the first
 * prize; each close then shows the next, until the queue is empty and a close really closes the
 * popup and restarts the game.
 */
namespace MiniGames;

/// <summary>Shows the prizes of a run, which are granted already, one for each close.</summary>
public abstract partial class UI_MiniGameRewardPopupBase(IGameMgr game) : UIPopup<UI_MiniGameRewardPopupParamBase>
{
    private Queue<int> m_gachaIdxList = [];
    private UINode m_prize = null!;
    private UIImage m_iconImg = null!;
    private UINode[] m_rewardTypeFishStars = null!;
    private UILabel m_descText = null!;
    private UILabel m_messageText = null!;
    private UILabel m_moreText = null!;

    protected override void OnSetup(UI_MiniGameRewardPopupParamBase rewards)
    {
        // A copy, so that dequeuing leaves the caller's list as it was.
        m_gachaIdxList = new Queue<int>(rewards.gachaIdxList);
        ShowReward();
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (m_gachaIdxList.Count > 0)
        {
            ShowReward();
            return;
        }

        base.OnCloseBtnClick(go);
        game.Restart();
    }

    public void ShowReward()
    {
        if (!m_gachaIdxList.TryDequeue(out int gachaIdx))
        {
            return;
        }

        if (TableMgr.Instance.Gacha[gachaIdx] is { } prize)
        {
            Describe(prize);
        }

        // Counted after the dequeue, so it excludes the prize on show: with three prizes the badge
        // reads 2, then 1, then hides.
        m_moreText.Text = Numbers.Plain(m_gachaIdxList.Count);
        m_moreText.Parent!.SetActive(m_gachaIdxList.Count > 0);

        // Showing it afresh replays its spring and its sparkles.
        m_prize.SetActive(false);
        m_prize.SetActive(true);
        MiniGameSounds.Play(MiniGameSounds.GET_REWARD);
    }

    private void Describe(GachaTableRowData prize)
    {
        m_iconImg.ShowPrize(prize);
        (m_descText.Text, m_messageText.Text) = UI_GachaResultPopup.Describe(prize);
        m_messageText.SetActive(m_messageText.Text.Length > 0);

        // Only fish have stars; other prizes, and a fish missing from the table, get 0, which
        // hides the whole row.
        int stars = prize.RewardType == eRewardType.Fish ? TableMgr.Instance.Fish[prize.RewardRefIdx]?.StarRarity ?? 0 : 0;
        for (int i = 0; i < m_rewardTypeFishStars.Length; i++)
        {
            m_rewardTypeFishStars[i].SetActive(i < stars);
        }
    }
}
