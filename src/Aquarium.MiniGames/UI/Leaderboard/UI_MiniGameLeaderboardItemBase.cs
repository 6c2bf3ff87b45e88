/*
 * Draws one place of the board. Layout builds the nodes and fills the fields, OnInitialize then
 * wires the visit button, and RefreshCellView writes the row in Data into them. A press on the
 * visit button goes through Select to the handler that was given to the list.
 */
namespace MiniGames;

/// <summary>A rank, its holder and their score, with the button that visits their tank.</summary>
public abstract class UI_MiniGameLeaderboardItemBase<TData> : UIListItem<TData> where TData : UI_MiniGameLeaderboardItemDataBase
{
    private UIImage m_card = null!;
    private UIImage m_medalImg = null!;
    private UIImage m_avatar = null!;
    private UILabel m_rankText = null!;
    private UILabel m_nicknameText = null!;
    private UILabel m_scoreText = null!;
    private UIButton m_visitBtn = null!;

    /// <summary>
    /// Sets visibility both ways, so that a cell drawn again with another row shows nothing of the
    /// previous one.
    /// </summary>
    public override void RefreshCellView()
    {
        var row = Data.leaderboardData;
        string? medal = Medals.Of(row.rank);
        bool isOwn = row.gamerInDate == BackendManager.Instance.MyInDate;
        var look = medal is null ? ePanel.Card : ePanel.GoldCard;

        // An empty place comes before the player's own row, and that before the medal: a player
        // ranked 1 gets the pool card, not the gold one, but keeps the gold medal.
        m_card.Sprite = Theme.Panel(row.IsNull ? ePanel.GreyCard : isOwn ? ePanel.Pool : look);
        m_medalImg.Sprite = medal is null ? null : Icons.Find(medal);
        m_medalImg.SetActive(medal is not null);
        m_rankText.SetActive(medal is null);
        m_rankText.Text = row.rank;
        m_nicknameText.Text = row.nickname;
        m_scoreText.Text = row.IsNull ? "" : Numbers.Plain(row.score);
        m_visitBtn.Owner.SetActive(!row.IsNull && !isOwn);
        m_avatar.Parent!.SetActive(!row.IsNull);
        if (!row.IsNull)
        {
            m_avatar.ShowAvatar(row.gamerInDate);
        }
    }

    /// <summary>The row itself is not a button: only its visit button reports it to the list.</summary>
    protected override void OnInitialize() => m_visitBtn.SetClickEvent(OnVisitBtnClick, PressAnimation);

    /// <summary>
    /// Medal and rank have the same width and take turns, so the names line up. The visit button
    /// sits in a node of fixed size, which keeps its room when the button is hidden.
    /// </summary>
    protected override UINode Layout() =>
        Kit.CardRow(
            Kit.Picture(out m_medalImg, Theme.Size.Icon),
            Kit.Label(out m_rankText, eText.Heading).Named("Rank").Tinted(eColor.InkSoft).Width(Theme.Size.Icon),
            Kit.Avatar(out m_avatar, Theme.Size.Icon),
            Kit.PlayerText("Nickname", out m_nicknameText).Grow(),
            Kit.Label(out m_scoreText, eText.Heading).Named("Score"),
            new UINode().Sized(Theme.Size.Icon).With(
                Kit.RoundButton("Visit_Btn", Icons.EYE, out m_visitBtn, eTone.Green, Theme.Size.Control).At(eAnchor.Centre)))
        .AsRow(Theme.Gap.Medium).Out(out m_card);

    private void OnVisitBtnClick(SceneObject? go) => Select();
}
