namespace Aquarium.Game.Effects;

/// <summary>Keeps its object's forward axis pointing at the camera.</summary>
public sealed class CBillboard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Face(camera.Owner.Position);
        }
    }
}
