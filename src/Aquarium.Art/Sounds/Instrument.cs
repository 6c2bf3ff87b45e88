namespace Aquarium.Art;

/// <summary>A voice made of fading sine waves and, for breath or a knock, a band of noise.</summary>
internal sealed class Instrument(Recipe recipe)
{
    public static readonly RecipeShelf<Instrument> SHELF = new(Sounds.FOLDER + "Instruments/", (_, recipe) => new Instrument(recipe));

    private const float HIGHEST_HERTZ = 14_000;
    private const float NOISE_RESONANCE = 0.9f;
    private const float VIBRATO_SWELL_SECONDS = 0.4f;

    /// <summary>For each partial: its multiple of the pitch, its level, and the seconds in which it fades to a third.</summary>
    private readonly Vector3[] m_partials = recipe.Optional("partials")?.List(partial => partial.Vector3()) ?? [];

    /// <summary>The middle of the band as a multiple of the pitch, the level, and the seconds of the fade.</summary>
    private readonly Vector3 m_noise = recipe.Vector3("noise");

    /// <summary>Semitones off the pitch at the start, and the seconds in which it slides there.</summary>
    private readonly Vector2 m_glide = recipe.Vector2("glide", new Vector2(0, 1));

    /// <summary>Beats a second, and semitones.</summary>
    private readonly Vector2 m_vibrato = recipe.Vector2("vibrato");

    /// <summary>Semitones between the left and the right ear, which makes a sound wide.</summary>
    private readonly float m_detune = recipe.Number("detune", 0, min: 0, max: 1);
    private readonly float m_attack = recipe.Number("attack", 0.004f, min: 0.001f, max: 4);
    private readonly float m_release = recipe.Number("release", 0.3f, min: 0.01f, max: 3);

    /// <summary>The left and right samples of one note, held for some seconds and then released.</summary>
    public Vector2[] Play(float hertz, float seconds)
    {
        var tone = new Vector2[(int)((seconds + m_release) * Sound.SAMPLE_RATE)];
        var phases = Phases(hertz, tone.Length);
        foreach (var partial in m_partials.Where(partial => partial.X * hertz < HIGHEST_HERTZ))
        {
            AddPartial(tone, phases, partial);
        }

        AddNoise(tone, hertz);
        for (var i = 0; i < tone.Length; i++)
        {
            var time = (float)i / Sound.SAMPLE_RATE;
            var left = 1 - Maths.SmoothStep(seconds, seconds + m_release, time);
            tone[i] *= Maths.SmoothStep(0, m_attack, time) * left * left;
        }

        return tone;
    }

    private static float FadePerSample(float seconds) => MathF.Exp(-1 / (seconds * Sound.SAMPLE_RATE));

    private static float Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    /// <summary>How many cycles of the pitch have passed at each sample.</summary>
    private double[] Phases(float hertz, int length)
    {
        var phases = new double[length];
        for (var i = 1; i < length; i++)
        {
            var time = (float)i / Sound.SAMPLE_RATE;
            var bend = (m_glide.X * (1 - Maths.Clamp01(time / m_glide.Y)))
                + (m_vibrato.Y * Maths.Clamp01(time / VIBRATO_SWELL_SECONDS) * Sine(m_vibrato.X * time));
            phases[i] = phases[i - 1] + (hertz * (bend == 0 ? 1 : Notation.Interval(bend)) / Sound.SAMPLE_RATE);
        }

        return phases;
    }

    private void AddPartial(Vector2[] tone, double[] phases, Vector3 partial)
    {
        var spread = Notation.Interval(m_detune / 2);
        var (level, fade) = (partial.Y, FadePerSample(partial.Z));
        for (var i = 0; i < tone.Length && level > 1e-5f; i++, level *= fade)
        {
            var left = Sine(phases[i] * partial.X / spread);
            tone[i] += new Vector2(left, m_detune == 0 ? left : Sine(phases[i] * partial.X * spread)) * level;
        }
    }

    private void AddNoise(Vector2[] tone, float hertz)
    {
#pragma warning disable RS0030 // Noise of its own, seeded, so that a sound is the same in every run and leaves the game's chance alone.
        var random = new Random(0);
#pragma warning restore RS0030
        var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz * m_noise.X, HIGHEST_HERTZ / 2) / Sound.SAMPLE_RATE);
        var (level, low, band) = (m_noise.Y, 0f, 0f);
        var fade = FadePerSample(m_noise.Z);
        for (var i = 0; i < tone.Length && level > 1e-5f; i++, level *= fade)
        {
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2) - 1 - low - (NOISE_RESONANCE * band));
            tone[i] += new Vector2(band * level);
        }
    }
}
