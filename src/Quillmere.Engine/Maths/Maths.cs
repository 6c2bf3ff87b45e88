namespace Quillmere.Engine;

/// <summary>Small sums on single numbers. Angles are in degrees.</summary>
public static class Maths
{
    public const float TO_RADIANS = MathF.PI / 180;
    public const float TO_DEGREES = 180 / MathF.PI;

    /// <summary>Bounds a value to 0..1; not-a-number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The value a share of the way between two others; the share is bounded to 0..1.</summary>
    public static float Lerp(float from, float to, float share) => from + ((to - from) * Clamp01(share));

    /// <summary>How far, in 0..1, a value is on the way between two others.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="ShareOf"/>, with a soft start and end.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = ShareOf(from, to, value);
        return share * share * (3 - (2 * share));
    }

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Approach(float value, float target, float maxStep) => value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>One step of a critically damped spring, which gets near its target in about <paramref name="smoothTime"/>.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = value - target;
        var drift = (velocity + (stiffness * offset)) * seconds;
        velocity = (velocity - (stiffness * drift)) * decay;
        return target + ((offset + drift) * decay);
    }

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
