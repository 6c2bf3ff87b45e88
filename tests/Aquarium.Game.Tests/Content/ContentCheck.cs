using System.Text.RegularExpressions;

namespace Aquarium.Game.Tests;

/// <summary>Reads the tables strictly, where the game's loader forgives, and lists all that the game's rules would trip over.</summary>
internal sealed partial class ContentCheck
{
    private const int TUTORIAL_EGGS = 5;
    private const int MOST_FEVER_COINS_A_SECOND = 100;

    private readonly List<TableFault> m_faults = [];
    private readonly TableMgr m_tables = TableMgr.Instance;

    private List<FishTableRowData> AllFish => m_tables.Fish.TableRowDataList;

    /// <summary>The faults of the rows, their references and their texts. The run's tables must not be loaded yet.</summary>
    public static List<string> OfTables()
    {
        var check = new ContentCheck();
        check.m_tables.Initialize(check.m_faults.Add);
        check.CheckFish();
        check.CheckBowls();
        check.CheckDecorations();
        check.CheckDefaultLayout();
        check.CheckShop();
        check.CheckPrizes();
        check.CheckProgress();
        return check.m_faults.ConvertAll(fault => fault.ToString());
    }

    private TableAudit<T> Audit<T>(string name, TableRowData<T> table) where T : TableRowData<T>, new() =>
        new TableAudit<T>(m_faults, name, table).Holds(table.Dict.Count > 0, "has no rows").Positive(row => row.Index);

    private void CheckFish()
    {
        const string AS_LONG = "must have an entry for each level";
        var fish = Audit("fish", m_tables.Fish)
            .Unique(row => row.Resource)
            .Text(row => row.TextcodeName, row => row.TextcodeDesc)
            .Must(row => row.StarRarity, (stars, _) => stars is >= 1 and <= 5, "must be 1 to 5")
            .Must(row => row.LevelList, (levels, _) => IsGrowthOrder(levels), "must rise from Egg through known levels")
            .Must(row => row.IconList, (icons, row) => icons.Count == row.LevelList.Count, AS_LONG)
            .Must(row => row.ResourceList, (models, row) => models.Count == row.LevelList.Count, AS_LONG)
            .Must(row => row.SizeList, (sizes, row) => sizes.Count == row.LevelList.Count && sizes.All(size => size > 0), AS_LONG)
            .Must(row => row.GrowthGradeList, (needs, row) => needs.Count == row.LevelList.Count && needs.All(need => need > 0), AS_LONG)
            .Must(row => row.SchoolControllerStage, (school, _) => SchoolName().IsMatch(school), "must be a lower-case school name")
            .Must(row => row.SchoolControllerName, (school, _) => SchoolName().IsMatch(school), "must be a lower-case school name")
            .Positive(row => row.FoodDuration, row => row.FoodGainedPoint, row => row.BoostPricing, row => row.CreationLimitCount)
            .Positive(row => row.IngameScaleMin, row => row.MinDistance, row => row.ManagementScale)
            .Must(row => row.IngameScaleMax, (scale, row) => scale >= row.IngameScaleMin, "is below the minimum")
            .Must(row => row.CreationDistance, (at, row) => at >= row.MinDistance && at <= row.MaxDistance, "is out of the camera's range");
        fish.Where(row => row.FishbowlIndex != 0).Refers(row => row.FishbowlIndex, m_tables.Fishbowl).Positive(row => row.PurchaseRate);
        fish.Where(row => row.FishbowlIndex == 0)
            .Must(row => row.Index, (index, _) => IsHatched(index), "belongs to no bowl, so the hatchery must give it");
        fish.Where(row => row.IsMerchandise).Must(row => row.Index, (index, _) => IsPackaged(eRewardType.Fish, index), "is in no package");
        fish.Where(row => row.IsSpecial)
            .Positive(row => row.TextshownScaleMin, row => row.GrowthMultiply)
            .Must(row => row.TextshownScaleMax, (size, row) => size >= row.TextshownScaleMin + 1, "must be 1 or more above the minimum");
    }

