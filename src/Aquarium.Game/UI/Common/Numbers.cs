using System.Globalization;

namespace Aquarium.Game.UI;

/// <summary>Writes numbers as the screens show them, the same in every language.</summary>
public static class Numbers
{
    /// <summary>"12500".</summary>
    public static string Plain(double number) => number.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>"12,500".</summary>
    public static string Grouped(double number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"+12500".</summary>
    public static string Gain(long number) => $"+{Plain(number)}";

    /// <summary>"42 %".</summary>
    public static string Percent(int percent) => $"{Plain(percent)} %";

    /// <summary>"12.500000": a special fish's size, fine enough to be seen growing.</summary>
    public static string Fine(double number) => number.ToString("F6", CultureInfo.InvariantCulture);

    /// <summary>0.375 reads "37.5%".</summary>
    public static string Share(float share) => string.Create(CultureInfo.InvariantCulture, $"{share * 100:0.0}%");
}
