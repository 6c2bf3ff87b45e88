using System.Globalization;

namespace Aquarium.Dev;

/// <summary>What the probes have measured. A reading is a figure's name, or "figure:subject" for one screen, bowl or species.</summary>
internal sealed class Readings
{
    public const double P95 = 0.95;

    private const string MARK = "reading";

    private readonly Dictionary<string, List<double>> m_values = [];

    /// <summary>Hands a reading from a probe's process to the one that started it.</summary>
    public static void Send(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{MARK} {name} {value}"));

    public static double MedianOf(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>The value that the given share of the values do not exceed, such as 0.95 for the 95th percentile.</summary>
    public static double PercentileOf(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public void Read(string line)
    {
        if (line.Split(' ') is [MARK, var name, var value])
        {
            m_values.TryAdd(name, []);
            m_values[name].Add(double.Parse(value, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Each reading's median, the greatest first.</summary>
    public IEnumerable<(string Name, double Value)> All() =>
        m_values.Select(reading => (Name: reading.Key, Value: MedianOf(reading.Value)))
            .OrderBy(reading => FigureOf(reading.Name)).ThenByDescending(reading => reading.Value);

    public double Median(string figure) => MedianOf(SubjectsOf(figure));

    /// <summary>The median of the subject that does worst.</summary>
    public double Worst(string figure) => SubjectsOf(figure).Max();

    private static string FigureOf(string name) => name.Split(':')[0];

    private IEnumerable<double> SubjectsOf(string figure) =>
        All().Where(reading => FigureOf(reading.Name) == figure).Select(reading => reading.Value);
}
