using System.Globalization;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

public sealed partial class BackendManager
{
    /// <summary>One row of a leaderboard as it is shown, with or without a player in it.</summary>
    public sealed class LeaderboardData(string rank, string nickname)
    {
        public string rank = rank;
        public int score;
        public string nickname = nickname;
        public string gamerInDate = "";

        public bool IsNull => string.IsNullOrEmpty(gamerInDate);

        public void SetData(RankRow item)
        {
            rank = item.Rank;
            nickname = ForeignData.Nickname(item.Nickname);
            gamerInDate = item.GamerInDate;
            score = long.TryParse(item.Value, CultureInfo.InvariantCulture, out long value) ? BoardValue.ScoreOf(value) : 0;
        }
    }
}
