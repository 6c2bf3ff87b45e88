namespace Aquarium.Art;

/// <summary>Moves a tile of scenery by whole laps, so that it is never more than half a lap from the camera.</summary>
internal sealed class Conveyor(Vector3 along, float lap) : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        float laps = MathF.Round(Vector3.Dot(camera.Owner.Position - Owner.Position, along) / lap);
        if (laps != 0f)
        {
            Owner.Position += along * (laps * lap);
        }
    }
}
