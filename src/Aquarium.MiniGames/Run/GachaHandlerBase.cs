namespace MiniGames;

/// <summary>Spends a game's reward points on draws from the table of prizes, and grants what is drawn.</summary>
/// <param name="cost">The points that one draw takes.</param>
public abstract class GachaHandlerBase(int cost) : RuleHandler
{
    private List<GachaTableRowData> m_gachaPoolList = [];

    public int Cost => cost;

    /// <summary>The game's record in the profile.</summary>
    public abstract MiniGameData Record { get; }

    /// <summary>The rows drawn by the last call, in order.</summary>
    public List<int>? RecentlyGachaIdxList { get; private set; }

    public bool IsCanGacha => Record.rewardPoint >= Cost;

    /// <summary>Builds the pool. A prize that could not be granted stays out of it, so that no draw is wasted.</summary>
    public override void Initialize() =>
        m_gachaPoolList = [.. Tables.Gacha.TableRowDataList.Where(row => WeightOf(row) > 0 && CanGrant(row))];

    /// <summary>Draws as often as the points allow. With too few of them, or nothing to draw, the points are kept.</summary>
    public void Gacha(Action<int>? result)
    {
        if (!IsCanGacha || m_gachaPoolList.Count == 0)
        {
            result.SafeInvoke(MiniGameCode.NOTHING_DRAWN);
            return;
        }

        RecentlyGachaIdxList = [];
        while (IsCanGacha)
        {
            Record.SetPoint(-Cost);
            RecentlyGachaIdxList.Add(Draw());
        }

        Save(eUserDataType.MiniGames);
        result.SafeInvoke(ResultCode.DONE);
    }

    protected abstract int WeightOf(GachaTableRowData row);

    private static bool CanGrant(GachaTableRowData row) => row.RewardType switch
    {
        eRewardType.Coin or eRewardType.Exp => row.RewardAmount > 0,
        eRewardType.Fish => Tables.Fish[row.RewardRefIdx] is { IsSpecial: false },
        eRewardType.Deco => Tables.Deco[row.RewardRefIdx] is not null,
        _ => false,
    };

    private int Draw()
    {
        var prize = WeightedDraw.Pick(m_gachaPoolList, WeightOf)!;
        GrantPrize(prize);
        if (prize.RewardType == eRewardType.Fish)
        {
            Owner.Get<CollectionHandler>()!.CollectFish(prize.RewardRefIdx);
        }

        return prize.Index;
    }
}
