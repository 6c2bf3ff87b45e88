using Aquarium.Game.Data;

namespace Aquarium.Game.Backend;

public sealed partial class BackendManager
{
    /// <summary>Another player's tank as it was last read. Both records are null when they never saved one.</summary>
    public sealed record FriendTankData(UserTankData? tankData, UserFishData? fishData, DateTime updatedAt)
    {
        public override string ToString() => FormattableString.Invariant($"tankData: {tankData}, updatedAt: {updatedAt}");
    }

    /// <summary>A player who was looked up. Both records are null when they never saved a tank.</summary>
    public sealed record SearchUserData(string nickname, string inDate, UserTankData? tankData, UserFishData? fishData)
    {
        public override string ToString() => $"nickname: {nickname}, inDate: {inDate}";
    }

    /// <summary>A recommended player; the nickname is null until it has been looked up.</summary>
    public sealed class RecommendedFriendData
    {
        public string? nickname;
        public string inDate = "";
        public double score;

        public override string ToString() => FormattableString.Invariant($"inDate: {inDate}, score: {score}");
    }
}
