using System.Globalization;

namespace Aquarium.Online;

/// <summary>Times as they travel: ISO 8601 texts in UTC.</summary>
public static class WireTime
{
    public static string Format(DateTime utc) => utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public static string Format(long unixMilliseconds) =>
        Format(DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime);

    /// <summary>A text without a zone counts as local time.</summary>
    public static bool TryParse(string? text, out DateTime utc) => DateTime.TryParse(
        text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal, out utc);
}
