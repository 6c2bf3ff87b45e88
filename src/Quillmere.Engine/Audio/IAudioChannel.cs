namespace Quillmere.Engine;

/// <summary>A group of voices that share a volume and a pitch.</summary>
public interface IAudioChannel
{
    float Volume { get; set; }

    float Pitch { get; set; }

    bool IsPaused { get; set; }

    bool IsPlaying { get; }

    /// <summary>Adds a voice beside those that still sound. A sound that is not rendered yet begins as soon as it is.</summary>
    void Play(Sound sound, bool loop);

    void Stop();
}
