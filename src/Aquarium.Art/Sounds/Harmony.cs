namespace Aquarium.Art;

/// <summary>Which chord sounds in each bar of a tune.</summary>
internal sealed class Harmony
{
    public const int BEATS_PER_BAR = 4;

    private readonly int[][] m_bars;

    public Harmony(Recipe recipe)
    {
        var chords = recipe.Optional("chords")?.Object(named => named.Fields.ToDictionary(
            name => name, name => Notation.Words(named[name].Text()).Select(note => Notation.Pitch(note, named[name])).ToArray()));
        var lines = recipe.Optional("harmony")?.List(line => line) ?? [];
        m_bars = [.. lines.SelectMany(line => Notation.Words(line.Text())
            .Select(name => chords?.GetValueOrDefault(name) ?? throw line.Fault($"\"{name}\" is not among the chords")))];
    }

    public int Bars => m_bars.Length;

    /// <summary>The pitches of the chord at a beat, the bass first; none in a score without chords.</summary>
    public int[] At(float beat) => Bars == 0 ? [] : m_bars[(int)(beat / BEATS_PER_BAR) % Bars];
}
