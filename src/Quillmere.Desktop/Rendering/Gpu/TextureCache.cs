namespace Quillmere.Desktop;

/// <summary>Puts engine textures on the graphics card, premultiplied by alpha and with the top row at t = 0.</summary>
public sealed class TextureCache(GraphicsContext context) : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> m_copies = new(_ => new GpuTexture(context), source => source is not RenderTexture);

    public int Count => m_copies.Count;

    /// <summary>Binds a texture to a unit, uploading it first when it is new or has changed.</summary>
    public uint Bind(Texture texture, int unit = 0, bool mipmaps = false)
    {
        context.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        GpuTexture copy = m_copies.Get(texture);
        copy.Bind(texture, mipmaps);
        return copy.Handle;
    }

    public void Dispose() => m_copies.Dispose();

    internal void Sweep() => m_copies.Sweep();
}
