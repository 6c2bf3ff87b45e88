/*
 * Decides bowl ownership by whether the profile holds a record for the bowl. CheckUnlockFishbowl
 * walks the whole table, adds each bowl that is earned but has no record yet, and lets Unlock mark
 * its decorations and save. The package test is shared with the egg draw.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>Which bowls the player owns: stage bowls come with the level, package bowls with their package.</summary>
internal sealed class BowlUnlocks(FishbowlHandler bowls) : BowlArea(bowls)
{
    public int UnlockedStage => Profile.fishbowl.UnlockedStage;

    public bool IsOwnedInAppFishbowl => OwnedBowls.Exists(bowl => Tables.Fishbowl[bowl.idx] is { IsMerchandise: true });

    public bool IsUnlockStage(int fishbowlIdx) => Profile.fishbowl.GetFishbowlData(fishbowlIdx) is not null;

    /// <summary>Adds every bowl that the player may now own, and reports those that the level has brought.</summary>
    public void CheckUnlockFishbowl(Action<FishbowlTableRowData>? stageFishbowlUnlockEventHandler)
    {
        foreach (var row in Tables.Fishbowl.TableRowDataList)
        {
            var isEarned = row.IsMerchandise
                ? OwnsPackageOf(eRewardType.Fishbowl, row.Index)
                : Profile.level.IsEnoughLevel(row.UnlockLevel);
            // Skipping bowls that already have a record makes the check repeatable: a second run
            // adds nothing, marks no decorations again and reports no bowl twice.
            if (!isEarned || IsUnlockStage(row.Index))
            {
                continue;
            }

            // Unlock saves before the handler runs, so the handler already finds the bowl owned.
            Unlock(row.Index);
            if (!row.IsMerchandise)
            {
                stageFishbowlUnlockEventHandler.SafeInvoke(row);
            }
        }
    }

    public static bool OwnsPackageOf(eRewardType type, int idx) =>
        Profile.purchaseHistory.IsOwnedPackage(Tables.ShopPackageReward.FindPackageIndexByItem(type, idx));

    private static void Unlock(int fishbowlIdx)
    {
        Profile.fishbowl.AddFishbowl(fishbowlIdx);
        // A bowl without a decoration group is still added; only the marking is skipped.
        if (Tables.Deco.GroupDict.TryGetValue(fishbowlIdx, out var decorations))
        {
            Profile.deco.AddUnlockedDeco([.. decorations.Select(row => row.Index)]);
        }

        Save(eUserDataType.Fishbowl, eUserDataType.Deco);
    }
}
