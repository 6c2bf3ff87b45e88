namespace Aquarium.Art;

/// <summary>A model and the direction from which it looks its best.</summary>
/// <param name="Yaw">0 looks along +Z.</param>
/// <param name="Pitch">A positive pitch looks down.</param>
public readonly record struct Portrait(SceneObject Subject, float Yaw, float Pitch)
{
    private const float FILL = 0.92f;

    /// <summary>A square picture of the subject, outlined, on a clear ground.</summary>
    public Texture Photograph(IRenderer renderer, int size)
    {
        var shot = new Shot(Viewpoint.Framing(Subject, Yaw, Pitch, fill: FILL)) { ShowsCaustics = false };
        Texture picture = renderer.Photograph(Subject, shot, size, size);
        IconOutline.Draw(picture);
        return picture;
    }
}
