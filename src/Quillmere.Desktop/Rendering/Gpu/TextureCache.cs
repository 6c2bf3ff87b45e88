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

    /// <summary>Binds a texture to a unit, uploading it first when it is new or has changed.</summary>
    /// <param name="isClose">Whether it is seen large enough for its sharper painting, if it has one.</param>
    public uint Bind(Texture texture, int unit = 0, bool mipmaps = false, bool isClose = false)
    {
        context.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        GpuTexture copy = (isClose && texture.PaintSharper is not null ? m_sharperCopies : m_copies).Get(texture);
        copy.Bind(texture, mipmaps);
        return copy.Handle;
    }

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
