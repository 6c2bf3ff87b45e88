namespace Aquarium.Service;

/// <summary>The service's clock, with its days and leaderboard weeks.</summary>
internal sealed class Calendar(TimeProvider time, TimeZoneInfo? zone = null)
{
    private const int DAYS_A_WEEK = 7;
    private static readonly TimeSpan RESET_TIME = TimeSpan.FromHours(17);

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime;

    /// <summary>Unix milliseconds, as the database stores times.</summary>
    public long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public long Day => DateOnly.FromDateTime(LocalNow).DayNumber;

    /// <summary>Goes up on Monday at 17:00. Day number 0 was a Monday.</summary>
    public long Week => DateOnly.FromDateTime(LocalNow - RESET_TIME).DayNumber / DAYS_A_WEEK;

    private DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone ?? time.LocalTimeZone);

    public long After(TimeSpan span) => Now + (long)span.TotalMilliseconds;

    public long Ago(TimeSpan span) => After(-span);
}
