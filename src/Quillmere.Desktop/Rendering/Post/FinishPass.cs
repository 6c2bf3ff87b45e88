namespace Quillmere.Desktop;

/// <summary>Copies a 3D picture to its target, with smooth edges, occlusion, grade, filter and vignette in the one pass.</summary>
internal sealed class FinishPass(GL gl, TextureCache textures, ScreenTriangle screen) : IDisposable
{
    private readonly OcclusionPass m_occlusion = new(gl, screen);

    /// <summary>
    /// A picture with fewer pixels than its target is finished at its own size and then stretched: each of its pixels is
    /// smoothed and graded once rather than once for every target pixel that it covers, which on a large window was most
    /// of the frame's pixel work.
    /// </summary>
    private readonly Surface m_finished = new(gl);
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

        bool isStretched = scene.Width < target.Width && scene.Height < target.Height;
        if (isStretched)
        {
            features &= ~eFeature.Flipped;
            m_finished.Begin(scene.Width, scene.Height);
        }
        else
        {
            target.Bind(gl);
        }

        gl.BindTextureAt(eTextureSlot.Color, scene.Color);
        m_programs[features].Use(parameters);
        screen.Draw();
        if (isStretched)
        {
            Stretch(target, topRowFirst);
        }
    }

    private void Stretch(DrawTarget target, bool topRowFirst)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_finished.Target.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        var (bottom, top) = topRowFirst ? (target.Y + target.Height, target.Y) : (target.Y, target.Y + target.Height);
        gl.BlitFramebuffer(0, 0, m_finished.Width, m_finished.Height, target.X, bottom, target.X + target.Width, top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        target.Bind(gl);
    }

    public void Dispose()
    {
        m_occlusion.Dispose();
        m_finished.Dispose();
        m_programs.Dispose();
    }
}
