namespace Aquarium.Art;

/// <summary>A model and the direction from which it looks its best.</summary>
/// <param name="Yaw">0 looks along +Z.</param>
/// <param name="Pitch">A positive pitch looks down.</param>
public readonly record struct Portrait(SceneObject Subject, float Yaw, float Pitch)
{
    private const float FILL = 0.92f;

    public Shot Shot => new(Viewpoint.Framing(Subject, Yaw, Pitch, fill: FILL)) { ShowsCaustics = false };
}
