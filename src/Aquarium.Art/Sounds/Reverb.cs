namespace Aquarium.Art;

/// <summary>A soft room: a few echoes of unrelated lengths that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private const float FEEDBACK = 0.86f;
    private const float DULLING = 0.45f;
    private const float RETURN_LEVEL = 0.6f;
    private const int LEAD_IN_SECONDS = 6;

    private static readonly int[] ECHO_FRAMES = [1031, 1327, 1523, 1871, 2053, 2311, 2699, 3001];

    private readonly float[][] m_echoes = [.. ECHO_FRAMES.Select(frames => new float[frames])];
    private readonly int[] m_places = new int[ECHO_FRAMES.Length];
    private readonly float[] m_dulled = new float[ECHO_FRAMES.Length];

    /// <summary>A loop's room is first filled with the loop's end, as it is each time the loop comes round.</summary>
    public static void Apply(float[] samples, float amount, bool loops)
    {
        var room = new Reverb();
        var leadIn = loops ? Math.Min(samples.Length, LEAD_IN_SECONDS * Sound.SAMPLE_RATE * Sound.CHANNELS) : 0;
        for (var i = samples.Length - leadIn; i < samples.Length; i += Sound.CHANNELS)
        {
            room.Hear(samples[i] + samples[i + 1]);
        }

        for (var i = 0; i < samples.Length; i += Sound.CHANNELS)
        {
            var echo = room.Hear(samples[i] + samples[i + 1]) * amount * RETURN_LEVEL;
            samples[i] += echo.X;
            samples[i + 1] += echo.Y;
        }
    }

    private Vector2 Hear(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < m_echoes.Length; i++)
        {
            sum += m_dulled[i] += (1 - DULLING) * (m_echoes[i][m_places[i]] - m_dulled[i]);
        }

        // Taking twice the mean from each echo mixes them all without adding energy.
        var mixed = 2 * sum / m_echoes.Length;
        for (var i = 0; i < m_echoes.Length; i++)
        {
            m_echoes[i][m_places[i]] = (sample / 2) + (FEEDBACK * (m_dulled[i] - mixed));
            m_places[i] = m_places[i] + 1 == m_echoes[i].Length ? 0 : m_places[i] + 1;
        }

        return new Vector2(m_dulled[0] - m_dulled[2] + m_dulled[5] - m_dulled[7], m_dulled[1] - m_dulled[3] + m_dulled[4] - m_dulled[6]);
    }
}
