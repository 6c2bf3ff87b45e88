namespace Quillmere.Desktop;

/// <summary>Puts engine textures on the graphics card, premultiplied by alpha and with the top row at t = 0.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsContext m_context;
    private readonly GpuCache<Texture, GpuTexture> m_copies;
    private readonly GpuCache<Texture, GpuTexture> m_sharperCopies;

    /// <param name="takesPixels">
    /// Whether a texture that is not readable gives its pixels up once on the card, to have them back when it lies unused.
    /// Only for the one renderer of a run: another would find nothing to upload.
    /// </param>
    public TextureCache(GraphicsContext context, bool takesPixels = false)
    {
        m_context = context;
        m_copies = new(_ => new GpuTexture(context, takesPixels: takesPixels), source => source is not RenderTexture, LetGo);
        m_sharperCopies = new(_ => new GpuTexture(context, isSharper: true), _ => true);
    }

    public int Count => m_copies.Count + m_sharperCopies.Count;

    internal GraphicsContext Context => m_context;

    /// <summary>
    /// Where on the card the only copy of a texture's pixels lies when it gave them up to a page of skins; null where
    /// none does.
    /// </summary>
    internal Func<Texture, SkinPlace?>? PlaceOnPage { get; set; }

    /// <summary>Binds a texture to a unit, uploading it first when it is new or has changed.</summary>
    /// <param name="isClose">Whether it is seen large enough for its sharper painting, if it has one.</param>
    public uint Bind(Texture texture, int unit = 0, bool mipmaps = false, bool isClose = false)
    {
        bool isSharper = isClose && texture.PaintSharper is not null;
        m_context.Gl.ActiveTexture(TextureUnit.Texture0 + unit);

        // A skin worn now from its page and now by itself is copied across on the card, without a trip through memory.
        if (!isSharper && !texture.HasPixels && !m_copies.TryGet(texture, out _) && PlaceOnPage?.Invoke(texture) is { } place)
        {
            GpuTexture own = m_copies.Get(texture);
            own.CopyFrom(place, texture.Version);
            return own.Handle;
        }

        GpuTexture copy = (isSharper ? m_sharperCopies : m_copies).Get(texture);
        copy.Bind(texture, mipmaps);
        return copy.Handle;
    }

    /// <summary>Frees a texture's copy without giving its pixels back, for one whose only copy now lies elsewhere on the card.</summary>
    internal void Forget(Texture texture) => m_copies.Forget(texture);

    public void Dispose()
    {
        m_copies.Dispose();
        m_sharperCopies.Dispose();
    }

    internal void Sweep()
    {
        m_copies.Sweep();
        m_sharperCopies.Sweep();
    }

    // The page keeps the pixels of a skin that lies on it, so its own copy goes without reading them back.
    private void LetGo(Texture source, GpuTexture copy)
    {
        if (PlaceOnPage?.Invoke(source) is null)
        {
            copy.GiveBackPixels(source);
        }
    }
}