    private void CheckBowls()
    {
        var bowls = Audit("fish_bowl", m_tables.Fishbowl)
            .Holds(Enumerable.Range(1, FishbowlTable.LAST_STAGE).All(m_tables.Fishbowl.Dict.ContainsKey), "lacks a stage bowl")
            .Must(row => row.IsMerchandise, (isSold, row) => isSold == row.Index > FishbowlTable.LAST_STAGE, "must be true past the stages only")
            .Text(row => row.TextcodeName)
            .Must(row => row.TextcodeName, (key, _) => !Localization.Get(key).Contains(')'), "names a text that holds a \")\"")
            .Refers(row => row.DecorationItemSkyIdx, m_tables.DecoSky)
            .Must(row => row.PropertyIdxList, (list, row) => list.Count == row.PropertyDict.Count, "must name one row of each type")
            .Positive(row => row.Capacity, row => row.PurchaseCost, row => row.FoodPurchaseCost, row => row.TapReward, row => row.CameraMinDistance)
            .Must(row => row.CameraStartDistance, (at, row) => at >= row.CameraMinDistance && at <= row.CameraMaxDistance, "is out of range")
            .Must(row => row.Index, (bowl, _) => AllFish.Any(fish => fish.FishbowlIndex == bowl), "has no fish")
            .Must(row => row.Index, (bowl, _) => m_tables.CollectionReward.Find(bowl) is not null, "has no collection reward")
            .Must(row => row.Index, (bowl, _) => m_tables.Deco.GroupDict.ContainsKey(bowl), "unlocks no decoration");
        bowls.Where(row => row.IsMerchandise).Must(row => row.Index, (bowl, _) => IsPackaged(eRewardType.Fishbowl, bowl), "is in no package");
        bowls.Where(row => !row.IsMerchandise)
            .Positive(row => row.SellExpReward, row => row.SendExpReward, row => row.SpecialCoinReward, row => row.SpecialExpReward)
            .Must(row => row.SellCoinReward, (coins, row) => coins > row.PurchaseCost, "must repay the egg")
            .Must(row => row.UnlockLevel, (level, row) => level > (m_tables.Fishbowl[row.Index - 1]?.UnlockLevel ?? 0), "must rise by stage");
        bowls.Where(row => row.Index == 1)
            .Must(row => row.PropertyIdxList, (_, row) => row.PropertyDict.Count == 3, "must hold all three properties for the tutorial")
            .Must(row => row.Capacity, (places, _) => places >= TUTORIAL_EGGS, "has no room for the tutorial's eggs")
            .Must(row => row.PurchaseCost, (price, _) => price * TUTORIAL_EGGS <= UserData.STARTING_COINS, "is too dear for the tutorial");

        Audit("fish_bowl_property", m_tables.FishbowlProperty)
            .Named(row => row.PropertyType)
            .Positive(row => row.Duration, row => row.GainedPoint, row => row.RecoveryCost)
            .Must(row => row.RecoveryMultiplier, (times, _) => times > 1, "must be above 1");
    }

