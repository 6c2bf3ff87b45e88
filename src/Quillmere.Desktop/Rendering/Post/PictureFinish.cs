namespace Quillmere.Desktop;

/// <summary>
/// What a picture's finish does and with which settings, as Finish.glsl reads them: the finish pass from its parameters,
/// and the surface shader, for a picture drawn straight into the window, from the view block.
/// </summary>
internal readonly struct PictureFinish
{
    public readonly Vector4 Gain;
    public readonly Vector4 Grade;
    public readonly Vector4 GelColor;
    public readonly Vector4 GelPlacement;

    /// <summary>The picture's corner in its target, and one over its size.</summary>
    public readonly Vector4 Picture;

    /// <param name="hasOcclusion">Whether an occlusion map is bound for the picture.</param>
    public PictureFinish(PostProfile? post, DrawTarget picture, bool hasOcclusion)
    {
        Parts = hasOcclusion ? eSurfaceFeature.Occluded : eSurfaceFeature.Plain;
        Picture = new Vector4(picture.X, picture.Y, 1f / Math.Max(picture.Width, 1), 1f / Math.Max(picture.Height, 1));
        if (post is null)
        {
            return;
        }

        Parts |= eSurfaceFeature.Graded;
        Gain = post.Tint.Rgba * post.Exposure;
        Grade = new Vector4(post.Contrast, post.Saturation, post.Vignette, 0f);
        if (post.Filter is { } filter)
        {
            Parts |= eSurfaceFeature.Filtered;
            GelColor = filter.color.Rgba;
            GelPlacement = new Vector4(filter.offsetX, filter.offsetY, filter.scale, 0f);
            Gel = filter.texture ?? Texture.White;
        }
    }

    /// <summary>None for a picture that is finished later, or not at all.</summary>
    public eSurfaceFeature Parts { get; }

    /// <summary>The gel's picture, where the finish has one.</summary>
    public Texture? Gel { get; }

    public static bool IsOccluded(PostProfile? post) => post is { AmbientOcclusion: { Enabled: true, Intensity: > 0f } };
}
