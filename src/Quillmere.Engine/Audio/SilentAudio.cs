namespace Quillmere.Engine;

/// <summary>Audio output that plays nothing and remembers what it was last asked to play.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public IAudioChannel Music { get; } = new Channel();

    public IAudioChannel Effects { get; } = new Channel();

    /// <summary>One of the two silent channels.</summary>
    public sealed class Channel : IAudioChannel
    {
        private bool m_isLooping;

        public event Action<Sound>? Played;

        public event Action? Stopped;

        public float Volume { get; set; } = 1;

        public float Pitch { get; set; } = 1;

        public bool IsPaused { get; set; }

        public bool IsPlaying => m_isLooping && !IsPaused;

        public void Play(Sound sound, bool loop)
        {
            m_isLooping |= loop;
            Played?.Invoke(sound);
        }

        public void Stop()
        {
            m_isLooping = false;
            Stopped?.Invoke();
        }
    }
}
