namespace Quillmere.Engine;

/// <summary>A piece of audio, rendered in the background when it is first wanted.</summary>
public sealed class Sound(string name, Func<float[]> render)
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    /// <summary>What a sample of 1 is stored as.</summary>
    public const float FULL_SCALE = 32768f;

    private readonly Lazy<Task<short[]>> m_samples = new(() => Task.Run(() => Stored(render())));

    public string Name { get; } = name;

    /// <summary>
    /// Left and right samples in turn, in sixteen bits: a tune of a minute and a half would hold 36 MB as floats for as long
    /// as it is kept. <see cref="FULL_SCALE"/> stands for 1. Asking starts the rendering.
    /// </summary>
    public Task<short[]> Samples => m_samples.Value;

    /// <summary>The stored samples as they were rendered, between -1 and 1.</summary>
    public static float[] Played(short[] samples) => Array.ConvertAll(samples, sample => sample / FULL_SCALE);

    private static short[] Stored(float[] rendered) =>
        Array.ConvertAll(rendered, sample => (short)Math.Clamp(MathF.Round(sample * FULL_SCALE), short.MinValue, short.MaxValue));
}
