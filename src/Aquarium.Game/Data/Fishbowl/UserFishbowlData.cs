using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The bowls that the player has opened.</summary>
public sealed class UserFishbowlData
{
    [JsonPropertyName("fishbowl")] public List<FishbowlData> fishbowlDataList = [];

    /// <summary>The bowl shown last; 0 is the player's own tank.</summary>
    [JsonPropertyName("last_fishbowl_idx")] public int latestFishbowlIdx;

    /// <summary>The highest stage bowl opened, which prices and rewards scale with.</summary>
    public int UnlockedStage
    {
        get
        {
            var stage = 1;
            foreach (var bowl in fishbowlDataList)
            {
                if (TableMgr.Instance.Fishbowl[bowl.idx] is { IsMerchandise: false })
                {
                    stage = Math.Max(stage, bowl.idx);
                }
            }

            return Math.Min(stage, FishbowlTable.LAST_STAGE);
        }
    }

    public FishbowlData? GetFishbowlData(int fishbowlIdx) => fishbowlDataList.FirstWith(fishbowlIdx, static bowl => bowl.idx);

    public FishbowlData? GetCurrentFishbowlData() => GetFishbowlData(latestFishbowlIdx);

    /// <summary>Opens a bowl, if the player has reached its level or owns its package.</summary>
    public void AddFishbowl(int idx)
    {
        if (GetFishbowlData(idx) is null && TableMgr.Instance.Fishbowl[idx] is { } row && IsEarned(row))
        {
            fishbowlDataList.Add(new FishbowlData(idx));
        }
    }

    private static bool IsEarned(FishbowlTableRowData row)
    {
        var userData = DataMgr.Instance.userData;
        if (!row.IsMerchandise)
        {
            return userData.level.IsEnoughLevel(row.UnlockLevel);
        }

        var packageIdx = TableMgr.Instance.ShopPackageReward.FindPackageIndexByItem(eRewardType.Fishbowl, row.Index);
        return userData.purchaseHistory.IsOwnedPackage(packageIdx);
    }
}