    private void CheckDecorations()
    {
        var decorations = Audit("decoration_item", m_tables.Deco)
            .Holds(m_tables.Deco.DefaultSky is not null, "has no DEFAULT sky")
            .Unique(row => row.Resource)
            .Named(row => row.Category)
            .Named(row => row.MerchandiseType);
        var onSale = m_tables.Deco.TableRowDataList.FindAll(row => row.MerchandiseType == eMerchandiseType.NORMAL);
        foreach (var tab in Enum.GetValues<eDecoCategoryType>().Skip(1))
        {
            decorations.Holds(onSale.Any(row => row.Category == tab), $"has no NORMAL row of category {tab}");
        }

        decorations.Where(row => row.IsSky).Refers(row => row.DecorationItemSkyIdx, m_tables.DecoSky);
        decorations.Where(row => !row.IsSky).Positive(row => row.ManagementScale);
        decorations.Where(onSale.Contains).Refers(row => row.UnlockStage, m_tables.Fishbowl);
        decorations.Where(row => onSale.Contains(row) || (row.MerchandiseType == eMerchandiseType.INAPP && !row.IsSky))
            .Named(row => row.PurchaseCurrency)
            .Positive(row => row.PurchaseAmount);
        decorations.Where(row => row.MerchandiseType == eMerchandiseType.INAPP)
            .Must(row => row.Index, (index, _) => IsPackaged(eRewardType.Deco, index), "is in no package");
        decorations.Where(row => row.MerchandiseType == eMerchandiseType.REWARD)
            .Must(row => row.Index, (index, _) => IsPrize(eRewardType.Deco, index), "is in no box");

        Audit("decoration_item_sky", m_tables.DecoSky)
            .Must(row => row.FogHexCode, (code, _) => code.Length == 6 && code.All(char.IsAsciiHexDigit), "must be RRGGBB")
            .Must(row => row.FogEnd, (end, row) => end > row.FogStart, "must lie beyond the fog's start");
    }

    private void CheckDefaultLayout()
    {
        if (DefaultLayout.Read() is not [_, ..] placements)
        {
            m_faults.Add(new TableFault("", "", "is not a list of placements", DefaultLayout.PATH));
            return;
        }

        foreach (var (position, placement) in placements.Index())
        {
            if (m_tables.Deco[placement.idx] is not { IsPlaceable: true })
            {
                m_faults.Add(new TableFault($"#{position + 1}", "idx", $"{placement.idx} is no placeable decoration", DefaultLayout.PATH));
            }

            if (placement.scale <= 0)
            {
                m_faults.Add(new TableFault($"#{position + 1}", "scale", "must be above 0", DefaultLayout.PATH));
            }
        }
    }

    private void CheckShop()
    {
        const string BY_STAGE = "must have an amount for each stage";
        Audit("shop_coin_reward", m_tables.ShopCoinReward)
            .HasRows(1, 2)
            .Positive(row => row.Rate)
            .Must(row => row.RewardQuantityList, (amounts, _) => CoversStages(amounts), BY_STAGE);
        Audit("shop_auto_item", m_tables.ShopAutoItem)
            .HasRows(1, 4)
            .Must(row => row.BuffType, (type, row) => (int)type == row.Index, "must run food, oxygen, temperature, pollution")
            .Must(row => row.PurchaseCostList, (prices, _) => CoversStages(prices), BY_STAGE);
        Audit("shop_package", m_tables.ShopPackage)
            .Text(row => row.NameTextcode, row => row.DescTextcode)
            .Must(row => row.Index, (package, _) => m_tables.ShopPackageReward.PackageGroupDict.ContainsKey(package), "grants nothing");

        var rewards = Audit("shop_package_reward", m_tables.ShopPackageReward).Refers(row => row.PackageIdx, m_tables.ShopPackage);
        rewards.Must(row => row.RewardType, (type, row) => type == eRewardType.Coin || row.ItemIdx is not null, "cannot be in a package");
        rewards.Where(row => row.RewardType == eRewardType.Coin).Positive(row => row.RewardQuantity);
        rewards.Where(row => row.RewardType == eRewardType.Fishbowl).Refers(row => row.FishbowlIdx, m_tables.Fishbowl);
        rewards.Where(row => row.RewardType == eRewardType.Fish).Refers(row => row.FishIdx, m_tables.Fish);
        rewards.Where(row => row.RewardType == eRewardType.Deco).Refers(row => row.DecorationItemIdx, m_tables.Deco);
    }

