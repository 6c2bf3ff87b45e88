namespace Quillmere.Desktop;

/// <summary>Fills what the solids left empty with the backdrop.</summary>
internal sealed class BackdropPass(GL gl, TextureCache textures, ScreenTriangle screen) : IDisposable
{
    private readonly ShaderVariants<eFeature> m_programs = new(gl, "Screen.vert", "Backdrop.frag");

    [Flags]
    private enum eFeature
    {
        Gradient = 0,
        Pictured = 1 << 0,
        Flat = 1 << 1,
        Graded = 1 << 2,
        Filtered = 1 << 3,
    }

    /// <param name="finish">The parts of the picture's finish that its fragments take; nothing is occluded that far.</param>
    public void Draw(Backdrop backdrop, in Lens lens, eSurfaceFeature finish)
    {
        // Parallel rays all see the same point of a panorama.
        eFeature features = backdrop.IsFlat || lens.Viewpoint.IsOrthographic ? eFeature.Flat : eFeature.Gradient;
        features |= ((finish & eSurfaceFeature.Graded) != 0 ? eFeature.Graded : 0)
            | ((finish & eSurfaceFeature.Filtered) != 0 ? eFeature.Filtered : 0);
        Vector2 shownShare = Vector2.One;
        if (backdrop.Picture is { } picture)
        {
            features |= eFeature.Pictured;
            textures.Bind(picture, (int)eTextureSlot.Color);
            shownShare = lens.HalfSize / new Vector2(picture.Width, picture.Height);
            shownShare /= MathF.Max(shownShare.X, shownShare.Y);
        }

        m_programs[features].Use(
            backdrop.Top.Rgba, backdrop.Horizon.Rgba, backdrop.Bottom.Rgba, new Vector4(shownShare, backdrop.Repeats, 0f));
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        screen.Draw();
    }

    public void Dispose() => m_programs.Dispose();
}
