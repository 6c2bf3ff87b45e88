namespace Quillmere.Desktop;

/// <summary>
/// Copies textures of things that move onto a few large pages on the card, so that things that wear different ones
/// are drawn in one call: a software rasteriser spends more on a change of texture than on a small fish's pixels.
/// </summary>
internal sealed class SkinPages : IDisposable
{
    private const int LARGEST = 512;

    private readonly GraphicsContext m_context;
    private readonly TextureCache m_textures;
    private readonly List<SkinPage> m_pages = [];
    private readonly GpuCache<Texture, SkinPlace> m_places;

    public SkinPages(GraphicsContext context, TextureCache textures)
    {
        (m_context, m_textures) = (context, textures);
        m_places = new GpuCache<Texture, SkinPlace>(Lay, _ => true, GiveBack);
        textures.PlaceOnPage = PlaceOnPage;
    }

    public int PageCount => m_pages.Count;

    /// <summary>
    /// Whether a look's textures can lie on a page: ones that do not tile, whose sides are whole blocks, and a glow, if
    /// any, at half the size. A sharper painting, for a close view, is drawn by itself.
    /// </summary>
    public static bool Fits(Texture texture, Texture? glow) =>
        IsPlain(texture) && texture.Width % SkinPage.BLOCK == 0 && texture.Height % SkinPage.BLOCK == 0
        && texture.Width <= LARGEST && texture.Height <= LARGEST
        && (glow is null || IsPlain(glow) && glow.Width * SkinPage.GLOW_SHRINK == texture.Width
            && glow.Height * SkinPage.GLOW_SHRINK == texture.Height);

    /// <summary>Where a look's textures lie, copying them onto a page first when they are new there or have changed.</summary>
    public SkinPlace PlaceOf(Texture texture, Texture? glow)
    {
        SkinPlace place = m_places.Get(texture);
        if (place.Version != texture.Version)
        {
            m_places.Forget(texture);
            place = m_places.Get(texture);
        }

        if (glow is not null && place.GlowVersion != glow.Version)
        {
            place.GlowVersion = glow.Version;
            uint own = m_textures.Bind(glow, (int)eTextureSlot.Glow, mipmaps: true);
            Copy(own, place.Page.GlowHandle, place.X / SkinPage.GLOW_SHRINK, place.Y / SkinPage.GLOW_SHRINK, glow.Width, glow.Height,
                SkinPage.LEVELS - 1);
        }

        return place;
    }

    public void Sweep()
    {
        m_places.Sweep();
        for (int i = m_pages.Count - 1; i >= 0; i--)
        {
            if (m_pages[i].SkinCount == 0)
            {
                m_pages[i].Dispose();
                m_pages.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        m_places.Dispose();
        m_pages.ForEach(static page => page.Dispose());
        m_pages.Clear();
    }

    /// <summary>Copies every size of the texture's own copy on the card, which makes them, onto free blocks of a page.</summary>
    private SkinPlace Lay(Texture texture)
    {
        uint own = m_textures.Bind(texture, (int)eTextureSlot.Color, mipmaps: true);
        (int width, int height) = (texture.Width, texture.Height);
        SkinPage? page = null;
        (int x, int y) = (0, 0);
        foreach (SkinPage candidate in m_pages)
        {
            if (candidate.TryTake(width, height, out x, out y))
            {
                page = candidate;
                break;
            }
        }

        if (page is null)
        {
            page = new SkinPage(m_context);
            m_pages.Add(page);
            page.TryTake(width, height, out x, out y);
        }

        Copy(own, page.Handle, x, y, width, height, SkinPage.LEVELS);

        // A texture whose pixels the renderer holds keeps one copy of them on the card, not two.
        bool holdsPixels = !texture.HasPixels;
        if (holdsPixels)
        {
            m_textures.Forget(texture);
        }

        return new SkinPlace(page, x, y, width, height) { Version = texture.Version, HoldsPixels = holdsPixels };
    }

    private SkinPlace? PlaceOnPage(Texture texture) =>
        m_places.TryGet(texture, out SkinPlace? place) && place.HoldsPixels && place.Version == texture.Version ? place : null;

    private unsafe void GiveBack(Texture texture, SkinPlace place)
    {
        if (!place.HoldsPixels || texture.HasPixels)
        {
            return;
        }

        byte[] pixels = new byte[texture.Width * texture.Height * Texture.BYTES_PER_PIXEL];
        fixed (byte* start = pixels)
        {
            m_context.Gl.GetTextureSubImage(place.Page.Handle, 0, place.X, place.Y, 0, (uint)texture.Width, (uint)texture.Height, 1,
                PixelFormat.Rgba, PixelType.UnsignedByte, (uint)pixels.Length, start);
        }

        Alpha.Straighten(pixels);
        texture.TakeBackPixels(pixels);
    }

    private static bool IsPlain(Texture texture) => !texture.Repeats && texture is not RenderTexture;

    private void Copy(uint from, uint to, int x, int y, int width, int height, int levels)
    {
        for (int level = 0; level < levels; level++)
        {
            m_context.Gl.CopyImageSubData(from, CopyImageSubDataTarget.Texture2D, level, 0, 0, 0,
                to, CopyImageSubDataTarget.Texture2D, level, x >> level, y >> level, 0,
                (uint)(width >> level), (uint)(height >> level), 1);
        }
    }
}
