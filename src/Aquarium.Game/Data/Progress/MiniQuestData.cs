using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The current mini quest and how far it has come.</summary>
public sealed class MiniQuestData
{
    [JsonPropertyName("idx")] public int idx;

    /// <summary>The bowl that it is bound to; 0 for any.</summary>
    [JsonPropertyName("fishbowl_idx")] public int fishbowlIdx;

    [JsonPropertyName("count")] public int count;

    public MiniQuestTableRowData? Row => TableMgr.Instance.MiniQuest[idx];
    public bool IsNull => idx == 0;
    public bool IsComplete => count >= Row?.Amount;

    /// <summary>Starts another quest.</summary>
    public void UpdateData(int idx, int? fishbowlIdx = null)
    {
        this.idx = idx;
        this.fishbowlIdx = fishbowlIdx ?? 0;
        count = 0;
    }
}
