namespace Aquarium.Art;

/// <summary>Keeps a camera's lens just wide enough for a frame at some distance, whatever the window's shape.</summary>
internal sealed class Framer(Camera camera, Vector2 frame, float distance) : Component
{
    public static float FieldOfView(Vector2 frame, float distance, float aspect) =>
        float.RadiansToDegrees(2f * MathF.Atan(MathF.Max(frame.Y, frame.X / aspect) / 2f / distance));

    protected override void OnLateFrame() => camera.FieldOfView = FieldOfView(frame, distance, camera.Aspect);
}