    private void CheckPrizes()
    {
        const string ORDINARY = "must name a fish that is not special";
        Audit("fish_merge", m_tables.FishMerge).Must(row => row.RefFishIdx, (fish, _) => IsOrdinary(fish), ORDINARY).Positive(row => row.MergeRate);
        Audit("fish_mileage", m_tables.FishMileage)
            .Must(row => row.RefFishIdx, (fish, _) => IsOrdinary(fish), ORDINARY)
            .Positive(row => row.MileageRequired);

        var prizes = Audit("gacha_list", m_tables.Gacha)
            .Must(row => row.RewardType, (type, _) => type is eRewardType.Coin or eRewardType.Exp or eRewardType.Fish or eRewardType.Deco, "cannot be in a box")
            .Weights(row => row.BoxFree, row => row.BoxSilver, row => row.BoxGold)
            .Weights(row => row.BoxMiniGame01, row => row.BoxMiniGame02, row => row.BoxMiniGame03);
        prizes.Where(row => row.RewardType is eRewardType.Coin or eRewardType.Exp).Positive(row => row.RewardAmount);
        prizes.Where(row => row.RewardType == eRewardType.Deco).Refers(row => row.RewardRefIdx, m_tables.Deco);
        prizes.Where(row => row.RewardType == eRewardType.Fish)
            .Must(row => row.RewardRefIdx, (fish, _) => IsOrdinary(fish), ORDINARY)
            .Must(row => row.RewardRefIdx, (fish, _) => IsHatched(fish) || m_tables.Fish[fish] is not { FishbowlIndex: 0 },
                "needs a second source, since a box does not mark its fish collected");
    }

    private void CheckProgress()
    {
        Audit("define_level", m_tables.Level).HasRows(1, UserLevelData.MAX_LEVEL - 1).Positive(row => row.EXPRequired);
        Audit("collection_reward", m_tables.CollectionReward)
            .Refers(row => row.FishbowlIndex, m_tables.Fishbowl)
            .Positive(row => row.RewardAmount1, row => row.RewardAmount2, row => row.RewardAmount3, row => row.RewardAmount4);
        Audit("coin_skill_upgrade", m_tables.CoinFever)
            .HasRows(1, UserCoinFeverData.MAX_LEVEL)
            .Must(row => row.Level, (level, row) => level == row.Index, "must equal the index")
            .Must(row => row.Amount, (coins, row) => coins <= MOST_FEVER_COINS_A_SECOND * row.Duration, "cannot be paid within the duration")
            .Positive(row => row.TapRequire, row => row.Duration, row => row.Amount)
            .Where(row => row.Level > 1).Positive(row => row.Price);

        var quests = Audit("mini_quest", m_tables.MiniQuest)
            .Named(row => row.questType)
            .Text(row => row.TextcodeDesc)
            .Positive(row => row.Amount, row => row.RewardAmount)
            .Must(row => row.RewardType, (type, _) => Enum.IsDefined(type) && type is > eRewardType.None and < eRewardType.Package, "cannot reward a quest");
        foreach (var kind in Enum.GetValues<eQuestType>().Skip(1))
        {
            quests.Holds(m_tables.MiniQuest.GetRandomMiniQuestsByType(kind) is not null, $"has no quest of kind {kind}");
        }
    }

    private bool IsOrdinary(int fish) => m_tables.Fish[fish] is { IsSpecial: false };

    private bool IsPackaged(eRewardType type, int index) => m_tables.ShopPackageReward.FindPackageIndexByItem(type, index) != 0;

    private bool IsPrize(eRewardType type, int index) => m_tables.Gacha.TableRowDataList.Any(row => row.RewardType == type && row.RewardRefIdx == index);

    private bool IsHatched(int fish) =>
        m_tables.FishMerge.TableRowDataList.Any(row => row.RefFishIdx == fish) || m_tables.FishMileage.TableRowDataList.GetSafe(0)?.RefFishIdx == fish;

    private static bool CoversStages(List<int> amounts) => amounts.Count == FishbowlTable.LAST_STAGE && amounts.All(amount => amount > 0);

    private static bool IsGrowthOrder(List<eFishLevelType> levels) =>
        levels is [eFishLevelType.Egg, ..] && levels.All(Enum.IsDefined) && levels.SequenceEqual(levels.Distinct().Order());

    [GeneratedRegex("^school_[a-z_]+$")]
    private static partial Regex SchoolName();
}
