namespace Aquarium.Game.Cameras;

/// <summary>
/// On a bowl's default target: the field of view that fits the bowl's subject to a window of a given aspect from the
/// bowl's starting distance, and how much more of the bowl a camera pulled back from there may take in.
/// </summary>
/// <param name="fieldOfViewFor">The lens, in degrees from bottom to top, for a window's aspect.</param>
/// <param name="startDistance">The distance from the target at which that lens frames the subject.</param>
/// <param name="reach">
/// How many times the first view's width a camera pulled back still sees, upright (X) and turned (Y). Past that the
/// lens narrows as the camera backs away, so that the subject keeps filling the window rather than shrinking into a
/// strip of empty water or table.
/// </param>
public sealed class ViewFrame(Func<float, float> fieldOfViewFor, float startDistance, Vector2 reach) : Component
{
    public float FieldOfViewFor(float aspect) => fieldOfViewFor(aspect);

    /// <summary>The lens for a window's aspect with the camera at a distance from the target.</summary>
    public float FieldOfViewFor(float aspect, float distance)
    {
        float fieldOfView = fieldOfViewFor(aspect);
        float farthest = startDistance * (aspect > 1f ? reach.Y : reach.X);
        if (distance <= farthest)
        {
            return fieldOfView;
        }

        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f) * farthest / distance;
        return float.RadiansToDegrees(2f * MathF.Atan(halfHeight));
    }

    /// <summary>
    /// Frames a bowl's water as seen from its first viewpoint, so that its fish show at a size that reads: the water
    /// takes the given share of the window's width and height, whichever is reached first. A share over 1 lets the
    /// water's outer edge run out of the window, where a narrow window would otherwise shrink the whole bowl.
    /// </summary>
    /// <param name="shareUpright">Width and height shares in a window taller than it is wide.</param>
    /// <param name="shareTurned">The same in a window wider than it is tall.</param>
    /// <param name="outline">Points around the water's outside.</param>
    public static ViewFrame OnWater(Viewpoint eye, float startDistance, Vector2 reach, IEnumerable<Vector3> outline, Vector2 shareUpright, Vector2 shareTurned)
    {
        Vector2 slope = Slopes(eye, outline);
        return new ViewFrame(aspect =>
        {
            Vector2 share = aspect > 1f ? shareTurned : shareUpright;
            float halfHeight = MathF.Max(slope.Y / share.Y, slope.X / (share.X * aspect));
            return float.RadiansToDegrees(2f * MathF.Atan(halfHeight));
        }, startDistance, reach);
    }

    /// <summary>The widest sideways and upright slopes from the eye to the points in front of it.</summary>
    private static Vector2 Slopes(Viewpoint eye, IEnumerable<Vector3> outline)
    {
        var slope = Vector2.Zero;
        foreach (Vector3 point in outline)
        {
            Vector3 seen = Vector3.Transform(point - eye.Position, Quaternion.Conjugate(eye.Rotation));
            if (seen.Z > 0f)
            {
                slope = Vector2.Max(slope, new Vector2(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / seen.Z);
            }
        }

        return slope;
    }
}
