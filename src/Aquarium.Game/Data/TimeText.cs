using System.Globalization;

namespace Aquarium.Game.Data;

/// <summary>Writes countdowns as the screens show them.</summary>
public static class TimeText
{
    /// <summary>125.7 seconds read "02:05".</summary>
    public static string MinutesSeconds(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 60):D2}:{(int)(seconds % 60):D2}");

    /// <summary>A day and a half read "36:00:00".</summary>
    public static string HoursMinutesSeconds(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 3600):D2}:{MinutesSeconds(seconds % 3600)}");
}
