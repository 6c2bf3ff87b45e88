/*
 * Looks up other players and sets, deletes and draws scored entries in random tables. Each request
 * goes through Call, so without a session the reply is SignedOut and nothing is sent.
 */
namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    /// <summary>
    /// Escaped, so that a nickname holding &amp; or # stays one query value.
    /// </summary>
    public Task<Reply<PlayerCard>> FindPlayerByNickname(string nickname) =>
        Call<PlayerCard>(HttpMethod.Get, $"{Routes.PLAYERS}?nickname={Uri.EscapeDataString(nickname)}");

    /// <summary>
    /// Takes the player's key, which PlayerCard.InDate carries, and not the nickname.
    /// </summary>
    public Task<Reply<PlayerCard>> FindPlayer(string inDate) => Call<PlayerCard>(HttpMethod.Get, Routes.PLAYER.With(inDate));

    /// <summary>A player's tank, or no row when they never saved.</summary>
    public Task<Reply<TankRow[]>> ReadTank(string inDate) => Call<TankRow[]>(HttpMethod.Get, Routes.TANK.With(inDate));

    public Task<Reply<Done>> SetRandomEntry(string table, double score) =>
        Call<Done>(HttpMethod.Put, Routes.RANDOM_ENTRY.With(table), WireJson.Write(new RandomScore(score)));

    public Task<Reply<Done>> DeleteRandomEntry(string table) => Call<Done>(HttpMethod.Delete, Routes.RANDOM_ENTRY.With(table));

    /// <summary>Draws other players whose score lies within <paramref name="gap"/> of <paramref name="pivot"/>.</summary>
    public Task<Reply<RandomRow[]>> DrawRandomEntries(string table, double pivot, double gap, int count) => Call<RandomRow[]>(
        HttpMethod.Get, FormattableString.Invariant($"{Routes.RANDOM_TABLE.With(table)}?pivot={pivot}&gap={gap}&count={count}"));
}
