namespace Quillmere.Engine;

/// <summary>A piece of audio, rendered in the background when it is first wanted.</summary>
public sealed class Sound(string name, Func<float[]> render)
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    private readonly Lazy<Task<float[]>> m_samples = new(() => Task.Run(render));

    public string Name { get; } = name;

    /// <summary>Left and right samples in turn, between -1 and 1. Asking starts the rendering.</summary>
    public Task<float[]> Samples => m_samples.Value;
}
