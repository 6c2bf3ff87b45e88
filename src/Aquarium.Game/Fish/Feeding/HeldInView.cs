namespace Aquarium.Game.Fishes;

/// <summary>
/// Shows its object as if it hung above its parent, but holds it out toward the camera, clear of a bowl's rim or lid,
/// and lowers it where the window's top would cut it off.
/// </summary>
public sealed class HeldInView(float height, float headroom) : Component
{
    private const float SHARE_OF_THE_WAY = 0.3f;

    /// <summary>Any lower, and it would be under the water that it is held over.</summary>
    private const float LOWEST = -0.6f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 origin = Owner.Parent!.Position;
        Vector3 onScreen = camera.WorldToScreen(origin);
        float room = camera.ScreenToWorld(new Vector2(onScreen.X, camera.PixelSize.Y), onScreen.Z).Y - origin.Y;
        Vector3 seeming = origin + Vector3.UnitY * Math.Clamp(room - headroom, LOWEST, height);

        Owner.Position = Vector3.Lerp(seeming, camera.Owner.Position, SHARE_OF_THE_WAY);
        Owner.Rotation = camera.Owner.Rotation;
        Owner.LocalScale = new Vector3(1f - SHARE_OF_THE_WAY);
    }
}
