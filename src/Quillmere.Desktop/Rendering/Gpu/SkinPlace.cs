namespace Quillmere.Desktop;

/// <summary>Where a texture lies on a <see cref="SkinPage"/>, and the looks of its wearers there.</summary>
internal sealed class SkinPlace(SkinPage page, int x, int y, int width, int height) : IDisposable
{
    private Material? m_lastOwn;
    private Material? m_lastOnPage;

    public SkinPage Page { get; } = page;

    public int Version { get; init; }

    /// <summary>Whether the page holds the pixels that the texture gave up, which it gives back when the place is freed.</summary>
    public bool HoldsPixels { get; init; }

    /// <summary>The version of the glow copied beside it; -1 while none is.</summary>
    public int GlowVersion { get; set; } = -1;

    public int X => x;

    public int Y => y;

    public int Width => width;

    public int Height => height;

    /// <summary>Moves a mesh's texture coordinates, after their own scale and offset, onto the page.</summary>
    public Vector4 Map(Vector4 uvScaleAndOffset)
    {
        // The page's rows run from the top, as the texture's do, while a mesh's v runs from the bottom.
        var scale = new Vector2(width, height) / SkinPage.SIZE;
        var offset = new Vector2(x / (float)SkinPage.SIZE, 1f - (y + height) / (float)SkinPage.SIZE);
        Vector2 ownScale = new Vector2(uvScaleAndOffset.X, uvScaleAndOffset.Y) * scale;
        Vector2 ownOffset = new Vector2(uvScaleAndOffset.Z, uvScaleAndOffset.W) * scale + offset;
        return new Vector4(ownScale.X, ownScale.Y, ownOffset.X, ownOffset.Y);
    }

    /// <inheritdoc cref="SkinPage.LookOf"/>
    public Material LookOf(Material own)
    {
        if (!ReferenceEquals(own, m_lastOwn))
        {
            (m_lastOwn, m_lastOnPage) = (own, Page.LookOf(own));
        }

        return m_lastOnPage!;
    }

    public void Dispose() => Page.Free(x, y, width, height);
}
