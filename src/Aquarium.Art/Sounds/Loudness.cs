namespace Aquarium.Art;

/// <summary>Measures samples roughly as the ear does.</summary>
public static class Loudness
{
    private const int WINDOW = Sound.SAMPLE_RATE / 10 * Sound.CHANNELS;
    private const int WINDOW_STEP = WINDOW / 5;

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        for (var start = 0; start < samples.Length; start += WINDOW_STEP)
        {
            var energy = 0f;
            foreach (var sample in samples.Slice(start, Math.Min(WINDOW, samples.Length - start)))
            {
                energy += sample * sample;
            }

            loudest = MathF.Max(loudest, energy);
        }

        return 10 * MathF.Log10(loudest / WINDOW);
    }

    public static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    public static float ToFactor(float decibels) => MathF.Pow(10, decibels / 20);
}
