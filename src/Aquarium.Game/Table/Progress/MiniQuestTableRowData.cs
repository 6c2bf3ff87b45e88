namespace Aquarium.Game.Table;

/// <summary>A small task and its reward.</summary>
public sealed class MiniQuestTableRowData : TableRowData<MiniQuestTableRowData>
{
    public eQuestType questType { get; private set; }
    public string TextcodeDesc { get; private set; } = "";

    /// <summary>How many actions complete it.</summary>
    public int Amount { get; private set; }

    public eRewardType RewardType { get; private set; }
    public int RewardAmount { get; private set; }

    /// <summary>Whether only what happens in one bowl counts.</summary>
    public bool IsNeedFishbowl => questType is eQuestType.MINI_QUEST_SELL_FISH or eQuestType.MINI_QUEST_SEND_FISH;
}
