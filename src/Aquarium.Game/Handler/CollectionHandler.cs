using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>The collection book: which species the player has had, and the four rewards of each bowl's page.</summary>
public sealed class CollectionHandler : RuleHandler
{
    /// <summary>The share of a page that each reward asks for.</summary>
    public static readonly IReadOnlyList<float> REWARD_SHARES = [0.2f, 0.5f, 0.7f, 1f];

    public bool IsRewardAvailable { get; private set; }

    public float Progress => (float)Profile.collection.CollectFishAllCount / Math.Max(Tables.Fish.TotalCountOfFishInCollectionOnly, 1);

    public override void Initialize()
    {
        base.Initialize();
        UpdateRewardAvailabilityStatus();
    }

    public void UpdateRewardAvailabilityStatus() =>
        IsRewardAvailable = Tables.Fishbowl.TableRowDataList.Any(bowl => IsRewardAvailableForFishbowl(bowl.Index));

    /// <summary>How much of a bowl's page is collected, from 0 to 1. A page without fish has 0.</summary>
    public float GetShare(int fishbowlIdx) => Tables.Fish.GroupTableRowDataList.TryGetValue(fishbowlIdx, out var species)
        ? (float)Profile.collection.Find(fishbowlIdx).CollectFishCount / species.Count
        : 0;

    public bool IsRewardAvailableForFishbowl(int fishbowlIdx)
    {
        var page = Profile.collection.Find(fishbowlIdx);
        return page.rewardCount >= 0 && !page.IsClear && GetShare(fishbowlIdx) >= REWARD_SHARES[page.rewardCount];
    }

    public void CollectFish(int fishIdx)
    {
        if (Tables.Fish[fishIdx] is not { } row)
        {
            return;
        }

        var page = Profile.collection.Find(row.FishbowlIndex);
        if (!page.IsCollectFish(fishIdx))
        {
            page.collectFishIdxList.Add(fishIdx);
            Save(eUserDataType.Collection);
            UpdateRewardAvailabilityStatus();
        }
    }

    /// <summary>Pays the next reward of a bowl's page.</summary>
    public void GetReward(int fishbowlIdx, Action<int>? result = null)
    {
        var page = Profile.collection.Find(fishbowlIdx);
        if (page.IsClear)
        {
            result.SafeInvoke(ResultCode.Collection.ALL_TAKEN);
            return;
        }

        if (!IsRewardAvailableForFishbowl(fishbowlIdx) || Tables.CollectionReward.Find(fishbowlIdx) is not { } row)
        {
            result.SafeInvoke(ResultCode.Collection.NOT_REACHED);
            return;
        }

        GrantFlyingCoins(row.GetRewardAmount(page.rewardCount));
        page.rewardCount++;
        Save(eUserDataType.Collection);
        result.SafeInvoke(ResultCode.DONE);
    }
}
