namespace Quillmere.Desktop;

/// <summary>Puts engine textures on the graphics card, premultiplied by alpha and with the top row at t = 0.</summary>
/// <param name="takesPixels">
/// Whether a texture that is not readable gives its pixels up once on the card, to have them back when it lies unused.
/// Only for the one renderer of a run: another would find nothing to upload.
/// </param>
public sealed class TextureCache(GraphicsContext context, bool takesPixels = false) : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> m_copies = new(
        _ => new GpuTexture(context, takesPixels: takesPixels),
        source => source is not RenderTexture,
        (source, copy) => copy.GiveBackPixels(source));
    private readonly GpuCache<Texture, GpuTexture> m_sharperCopies = new(_ => new GpuTexture(context, isSharper: true), _ => true);

    public int Count => m_copies.Count + m_sharperCopies.Count;

    internal GraphicsContext Context => context;

    /// <summary>Gives a texture its pixels back from wherever on the card they were moved to, before it is uploaded again.</summary>
    internal Action<Texture>? Reclaim { get; set; }

    /// <summary>Binds a texture to a unit, uploading it first when it is new or has changed.</summary>
    /// <param name="isClose">Whether it is seen large enough for its sharper painting, if it has one.</param>
    public uint Bind(Texture texture, int unit = 0, bool mipmaps = false, bool isClose = false)
    {
        bool isSharper = isClose && texture.PaintSharper is not null;
        if (!isSharper && !texture.HasPixels && !m_copies.TryGet(texture, out _))
        {
            Reclaim?.Invoke(texture);
        }

        context.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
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
}
