namespace Aquarium.Art;

/// <summary>The recipe of a tune or an effect: tracks of notes over an optional run of chords.</summary>
internal sealed class Score
{
    /// <summary>Decibels below full scale. Every effect is brought to the one loudness, and all music to the other.</summary>
    private const float EFFECT_LOUDNESS = -17;
    private const float MUSIC_LOUDNESS = -19;
    private const float HIGHEST_PEAK = 0.85f;

    private const float LONGEST_TAIL_SECONDS = 4;
    private const float END_OF_TAIL = 0.004f;
    private const int FADE_FRAMES = 900;

    private readonly float m_secondsPerBeat;
    private readonly float m_reverb;
    private readonly float m_beats;
    private readonly Track[] m_tracks;

    public Score(Recipe recipe)
    {
        m_secondsPerBeat = 60 / recipe.Number("tempo", 60, min: 20, max: 400);
        m_reverb = recipe.Number("reverb", 0.15f, min: 0, max: 1);
        var harmony = new Harmony(recipe);
        Loops = harmony.Bars > 0;
        m_tracks = recipe["tracks"].List(track => track.Object(fields => new Track(fields, harmony)));
        m_beats = Loops ? harmony.Bars * Harmony.BEATS_PER_BAR : m_tracks.Select(track => track.EndBeat).DefaultIfEmpty().Max();
    }

    /// <summary>A score with a run of chords is music, and goes round without a seam.</summary>
    public bool Loops { get; }

    public float[] Render()
    {
        var seconds = (m_beats * m_secondsPerBeat) + (Loops ? 0 : LONGEST_TAIL_SECONDS);
        var samples = new float[(int)(seconds * Sound.SAMPLE_RATE) * Sound.CHANNELS];
        foreach (var track in m_tracks)
        {
            track.AddTo(samples, m_secondsPerBeat);
        }

        Reverb.Apply(samples, m_reverb, Loops);
        var wanted = Loudness.ToFactor((Loops ? MUSIC_LOUDNESS : EFFECT_LOUDNESS) - Loudness.Of(samples));
        var gain = MathF.Min(wanted, HIGHEST_PEAK / Loudness.Peak(samples));
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return Loops ? samples : WithoutSilentEnd(samples);
    }

    private static float[] WithoutSilentEnd(float[] samples)
    {
        var frames = (Array.FindLastIndex(samples, sample => MathF.Abs(sample) > END_OF_TAIL) / Sound.CHANNELS) + 1;
        var cut = samples[..(frames * Sound.CHANNELS)];
        for (var i = Math.Max(0, cut.Length - (FADE_FRAMES * Sound.CHANNELS)); i < cut.Length; i++)
        {
            cut[i] *= (frames - 1f - (i / Sound.CHANNELS)) / FADE_FRAMES;
        }

        return cut;
    }
}
