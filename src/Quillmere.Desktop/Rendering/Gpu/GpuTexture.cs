using System.Buffers;

namespace Quillmere.Desktop;

/// <summary>A texture on the graphics card: premultiplied by alpha, top row first.</summary>
internal sealed unsafe class GpuTexture(GraphicsContext context, bool isSharper = false) : IDisposable
{
    private readonly GL m_gl = context.Gl;
    private int m_version = -1;
    private bool m_hasMipmaps;

    public uint Handle { get; } = context.Gl.GenTexture();

    /// <param name="mipmaps">Whether it will be seen at a distance. The smaller sizes are only made when first asked for.</param>
    public void Bind(Texture source, bool mipmaps)
    {
        m_gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (m_version != source.Version)
        {
            m_version = source.Version;
            Upload(isSharper ? source.PaintSharper!() : source);
        }

        if (mipmaps && !m_hasMipmaps && source is not RenderTexture)
        {
            m_hasMipmaps = true;
            m_gl.GenerateMipmap(TextureTarget.Texture2D);
            GLEnum filter = context.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
            m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        }
    }

    public void Dispose() => m_gl.DeleteTexture(Handle);

    private void Upload(Texture source)
    {
        m_hasMipmaps = false;
        byte[] pixels = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        Alpha.Premultiply(source.Pixels, pixels);
        fixed (byte* start = pixels)
        {
            m_gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        ArrayPool<byte>.Shared.Return(pixels);
        m_gl.SetSampling(GLEnum.Linear, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }
}
