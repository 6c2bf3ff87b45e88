using Aquarium.Online;

namespace Aquarium.Game.Backend;

public sealed partial class BackendManager
{
    /// <summary>How the player stands with another. Pending is a request in either direction.</summary>
    public enum eFriendStatus
    {
        Friend = 0,
        NotFriend = 1,
        Pending = 2,
    }

    /// <summary>One friend.</summary>
    public sealed class FriendData
    {
        public string? nickname;
        public string inDate = "";
        public string? lastLogin;
        public string? createdAt;

        public override string ToString() =>
            $"nickname: {nickname}, inDate: {inDate}, lastLogin: {lastLogin}, createdAt: {createdAt}";
    }

    /// <summary>A friend request, sent or received, named after the other player.</summary>
    public sealed class FriendRequestData
    {
        private const int DAYS_A_WEEK = 7;

        public string? nickname;
        public string inDate = "";
        public string? createdAt;

        /// <summary>The request's age in its largest unit; the empty text when its date cannot be read.</summary>
        public string GetTimeAgoString => !WireTime.TryParse(createdAt, out var created) ? "" : (Now - created) switch
        {
            { TotalHours: < 1 } age => Localization.Format(Texts.ElapsedMinute, Math.Max(1, (int)age.TotalMinutes)),
            { TotalDays: < 1 } age => Localization.Format(Texts.ElapsedHour, age.Hours),
            { TotalDays: < DAYS_A_WEEK } age => Localization.Format(Texts.ElapsedDay, age.Days),
            var age => Localization.Format(Texts.ElapsedWeek, age.Days / DAYS_A_WEEK),
        };

        public override string ToString() => $"nickname: {nickname}, inDate: {inDate}, createdAt: {createdAt}";
    }
}
