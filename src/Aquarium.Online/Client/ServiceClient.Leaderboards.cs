using System.Globalization;

namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    /// <summary>This week's best fifty.</summary>
    public Task<Reply<RankRow[]>> ReadTopRanks(string board) => Call<RankRow[]>(HttpMethod.Get, Routes.BOARD.With(board));

    /// <summary>The player's own row, or no row when they have not played this week.</summary>
    public Task<Reply<RankRow[]>> ReadOwnRank(string board) => Call<RankRow[]>(HttpMethod.Get, Routes.BOARD_ENTRY.With(board));

    /// <summary>Enters a run; the board keeps the player's best of the week.</summary>
    public Task<Reply<Done>> SubmitScore(string board, long value) => Call<Done>(
        HttpMethod.Put,
        Routes.BOARD_ENTRY.With(board),
        WireJson.Write(new ScoreUpload(value.ToString(CultureInfo.InvariantCulture))));
}
