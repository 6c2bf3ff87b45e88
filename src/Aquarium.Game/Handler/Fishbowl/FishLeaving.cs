using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>What selling and sending share: which fish may leave a bowl, and how one is taken out of it.</summary>
internal static class FishLeaving
{
    private static TableMgr Tables => RuleHandler.Tables;

    private static GameMgr Game => RuleHandler.Game;

    private static FishbowlData? CurrentRecord => RuleHandler.Profile.fishbowl.GetCurrentFishbowlData();

    public static bool CanLeave(FishbowlData bowl, FishbowlFishData fish) => fish.IsGrowthFinish && bowl.fishDataList.Contains(fish);

    /// <summary>The bowl that a quick sale or send works on. Without one, the refusal has been answered.</summary>
    public static FishbowlData? BowlForQuickAction(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result)
    {
        if (fishDataList.Count == 0)
        {
            return null;
        }

        var bowl = CurrentRecord;
        if (bowl is null || Tables.Fishbowl[bowl.idx] is null)
        {
            result.SafeInvoke(bowl is null ? ResultCode.QuickAction.NO_BOWL : ResultCode.QuickAction.NO_BOWL_ROW);
            return null;
        }

        return bowl;
    }

    /// <summary>Takes a fish out of its bowl's record, and counts it for the collection and the quest.</summary>
    public static void TakeOut(FishbowlData bowl, FishbowlFishData fish, eQuestType reason)
    {
        bowl.RemoveFish(fish);
        Game.CollectionHandler.CollectFish(fish.idx);
        Game.MiniQuestHandler.SetProgress(reason, bowl.idx, 1);
    }
}
