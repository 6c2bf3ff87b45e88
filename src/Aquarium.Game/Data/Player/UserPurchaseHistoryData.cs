using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The shop packages that the player owns.</summary>
public sealed class UserPurchaseHistoryData
{
    [JsonPropertyName("package")] public List<int> packageList = [];

    public bool IsOwnedPackage(int packageIdx) => packageIdx != 0 && packageList.Contains(packageIdx);

    /// <summary>Grants a package and saves the profile. Answers false for one that is already owned.</summary>
    public void SetPackagePurchase(int packageIdx, Action<bool>? result = null)
    {
        if (packageList.Contains(packageIdx))
        {
            result.SafeInvoke(false);
            return;
        }

        packageList.Add(packageIdx);
        TableMgr.Instance.ShopPackageReward.PackageGroupDict.GetValueOrDefault(packageIdx)?.ForEach(Grant);
        DataMgr.Instance.Save();
        result.SafeInvoke(true);
    }

    /// <summary>A package's fish and placeable decorations need no grant: owning the package is what offers them.</summary>
    private static void Grant(ShopPackageRewardTableRowData reward)
    {
        var tables = TableMgr.Instance;
        var userData = DataMgr.Instance.userData;
        switch (reward.RewardType)
        {
            case eRewardType.Coin:
                userData.currency.AddCoin(reward.RewardQuantity);
                break;
            case eRewardType.Deco when tables.Deco[reward.DecorationItemIdx] is { IsSky: true }:
                userData.deco.AddDeco(reward.DecorationItemIdx, addNewestDeco: true);
                break;
            case eRewardType.Fishbowl when tables.Fishbowl[reward.FishbowlIdx] is not null:
                userData.fishbowl.AddFishbowl(reward.FishbowlIdx);
                var unlocked = tables.Deco.GroupDict.GetValueOrDefault(reward.FishbowlIdx) ?? [];
                userData.deco.AddUnlockedDeco(unlocked.Select(deco => deco.Index));
                GameMgr.Existing?.ClickerHandler.RefreshTapPerCoin();
                break;
        }
    }
}
