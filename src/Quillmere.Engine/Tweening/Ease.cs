namespace Quillmere.Engine;

/// <summary>How a motion spreads over its time; the default is <see cref="OutQuad"/>.</summary>
public readonly struct Ease(Func<float, float> shape)
{
    /// <summary>Makes a back ease swing a tenth of the way past its end.</summary>
    private const float USUAL_OVERSHOOT = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = Backwards(InQuad);
    public static readonly Ease InOutQuad = ThereAndBack(InQuad);
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = Backwards(InCubic);
    public static readonly Ease InOutCubic = ThereAndBack(InCubic);
    public static readonly Ease OutBack = OutBackBy(USUAL_OVERSHOOT);
    public static readonly Ease OutBounce = new(Bounce);

    private readonly Func<float, float>? m_shape = shape;

    public static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1f) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => Backwards(InBackBy(overshoot));

    /// <summary>The share of the way covered at a share of the time; exactly 0 and 1 at the ends.</summary>
    public float At(float time) => time <= 0f ? 0f : time >= 1f ? 1f : (m_shape ?? OutQuad.m_shape!)(time);

    private static Ease Backwards(Ease ease) => new(t => 1f - ease.At(1f - t));

    private static Ease ThereAndBack(Ease ease) => new(t => t < 0.5f ? ease.At(2f * t) / 2f : 1f - ease.At(2f - 2f * t) / 2f);

    // A dropped ball: one fall and three hops, each half as long as the one before.
    private static float Bounce(float time)
    {
        float t = time * 2.75f;
        (float peak, float halfSpan) = t switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfSpan * halfSpan + (t - peak) * (t - peak);
    }
}
