namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    /// <summary>The player's row, or no row when they never saved.</summary>
    public Task<Reply<SaveRow[]>> ReadSave() => Call<SaveRow[]>(HttpMethod.Get, Routes.SAVE);

    /// <summary>Replaces the player's row, or inserts it.</summary>
    /// <param name="columns">The JSON text of each section, by the section's key.</param>
    /// <param name="rowKey">The row that the writer means, when it knows one; any row but the player's own is refused.</param>
    public Task<Reply<SaveReceipt>> WriteSave(Dictionary<string, string> columns, string rowKey = "") =>
        Call<SaveReceipt>(HttpMethod.Put, $"{Routes.SAVE}?{Routes.ROW_KEY}={Uri.EscapeDataString(rowKey)}", WireJson.Nest(columns));
}
