using System.Text.Json.Serialization;
using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Data;

/// <summary>The player's level, and the experience gathered within it.</summary>
public sealed class UserLevelData
{
    public const int MAX_LEVEL = 999;

    [JsonPropertyName("level")] public int level;
    [JsonPropertyName("exp"), JsonConverter(typeof(CountConverter))] public int exp;

    public bool IsMaxLevel => level >= MAX_LEVEL;
    public float EXPPercent => Row is { EXPRequired: > 0 } row ? (float)exp / row.EXPRequired : 1;

    private LevelTableRowData? Row => TableMgr.Instance.Level[level];

    public bool IsEnoughLevel(int targetLevel) => level >= targetLevel;

    /// <summary>Adds experience. A large gain climbs one level at a time, so that each level can unlock its bowl.</summary>
    public void AddEXP(int amount)
    {
        if (IsMaxLevel)
        {
            return;
        }

        exp = Amounts.Add(exp, amount);
        if (Row is { } row && exp >= row.EXPRequired)
        {
            var surplus = exp - row.EXPRequired;
            level++;
            exp = 0;
            GameMgr.Existing?.OnLevelUp();
            if (surplus > 0)
            {
                AddEXP(surplus);
            }
        }

        UI_LevelItem.OnRefreshEventHandler.SafeInvoke();
    }
}
