namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    /// <summary>The player's row, or no row when they never saved.</summary>
    public Task<Reply<SaveRow[]>> ReadSave() => Call<SaveRow[]>(HttpMethod.Get, Routes.SAVE);

    /// <summary>Replaces the player's row, or inserts it.</summary>
    public Task<Reply<SaveReceipt>> WriteSave(Dictionary<string, string> columns, string rowKey = "") =>
        Call<SaveReceipt>(HttpMethod.Put, Routes.SAVE, WireJson.Write(new SaveUpload(columns, rowKey)));
}
