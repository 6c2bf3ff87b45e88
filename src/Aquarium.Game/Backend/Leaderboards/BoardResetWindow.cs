using System.Globalization;

namespace Aquarium.Game.Backend;

/// <summary>Each Monday the mini-games close for a while around the reset of their boards. All of it is in local time.</summary>
internal static class BoardResetWindow
{
    private static readonly TimeSpan RESET_WINDOW_START = new(16, 50, 0);
    private static readonly TimeSpan RESET_WINDOW_END = new(18, 0, 0);
    private static readonly TimeSpan WEEK = TimeSpan.FromDays(7);

    public static bool IsLeaderboardResetting => TimeMgr.Instance.CurrentTime is { DayOfWeek: DayOfWeek.Monday, TimeOfDay: var time }
        && time >= RESET_WINDOW_START && time < RESET_WINDOW_END;

    /// <summary>Minutes, rounded up, until the window next ends.</summary>
    public static int RemainingLeaderboardResetCompleteTime => (int)Math.Ceiling(UntilMondayAt(RESET_WINDOW_END).TotalMinutes);

    /// <summary>The time until the window next starts.</summary>
    public static TimeSpan LeaderboardResetTime => UntilMondayAt(RESET_WINDOW_START);

    public static string LeaderboardResetTimeStr => LeaderboardResetTime.ToString(@"d\D\ hh\:mm\:ss", CultureInfo.InvariantCulture);

    private static TimeSpan UntilMondayAt(TimeSpan timeOfDay)
    {
        var now = TimeMgr.Instance.CurrentTime;
        var left = now.Date.AddDays(DayOfWeek.Monday - now.DayOfWeek) + timeOfDay - now;
        return left > TimeSpan.Zero ? left : left + WEEK;
    }
}
