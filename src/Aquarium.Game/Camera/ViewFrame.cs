namespace Aquarium.Game;

/// <summary>On a bowl's default target: the field of view at which the bowl just fills a window of a given aspect.</summary>
/// <param name="heightShareTurned">
/// The share of a turned window's height that the bowl may take, so that it stands clear of the HUD's bars above and
/// below it. Upright, the bowl is as wide as the window, which leaves the bars their room.
/// </param>
public sealed class ViewFrame(Func<float, float> fieldOfViewFor, float heightShareTurned = 1f) : Component
{
    public float FieldOfViewFor(float aspect)
    {
        float fieldOfView = fieldOfViewFor(aspect);
        if (aspect <= 1f || heightShareTurned >= 1f)
        {
            return fieldOfView;
        }

        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f) / heightShareTurned;
        return float.RadiansToDegrees(2f * MathF.Atan(halfHeight));
    }
}
