namespace Quillmere.Desktop;

/// <summary>Copies a 3D picture to its target, with smooth edges, occlusion, grade, filter and vignette in the one pass.</summary>
internal sealed class FinishPass(GL gl, TextureCache textures, ScreenTriangle screen) : IDisposable
{
    private readonly OcclusionPass m_occlusion = new(gl, screen);
    private readonly ShaderVariants<eFeature> m_programs = new(gl, "Screen.vert", "Finish.frag");

    [Flags]
    private enum eFeature
    {
        Copy = 0,
        Graded = 1 << 0,
        Occluded = 1 << 1,
        Filtered = 1 << 2,
        Flipped = 1 << 3,
        Smoothed = 1 << 4,
    }

    /// <param name="topRowFirst">True for a target that is used as a texture.</param>
    /// <param name="lateOcclusion">Where given, the occlusion is the one that it found at the end of the last frame.</param>
    public void Draw(Surface scene, PostProfile? post, DrawTarget target, bool topRowFirst, FrameOcclusion? lateOcclusion = null)
    {
        bool isOccluded = lateOcclusion?.Bind(post) ?? PictureFinish.IsOccluded(post);
        scene.Resolve(withDepth: isOccluded && lateOcclusion is null);
        if (isOccluded && lateOcclusion is null)
        {
            m_occlusion.Draw(scene.Depth, scene.Width, scene.Height, post!.AmbientOcclusion);
        }

        var finish = new PictureFinish(post, target, isOccluded);
        eFeature features = (topRowFirst ? eFeature.Flipped : 0)
            | ((finish.Parts & eSurfaceFeature.Graded) != 0 ? eFeature.Graded : 0)
            | ((finish.Parts & eSurfaceFeature.Occluded) != 0 ? eFeature.Occluded : 0)
            | ((finish.Parts & eSurfaceFeature.Filtered) != 0 ? eFeature.Filtered : 0);

        // A picture with fewer pixels than its target is stretched as it is finished, in one pass into the target: its
        // filtered reads soften its edges already, and a second pass would make a software rasteriser stop to read the first.
        bool isStretched = scene.Width < target.Width && scene.Height < target.Height;
        features |= scene.IsMultisampled || isStretched ? 0 : eFeature.Smoothed;
        if (finish.Gel is { } gel)
        {
            textures.Bind(gel, (int)eTextureSlot.Filter);
        }

        target.Bind(gl);
        gl.BindTextureAt(eTextureSlot.Color, scene.Color);
        m_programs[features].Use(
            finish.Gain, finish.Grade, finish.GelColor, finish.GelPlacement, new Vector4(1f / scene.Width, 1f / scene.Height, 0f, 0f));
        screen.Draw();
    }

    public void Dispose()
    {
        m_occlusion.Dispose();
        m_programs.Dispose();
    }
}
