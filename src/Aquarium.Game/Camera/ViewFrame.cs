namespace Aquarium.Game.Cameras;

/// <summary>
/// On a bowl's default target: the field of view at which the bowl just fills a window of a given aspect, and at which
/// its height keeps to a share of the window's, so that it stands clear of the HUD's bars along the window's top and foot.
/// </summary>
public sealed class ViewFrame(Func<float, float> fieldOfViewFor, float heightShareUpright = 1f, float heightShareTurned = 1f) : Component
{
    /// <summary>An aspect so wide that the bowl's height alone decides the lens.</summary>
    private const float HEIGHT_ONLY = float.MaxValue;

    public float FieldOfViewFor(float aspect)
    {
        float share = aspect > 1f ? heightShareTurned : heightShareUpright;
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfViewFor(HEIGHT_ONLY)) / 2f) / share;
        return MathF.Max(fieldOfViewFor(aspect), float.RadiansToDegrees(2f * MathF.Atan(halfHeight)));
    }
}
