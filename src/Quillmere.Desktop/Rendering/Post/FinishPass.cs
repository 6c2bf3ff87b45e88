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
    public void Draw(Surface scene, PostProfile? post, DrawTarget target, bool topRowFirst)
    {
        bool isOccluded = post is { AmbientOcclusion: { Enabled: true, Intensity: > 0f } };
        scene.Resolve(withDepth: isOccluded);
        eFeature features = (topRowFirst ? eFeature.Flipped : 0) | (isOccluded ? eFeature.Occluded : 0);
        features |= scene.IsMultisampled ? 0 : eFeature.Smoothed;
        Span<Vector4> parameters = stackalloc Vector4[5];
        parameters[4] = new Vector4(1f / scene.Width, 1f / scene.Height, 0f, 0f);
        if (post is not null)
        {
            features |= eFeature.Graded;
            parameters[0] = post.Tint.Rgba * post.Exposure;
            parameters[1] = new Vector4(post.Contrast, post.Saturation, post.Vignette, 0f);
            if (isOccluded)
            {
                m_occlusion.Draw(scene, post.AmbientOcclusion);
            }
        }

        if (post?.Filter is { } filter)
        {
            features |= eFeature.Filtered;
            parameters[2] = filter.color.Rgba;
            parameters[3] = new Vector4(filter.offsetX, filter.offsetY, filter.scale, 0f);
            textures.Bind(filter.texture ?? Texture.White, (int)eTextureSlot.Filter);
        }

        target.Bind(gl);
        gl.BindTextureAt(eTextureSlot.Color, scene.Color);
        m_programs[features].Use(parameters);
        screen.Draw();
    }

    public void Dispose()
    {
        m_occlusion.Dispose();
        m_programs.Dispose();
    }
}
