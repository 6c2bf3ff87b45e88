namespace Aquarium.Art;

/// <summary>Keeps a camera's lens just wide enough for a frame at some distance, whatever the window's shape.</summary>
internal sealed class Framer(Camera camera, Vector2 frame, float distance) : Component
{
    private Vector3? m_home;

    /// <summary>
    /// In a window wider than it is tall, how far the frame stands left of the middle, as a share of the picture's
    /// width: the camera steps that far to its right, and leaves room beside the frame.
    /// </summary>
    public float AsideTurned { get; init; }

    public static float FieldOfView(Vector2 frame, float distance, float aspect) =>
        float.RadiansToDegrees(2f * MathF.Atan(MathF.Max(frame.Y, frame.X / aspect) / 2f / distance));

    protected override void OnLateFrame()
    {
        float aspect = camera.Aspect;
        camera.FieldOfView = FieldOfView(frame, distance, aspect);
        if (AsideTurned == 0f)
        {
            return;
        }

        var home = m_home ??= Owner.LocalPosition;
        float width = 2f * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f) * distance * aspect;
        float aside = aspect > 1f ? AsideTurned * width : 0f;
        Owner.LocalPosition = home + Vector3.Transform(Vector3.UnitX * aside, Owner.LocalRotation);
    }
}
