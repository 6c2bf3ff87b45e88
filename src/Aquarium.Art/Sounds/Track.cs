namespace Aquarium.Art;

/// <summary>
/// One instrument's line. Each word takes a step: a note, notes joined by "+", the number of a note of the bar's chord,
/// "*" for that chord without its bass, "." to hold on, or "-" to rest. In a tune the line repeats to fill its bars.
/// </summary>
internal sealed class Track
{
    /// <summary>No two notes are struck quite alike, or a tune sounds like a machine.</summary>
    private const float SOFTEST_TOUCH = 0.8f;

    private readonly Instrument m_instrument;
    private readonly Vector2 m_balance;
    private readonly List<Note> m_notes = [];

    public Track(Recipe recipe, Harmony harmony)
    {
        m_instrument = Instrument.SHELF.Named(recipe["instrument"]);
        var pan = (recipe.Number("pan", 0, min: -1, max: 1) + 1) * MathF.PI / 4;
        m_balance = new Vector2(MathF.Cos(pan), MathF.Sin(pan)) * recipe.Number("volume", 1, min: 0, max: 4);
        var step = recipe.Number("step", 0.5f, min: 0.01f, max: 16);
        var transpose = recipe.Integer("transpose", 0, min: -48, max: 48);
        var bars = recipe.Vector2("bars", new Vector2(1, harmony.Bars));
        var start = ((bars.X - 1) * Harmony.BEATS_PER_BAR) + recipe.Number("delay", 0, min: 0);
        var words =
            recipe["notes"].List(line => line).SelectMany(line => Notation.Words(line.Text()).Select(word => (word, line))).ToArray();
        var steps = harmony.Bars == 0 ? words.Length : (int)MathF.Round((bars.Y - bars.X + 1) * Harmony.BEATS_PER_BAR / step);
        if (words.Length == 0 || steps % words.Length != 0)
        {
            throw recipe.Fault("notes", $"{words.Length} steps do not fill the {steps} of its bars");
        }

        for (var i = 0; i < steps; i++)
        {
            var (word, line) = words[i % words.Length];
            var beat = start + (i * step);
            var held = 1 + words.Skip((i % words.Length) + 1).TakeWhile(next => next.word == ".").Count();
            m_notes.AddRange(PitchesOf(word, harmony.At(beat), line).Select(pitch => new Note(pitch + transpose, beat, held * step)));
        }

        EndBeat = start + (steps * step);
    }

    public float EndBeat { get; }

    /// <summary>What rings past the end comes round to the start, which is what leaves a loop without a seam.</summary>
    public void AddTo(float[] samples, float secondsPerBeat)
    {
#pragma warning disable RS0030 // A touch of its own, seeded, so that a tune is the same in every run and leaves the game's chance alone.
        var touch = new Random(m_notes.Count);
#pragma warning restore RS0030
        foreach (var alike in m_notes.GroupBy(note => (note.Pitch, note.Beats)))
        {
            var tone = m_instrument.Play(Notation.Hertz(alike.Key.Pitch), alike.Key.Beats * secondsPerBeat);
            foreach (var note in alike)
            {
                var balance = m_balance * Maths.Lerp(SOFTEST_TOUCH, 1, touch.NextSingle());
                var at = (int)((double)note.Beat * secondsPerBeat * Sound.SAMPLE_RATE) * Sound.CHANNELS;
                foreach (var frame in tone)
                {
                    at = at < samples.Length ? at : at % samples.Length;
                    samples[at++] += frame.X * balance.X;
                    samples[at++] += frame.Y * balance.Y;
                }
            }
        }
    }

    private static IEnumerable<int> PitchesOf(string word, int[] chord, RecipeValue line) => word switch
    {
        "." or "-" => [],
        "*" => chord.Skip(1),
        [>= '1' and <= '9'] => word[0] - '1' < chord.Length ? [chord[word[0] - '1']] : throw line.Fault($"the chord has no note {word}"),
        _ => word.Split('+').Select(note => Notation.Pitch(note, line)),
    };

    private readonly record struct Note(int Pitch, float Beat, float Beats);
}
