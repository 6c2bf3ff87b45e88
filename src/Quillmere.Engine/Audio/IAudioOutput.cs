namespace Quillmere.Engine;

/// <summary>The loudspeakers: one channel for music and one for effects.</summary>
public interface IAudioOutput
{
    IAudioChannel Music { get; }

    IAudioChannel Effects { get; }
}
