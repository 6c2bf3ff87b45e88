using System.Text.Json;
using Aquarium.Game.Data;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The player's row of "USER_DATA": the one cloud copy of the profile.</summary>
internal sealed class CloudRow(ServiceCalls calls) : BackendArea(calls)
{
    /// <summary>The member of the row's JSON that tells when the copy was written.</summary>
    public const string UPDATED_AT = "updatedAt";

    // The key of the row, once it has been read or written; the empty text before. It outlasts the game's restarts.
    private static readonly RunLocal<string> s_playerDataRowInDate = new(static () => "");

    /// <summary>Answers the row as one JSON object with its sections nested, or the empty text when there is no row.</summary>
    public void GetMyData(Action<bool, string>? result) => Ask(Service.ReadSave(), reply =>
    {
        if (reply.Value is not [var row, ..])
        {
            result.SafeInvoke(reply.IsOk, "");
            return;
        }

        s_playerDataRowInDate.Value = row.RowKey;
        result.SafeInvoke(true, ReadFormOf(row));
    });

    /// <summary>Writes the row, then enters the player among the recommended ones or takes them out.</summary>
    /// <param name="result">On a failure, given a text for the player.</param>
    public void SetMyData(Dictionary<string, string> dataDict, bool addToRandomTable, Action<bool, string>? result)
    {
        ShowIndicator();
        Ask(Service.WriteSave(dataDict, s_playerDataRowInDate.Value), write =>
        {
            if (!write.IsOk)
            {
                HideIndicator();
                result.SafeInvoke(false, SaveFailureText.Of(write.Failure));
                return;
            }

            s_playerDataRowInDate.Value = write.Value.RowKey;
            var recommending = addToRandomTable
                ? Service.SetRandomEntry(PlayerLookup.RECOMMENDED_FRIEND_UUID, Now.ToOADate())
                : Service.DeleteRandomEntry(PlayerLookup.RECOMMENDED_FRIEND_UUID);
            AskBusy(recommending, entry => result.SafeInvoke(entry.IsOk, entry.IsOk ? "" : Localization.Get(Texts.CloudFailedRecommendation)));
        });
    }

    protected override void Forget() => s_playerDataRowInDate.Value = "";

    private static string ReadFormOf(SaveRow row)
    {
        var members =
            row.Columns.Select(column => $"{Quoted(column.Key)}:{(IsObject(column.Value) ? column.Value : Quoted(column.Value))}");
        return $"{{{string.Join(',', members.Append($"{Quoted(UPDATED_AT)}:{Quoted(row.UpdatedAt)}"))}}}";

        static string Quoted(string text) => SaveJson.Compact(text);

        static bool IsObject(string text) =>
            SaveJson.TryRead<JsonElement>(text, out var json) && json.ValueKind == JsonValueKind.Object;
    }
}
