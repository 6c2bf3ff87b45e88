/*
 * Turns the JSON text of a cloud row into the parameter object that a cloud popup is opened with.
 * Of parses the row once, then Read takes out one column at a time, so an unreadable column costs
 * only its own value.
 */
using System.Text.Json;
using Aquarium.Game.Backend;
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>Sums a cloud copy up for the dialogs that compare it with the device's profile.</summary>
public static class CloudSummary
{
    /// <summary>A value stays absent when its section is missing or cannot be read.</summary>
    public static T Of<T>(string rowText, OnEventHandler onOk) where T : UI_CloudPopupParam, new()
    {
        var summary = new T { isNoSavedData = rowText == "", okBtnEventHandler = onOk };
        if (!SaveJson.TryRead<JsonElement>(rowText, out var row) || row.ValueKind != JsonValueKind.Object)
        {
            // Text that does not parse to a JSON object still gives a summary, with only the flag
            // and the handler set.
            return summary;
        }

        // At least 1, so that an empty fish table cannot cause a division by zero below; 30
        // species of 120 give 0.25.
        int speciesCount = Math.Max(1, TableMgr.Instance.Fish.TotalCountOfFishInCollectionOnly);
        summary.savedTime = WireTime.TryParse(Read<string>(row, CloudRow.UPDATED_AT), out var savedAt) ? TimeMgr.ToLocal(savedAt) : default;
        summary.level = Read<UserLevelData>(row, DataMgr.KEY_LEVEL)?.level;
        summary.coin = Read<UserCurrencyData>(row, DataMgr.KEY_CURRENCY)?.coin;
        summary.fishAmount = Read<UserFishData>(row, DataMgr.KEY_FISH)?.FishTotalCount;
        summary.decoAmount = Read<UserDecoData>(row, DataMgr.KEY_DECO)?.DecoTotalCount;
        summary.collection = Read<UserCollectionData>(row, DataMgr.KEY_COLLECTION) is { } book
            ? Math.Clamp((float)book.CollectFishAllCount / speciesCount, 0, 1)
            : null;
        return summary;
    }

    /// <summary>
    /// Null stands for a missing column and for an unreadable one alike.
    /// </summary>
    private static T? Read<T>(JsonElement row, string column) where T : class =>
        row.TryGetProperty(column, out var json) && SaveJson.TryRead<T>(json.GetRawText(), out var value) ? value : null;
}
