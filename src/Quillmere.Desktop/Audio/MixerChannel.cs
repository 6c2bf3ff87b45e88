/*
 * Play adds a voice and Stop only marks voices as stopping; AddTo mixes them and removes each one
 * that reports its end. The list is shared between threads, so it is touched only under the lock.
 * Volume, pitch and pause are handed to the voices anew with each block.
 */
namespace Quillmere.Desktop;

/// <summary>Voices that share a volume and a pitch. The game starts them; the audio thread plays them.</summary>
internal sealed class MixerChannel : IAudioChannel
{
    private const int MOST_VOICES = 24;

    private readonly Lock m_lock = new();
    private readonly List<Voice> m_voices = [];

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool IsPaused { get; set; }

    public bool IsPlaying
    {
        get
        {
            lock (m_lock)
            {
                return !IsPaused && m_voices.Exists(static voice => !voice.IsStopping);
            }
        }
    }

    public void Play(Sound sound, bool loop)
    {
        var voice = new Voice(sound, loop);
        lock (m_lock)
        {
            if (m_voices.Count >= MOST_VOICES)
            {
                // The oldest voice not yet stopping makes room, but it stays listed until it has
                // faded, so the count can briefly pass 24.
                m_voices.Find(static old => !old.IsStopping)?.IsStopping = true;
            }

            m_voices.Add(voice);
        }
    }

    public void Stop()
    {
        lock (m_lock)
        {
            m_voices.ForEach(static voice => voice.IsStopping = true);
        }
    }

    public void AddTo(Span<float> output)
    {
        lock (m_lock)
        {
            // Backwards, so that a removal shifts only voices already mixed.
            for (int i = m_voices.Count - 1; i >= 0; i--)
            {
                if (!m_voices[i].AddTo(output, Volume, Pitch, IsPaused))
                {
                    m_voices.RemoveAt(i);
                }
            }
        }
    }
}
