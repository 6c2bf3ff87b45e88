/*
 * Holds the rules for what the player can buy, win and earn: shop, merge, mileage, gacha, levels,
 * collections, coin fever and mini quests. OfTables calls CheckShop, CheckPrizes and CheckProgress
 * in turn, and every rule adds its faults to the list of the same check. Where a row's meaning
 * depends on its reward type, the audit is kept in a variable and narrowed by Where, so that a
 * reference is tested only on the rows that use it.
 */
namespace Aquarium.Game.Tests;

internal sealed partial class ContentCheck
{
    private void CheckShop()
    {
        const string BY_STAGE = "must have an amount for each stage";
        Audit("shop_coin_reward", m_tables.ShopCoinReward)
            .HasRows(1, 2)
            .Positive(row => row.Rate)
            .Must(row => row.RewardQuantityList, (amounts, _) => CoversStages(amounts), BY_STAGE);
        // HasRows fixes the indexes at 1 to 4, and the buff type's number must equal the index, so
        // row 3 must hold the buff whose value is 3.
        Audit("shop_auto_item", m_tables.ShopAutoItem)
            .HasRows(1, 4)
            .Must(row => row.BuffType, (type, row) => (int)type == row.Index, "must run food, oxygen, temperature, pollution")
            .Must(row => row.PurchaseCostList, (prices, _) => CoversStages(prices), BY_STAGE);
        // A package is described in one table and its contents are listed in another; one without
        // any content row would have no key in PackageGroupDict.
        Audit("shop_package", m_tables.ShopPackage)
            .Text(row => row.NameTextcode, row => row.DescTextcode)
            .Must(row => row.Index, (package, _) => m_tables.ShopPackageReward.PackageGroupDict.ContainsKey(package),
                "grants nothing");

        var rewards = Audit("shop_package_reward", m_tables.ShopPackageReward).Refers(row => row.PackageIdx, m_tables.ShopPackage);
        // Coins need no item, so only the other types must yield an ItemIdx. The narrowed audits
        // below then check the quantity for coins and the right target table for each kind of
        // item.
        rewards.Must(row => row.RewardType, (type, row) => type == eRewardType.Coin || row.ItemIdx is not null,
            "cannot be in a package");
        rewards.Where(row => row.RewardType == eRewardType.Coin).Positive(row => row.RewardQuantity);
        rewards.Where(row => row.RewardType == eRewardType.Fishbowl).Refers(row => row.FishbowlIdx, m_tables.Fishbowl);
        rewards.Where(row => row.RewardType == eRewardType.Fish).Refers(row => row.FishIdx, m_tables.Fish);
        rewards.Where(row => row.RewardType == eRewardType.Deco).Refers(row => row.DecorationItemIdx, m_tables.Deco);
    }

    private void CheckPrizes()
    {
        const string ORDINARY = "must name a fish that is not special";
        Audit("fish_merge", m_tables.FishMerge)
            .Must(row => row.RefFishIdx, (fish, _) => IsOrdinary(fish), ORDINARY)
            .Positive(row => row.MergeRate);
        Audit("fish_mileage", m_tables.FishMileage)
            .Must(row => row.RefFishIdx, (fish, _) => IsOrdinary(fish), ORDINARY)
            .Positive(row => row.MileageRequired);

        // Each of the six box columns is a draw of its own over all the rows. A row may have
        // weight 0 in one box, but every box needs a positive total.
        var prizes = Audit("gacha_list", m_tables.Gacha)
            .Must(row => row.RewardType, (type, _) => type is eRewardType.Coin or eRewardType.Exp or eRewardType.Fish or eRewardType.Deco,
                "cannot be in a box")
            .Weights(row => row.BoxFree, row => row.BoxSilver, row => row.BoxGold)
            .Weights(row => row.BoxMiniGame01, row => row.BoxMiniGame02, row => row.BoxMiniGame03);
        prizes.Where(row => row.RewardType is eRewardType.Coin or eRewardType.Exp).Positive(row => row.RewardAmount);
        prizes.Where(row => row.RewardType == eRewardType.Deco).Refers(row => row.RewardRefIdx, m_tables.Deco);
        // A fish prize must be hatchable by merge or mileage, or have a FishbowlIndex other than
        // 0. For example, a fish with FishbowlIndex 0 that IsHatched does not find is a fault,
        // while the same fish with index 3 passes. A fish that does not exist passes this second
        // rule, as the ORDINARY rule has already listed it.
        prizes.Where(row => row.RewardType == eRewardType.Fish)
            .Must(row => row.RewardRefIdx, (fish, _) => IsOrdinary(fish), ORDINARY)
            .Must(row => row.RewardRefIdx, (fish, _) => IsHatched(fish) || m_tables.Fish[fish] is not { FishbowlIndex: 0 },
                "needs a second source, since a box does not mark its fish collected");
    }

    private void CheckProgress()
    {
        // The rows stop one short of MAX_LEVEL, so the highest level itself has no experience
        // requirement.
        Audit("define_level", m_tables.Level).HasRows(1, UserLevelData.MAX_LEVEL - 1).Positive(row => row.EXPRequired);
        Audit("collection_reward", m_tables.CollectionReward)
            .Refers(row => row.FishbowlIndex, m_tables.Fishbowl)
            .Positive(row => row.RewardAmount1, row => row.RewardAmount2, row => row.RewardAmount3, row => row.RewardAmount4);
        // The payout is capped by the time it has: with 100 coins a second, a duration of 10
        // allows an Amount of at most 1000. The price is asked only above level 1, so the first
        // level may cost nothing.
        Audit("coin_skill_upgrade", m_tables.CoinFever)
            .HasRows(1, UserCoinFeverData.MAX_LEVEL)
            .Must(row => row.Level, (level, row) => level == row.Index, "must equal the index")
            .Must(row => row.Amount, (coins, row) => coins <= MOST_FEVER_COINS_A_SECOND * row.Duration,
                "cannot be paid within the duration")
            .Positive(row => row.TapRequire, row => row.Duration, row => row.Amount)
            .Where(row => row.Level > 1).Positive(row => row.Price);

        // The reward type must be a defined value strictly between None and Package; IsDefined
        // also rejects numbers that fall into a gap of the enum.
        var quests = Audit("mini_quest", m_tables.MiniQuest)
            .Named(row => row.questType)
            .Text(row => row.TextcodeDesc)
            .Positive(row => row.Amount, row => row.RewardAmount)
            .Must(row => row.RewardType, (type, _) => Enum.IsDefined(type) && type is > eRewardType.None and < eRewardType.Package,
                "cannot reward a quest");
        // GetValues is sorted by value, so Skip(1) leaves out the lowest kind. For each other kind
        // the random pick must find a quest, or a fault is listed for the table as a whole.
        foreach (var kind in Enum.GetValues<eQuestType>().Skip(1))
        {
            quests.Holds(m_tables.MiniQuest.GetRandomMiniQuestsByType(kind) is not null, $"has no quest of kind {kind}");
        }
    }
}
