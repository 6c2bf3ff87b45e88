/*
 * Lets the music and effects channels add their voices to one cleared buffer, then bends any peaks
 * back towards full scale.
 */
namespace Quillmere.Desktop;

/// <summary>Adds the two channels up into one stereo signal that never clips.</summary>
internal sealed class Mixer : IAudioOutput
{
    private const float KNEE = 0.8f;

    private readonly MixerChannel m_music = new();
    private readonly MixerChannel m_effects = new();

    public IAudioChannel Music => m_music;

    public IAudioChannel Effects => m_effects;

    public void Mix(Span<float> output)
    {
        output.Clear();
        m_music.AddTo(output);
        m_effects.AddTo(output);
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - KNEE;
            if (excess > 0f)
            {
                // Tanh approaches 1, so the result stays within full scale: a sum of 1.0 becomes
                // 0.8 + 0.2 * tanh(1), about 0.95.
                sample = MathF.CopySign(KNEE + (1f - KNEE) * MathF.Tanh(excess / (1f - KNEE)), sample);
            }
        }
    }
}
