/*
 * Adds a sound's samples to the output block by block, keeping its position and gain between
 * calls. The position is fractional, so pitch is the step per frame, and values between two frames
 * are interpolated. Stopping and pausing both slope the gain to zero, but only stopping ends the
 * voice.
 */
namespace Quillmere.Desktop;

/// <summary>One playing of a sound. Every change of its loudness is a short slope, since a step would click.</summary>
internal sealed class Voice(Sound sound, bool loops)
{
    /// <summary>
    /// A slope from silence to full volume takes 15 milliseconds.
    /// </summary>
    private const float GAIN_PER_FRAME = 1f / (0.015f * Sound.SAMPLE_RATE);
    private const float LOWEST_PITCH = 0.05f;

    private readonly Task<short[]> m_samples = sound.Samples;
    private double m_position;
    private float m_gain;
    private bool m_hasBegun;

    public bool IsStopping { get; set; }

    /// <summary>False once it has no more to play.</summary>
    public bool AddTo(Span<float> output, float volume, float pitch, bool isPaused)
    {
        if (!m_samples.IsCompletedSuccessfully)
        {
            // Samples still loading keep the voice waiting at its start; a failed load or a stop
            // drops it.
            return !m_samples.IsCompleted && !IsStopping;
        }

#pragma warning disable RS0030 // Read only once it has finished.
        short[] samples = m_samples.Result;
#pragma warning restore RS0030
        int frames = samples.Length / Sound.CHANNELS;
        bool isFadingOut = IsStopping || isPaused;
        float wanted = isFadingOut ? 0f : volume;
        // The first block starts at the wanted gain, so the attack of a sound is not softened.
        m_gain = m_hasBegun ? m_gain : wanted;
        m_hasBegun = true;
        for (int at = 0; at < output.Length && m_position < frames; at += Sound.CHANNELS)
        {
            m_gain += Math.Clamp(wanted - m_gain, -GAIN_PER_FRAME, GAIN_PER_FRAME);
            if (isFadingOut && m_gain <= 0f)
            {
                // A paused voice stays listed with its position held, and slopes up from there on
                // resuming.
                return !IsStopping;
            }

            int frame = (int)m_position;
            // The last frame blends into the first when looping, else into itself.
            int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            for (int side = 0; side < Sound.CHANNELS; side++)
            {
                float from = samples[frame * Sound.CHANNELS + side];
                float to = samples[next * Sound.CHANNELS + side];
                output[at + side] += float.Lerp(from, to, (float)(m_position - frame)) * (m_gain / Sound.FULL_SCALE);
            }

            m_position += MathF.Max(pitch, LOWEST_PITCH);
            m_position = loops && m_position >= frames ? m_position % frames : m_position;
        }

        return m_position < frames;
    }
}
