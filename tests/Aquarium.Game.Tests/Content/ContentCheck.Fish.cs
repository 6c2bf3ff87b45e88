/*
 * Checks the fish, bowl and bowl property tables against each other and against the fish recipes,
 * so that content which loads can also be reached, paid for and played. Each method opens an audit
 * with rules for the whole table, then uses Where to add rules for some rows, such as sold bowls
 * or special fish. The tables depend on each other both ways: a fish must name an existing bowl,
 * and a bowl must have a fish.
 */
using Aquarium.Art;

namespace Aquarium.Game.Tests;

internal sealed partial class ContentCheck
{
    private void CheckFish()
    {
        // Shared by the lists that run parallel to LevelList: a fish with three levels needs three
        // icons, models, sizes and growth needs.
        const string AS_LONG = "must have an entry for each level";
        const string NO_RECIPE = "names no recipe of content/Fish";
        // Single names and lists are looked up among the recipes, icons included. Levels must rise
        // from Egg, and the creation distance must lie within the row's own camera range.
        var fish = Audit("fish", m_tables.Fish)
            .Must(row => row.Resource, (model, _) => Creatures.Exists(model), NO_RECIPE)
            .Must(row => row.Icon, (icon, _) => Creatures.Exists(icon), NO_RECIPE)
            .Must(row => row.ResourceList, (models, _) => models.All(Creatures.Exists), NO_RECIPE)
            .Must(row => row.IconList, (icons, _) => icons.All(Creatures.Exists), NO_RECIPE)
            .Unique(row => row.Resource)
            .Text(row => row.TextcodeName, row => row.TextcodeDesc)
            .Must(row => row.StarRarity, (stars, _) => stars is >= 1 and <= 5, "must be 1 to 5")
            .Must(row => row.LevelList, (levels, _) => IsGrowthOrder(levels), "must rise from Egg through known levels")
            .Must(row => row.IconList, (icons, row) => icons.Count == row.LevelList.Count, AS_LONG)
            .Must(row => row.ResourceList, (models, row) => models.Count == row.LevelList.Count, AS_LONG)
            .Must(row => row.SizeList, (sizes, row) => sizes.Count == row.LevelList.Count && sizes.All(size => size > 0), AS_LONG)
            .Must(row => row.GrowthGradeList, (needs, row) => needs.Count == row.LevelList.Count && needs.All(need => need > 0),
                AS_LONG)
            .Must(row => row.SchoolControllerStage, (school, _) => IsSchool(school), "is no school")
            .Must(row => row.SchoolControllerName, (school, _) => IsSchool(school), "is no school")
            .Positive(row => row.FoodDuration, row => row.FoodGainedPoint, row => row.BoostPricing, row => row.CreationLimitCount)
            .Positive(row => row.IngameScaleMin, row => row.MinDistance, row => row.ManagementScale)
            .Must(row => row.IngameScaleMax, (scale, row) => scale >= row.IngameScaleMin, "is below the minimum")
            .Must(row => row.CreationDistance, (at, row) => at >= row.MinDistance && at <= row.MaxDistance,
                "is out of the camera's range");
        // Index 0 means that the fish belongs to no bowl. It is kept out of the lookup here and
        // must come from the hatchery instead.
        fish.Where(row => row.FishbowlIndex != 0).Refers(row => row.FishbowlIndex, m_tables.Fishbowl).Positive(row => row.PurchaseRate);
        fish.Where(row => row.FishbowlIndex == 0)
            .Must(row => row.Index, (index, _) => IsHatched(index), "belongs to no bowl, so the hatchery must give it");
        // Having a bowl or a hatchery is not enough for a sold fish, which must be in a package as
        // well.
        fish.Where(row => row.IsMerchandise)
            .Must(row => row.Index, (index, _) => IsPackaged(eRewardType.Fish, index), "is in no package");
        // The shown sizes must span at least 1, so 4 to 5 passes and 4 to 4.5 does not.
        fish.Where(row => row.IsSpecial)
            .Positive(row => row.TextshownScaleMin, row => row.GrowthMultiply)
            .Must(row => row.TextshownScaleMax, (size, row) => size >= row.TextshownScaleMin + 1,
                "must be 1 or more above the minimum");
    }

