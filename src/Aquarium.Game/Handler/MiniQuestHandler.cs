using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>The one small task that the player always has. Collecting its reward draws a task of another kind.</summary>
public sealed class MiniQuestHandler : RuleHandler
{
    public MiniQuestData Current => Profile.quest.miniQuestData;

    public bool IsRewardAvailable { get; private set; }

    private MiniQuestTableRowData? CurrentRow => Tables.MiniQuest[Current.idx];

    public override void Initialize()
    {
        base.Initialize();
        if (CurrentRow is null)
        {
            // The first quest is stored with the next change of its section.
            Generate();
            DataMgr.Instance.SaveLater(eUserDataType.Quest);
        }

        UpdateRewardAvailableStatus();
    }

    public void UpdateRewardAvailableStatus() => IsRewardAvailable = Current.IsComplete;

    public void SetProgress(eQuestType type, int count) => SetProgress(type, 0, count);

    public void SetProgress(eQuestType type, int fishbowlIdx, int count)
    {
        if (CurrentRow is not { } row || row.questType != type || (row.IsNeedFishbowl && fishbowlIdx != Current.fishbowlIdx))
        {
            return;
        }

        Current.count += count;
        Save(eUserDataType.Quest);
        UpdateRewardAvailableStatus();
    }

    /// <summary>Replaces the quest by one of another kind, or of the same kind when no other can be set.</summary>
    public void Generate()
    {
        var lastKind = CurrentRow?.questType ?? eQuestType.None;
        var kinds = Enum.GetValues<eQuestType>().Where(kind => kind != eQuestType.None && kind != lastKind).ToList();
        var isSet = false;
        while (!isSet && kinds.Count > 0)
        {
            var kind = kinds.GetSafeRandom();
            kinds.Remove(kind);
            isSet = TrySetQuest(kind);
        }

        // A finished quest must never stay, or its reward could be collected again.
        if (!isSet && !TrySetQuest(lastKind))
        {
            Current.UpdateData(0);
        }

        UpdateRewardAvailableStatus();
    }

    public void GetReward(Action<int, eRewardType>? result = null)
    {
        if (CurrentRow is not { } row)
        {
            result.SafeInvoke(ResultCode.Quest.NO_ROW, eRewardType.None);
            return;
        }

        if (!Current.IsComplete)
        {
            result.SafeInvoke(ResultCode.Quest.NOT_COMPLETE, eRewardType.None);
            return;
        }

        Grant(row.RewardType, row.RewardAmount);
        Generate();
        Save(eUserDataType.Quest);
        result.SafeInvoke(ResultCode.DONE, row.RewardType);
    }

    private static void Grant(eRewardType type, int amount)
    {
        switch (type)
        {
            case eRewardType.Coin:
                GrantFlyingCoins(amount);
                break;
            case eRewardType.Exp:
                GrantExperience(amount);
                break;
            case >= eRewardType.Foodticket and <= eRewardType.Pollutionticket:
                // Tickets and buffs are listed in the same order.
                Profile.currency.AddTicket(eBuffType.Food + (type - eRewardType.Foodticket), amount);
                Save(eUserDataType.Currency);
                break;
        }
    }

    /// <summary>How many more fish of a bowl the player may own.</summary>
    private static int RoomForSending(int fishbowlIdx) =>
        Tables.Fish.GroupTableRowDataList.TryGetValue(fishbowlIdx, out var species)
            ? species.Sum(row => row.CreationLimitCount - Profile.fish.GetFishCount(row.Index))
            : 0;

    private bool TrySetQuest(eQuestType kind)
    {
        if (Tables.MiniQuest.GetRandomMiniQuestsByType(kind) is not { } row)
        {
            return false;
        }

        if (!row.IsNeedFishbowl)
        {
            Current.UpdateData(row.Index);
            return true;
        }

        var bowls = Game.FishbowlHandler;
        var candidates = Enumerable.Range(1, bowls.UnlockedStage)
            .Where(idx => kind != eQuestType.MINI_QUEST_SEND_FISH || (bowls.IsUnlockStage(idx) && RoomForSending(idx) >= row.Amount))
            .ToList();
        if (candidates.Count == 0)
        {
            return false;
        }

        Current.UpdateData(row.Index, candidates.GetSafeRandom());
        return true;
    }
}
