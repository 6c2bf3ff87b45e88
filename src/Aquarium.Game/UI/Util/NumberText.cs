using System.Globalization;

namespace Aquarium.Game;

/// <summary>Writes whole numbers the same way in every language.</summary>
public static class NumberText
{
    /// <summary>12500 reads "12500".</summary>
    public static string Plain(double number) => number.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>12500 reads "12,500".</summary>
    public static string Grouped(double number) => number.ToString("N0", CultureInfo.InvariantCulture);
}