    private void CheckBowls()
    {
        // Bowls 1 to LAST_STAGE must exist and not be merchandise, and those past it must be.
        // PropertyDict holds one entry for each type, so two listed properties of one type give 2
        // against 1 and are reported. The distances, fish, reward and decorations are checked for
        // sold bowls too.
        var bowls = Audit("fish_bowl", m_tables.Fishbowl)
            .Holds(Enumerable.Range(1, FishbowlTable.LAST_STAGE).All(m_tables.Fishbowl.Dict.ContainsKey), "lacks a stage bowl")
            .Must(row => row.IsMerchandise, (isSold, row) => isSold == row.Index > FishbowlTable.LAST_STAGE,
                "must be true past the stages only")
            .Text(row => row.TextcodeName)
            .Must(row => row.TextcodeName, (key, _) => !Translations(key).Any(name => name.Contains(')')), "names a text that holds a \")\"")
            .Refers(row => row.DecorationItemSkyIdx, m_tables.DecoSky)
            .Must(row => row.PropertyIdxList, (list, row) => list.Count == row.PropertyDict.Count,
                "must name one row of each type")
            .Positive(row => row.Capacity, row => row.PurchaseCost, row => row.FoodPurchaseCost)
            .Positive(row => row.TapReward, row => row.CameraMinDistance)
            .Must(row => row.CameraStartDistance, (at, row) => at >= row.CameraMinDistance && at <= row.CameraMaxDistance,
                "is out of range")
            .Must(row => row.Index, (bowl, _) => AllFish.Any(fish => fish.FishbowlIndex == bowl), "has no fish")
            .Must(row => row.Index, (bowl, _) => m_tables.CollectionReward.Find(bowl) is not null, "has no collection reward")
            .Must(row => row.Index, (bowl, _) => m_tables.Deco.GroupDict.ContainsKey(bowl), "unlocks no decoration");
        bowls.Where(row => row.IsMerchandise)
            .Must(row => row.Index, (bowl, _) => IsPackaged(eRewardType.Fishbowl, bowl), "is in no package");
        // Selling must bring more than the egg cost, or play would lose coins. Unlock levels are
        // compared with the bowl before. Bowl 1 has none and is compared with 0, so its level must
        // be at least 1.
        bowls.Where(row => !row.IsMerchandise)
            .Positive(row => row.SellExpReward, row => row.SendExpReward)
            .Positive(row => row.SpecialCoinReward, row => row.SpecialExpReward)
            .Must(row => row.SellCoinReward, (coins, row) => coins > row.PurchaseCost, "must repay the egg")
            .Must(row => row.UnlockLevel, (level, row) => level > (m_tables.Fishbowl[row.Index - 1]?.UnlockLevel ?? 0),
                "must rise by stage");
        // The tutorial takes place in bowl 1, with the starting coins alone to spend. The eggs it
        // asks for must fit into the bowl and be affordable together: 3 eggs at 40 would need 120
        // coins.
        bowls.Where(row => row.Index == 1)
            .Must(row => row.PropertyIdxList, (_, row) => row.PropertyDict.Count == 3,
                "must hold all three properties for the tutorial")
            .Must(row => row.Capacity, (places, _) => places >= TUTORIAL_EGGS, "has no room for the tutorial's eggs")
            .Must(row => row.PurchaseCost, (price, _) => price * TUTORIAL_EGGS <= UserData.STARTING_COINS,
                "is too dear for the tutorial");

        // A recovery multiplier of exactly 1 would change nothing, so it is refused along with
        // smaller ones.
        Audit("fish_bowl_property", m_tables.FishbowlProperty)
            .Named(row => row.PropertyType)
            .Positive(row => row.Duration, row => row.GainedPoint, row => row.RecoveryCost)
            .Must(row => row.RecoveryMultiplier, (times, _) => times > 1, "must be above 1");
    }
}
