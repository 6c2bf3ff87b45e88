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
        Texture picture = renderer.Photograph(Subject, Shot, size, size);
        IconOutline.Draw(picture);
        return picture;
    }

    /// <summary>As <see cref="Photograph"/>, read back while the game goes on: null until the picture has arrived.</summary>
    public Func<Texture?> PhotographLater(IRenderer renderer, int size)
    {
        var arriving = renderer.PhotographLater(Subject, Shot, size, size);
        Texture? outlined = null;
        return () =>
        {
            if (outlined is null && arriving() is { } picture)
            {
                IconOutline.Draw(picture);
                outlined = picture;
            }

            return outlined;
        };
    }

    private Shot Shot => new(Viewpoint.Framing(Subject, Yaw, Pitch, fill: FILL)) { ShowsCaustics = false };
}
