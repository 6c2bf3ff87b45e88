using System.Buffers;

namespace Quillmere.Desktop;

/// <summary>A texture on the graphics card: premultiplied by alpha, top row first.</summary>
/// <param name="takesPixels">Whether the texture gives its pixels up once they are here.</param>
internal sealed unsafe class GpuTexture(GraphicsContext context, bool isSharper = false, bool takesPixels = false) : IDisposable
{
    // The largest level that the driver takes by default.
    private const int MOST_LEVELS = 1000;

    private readonly GL m_gl = context.Gl;
    private int m_version = -1;
    private bool m_hasMipmaps;

    public uint Handle { get; } = context.Gl.GenTexture();

    /// <param name="mipmaps">Whether it will be seen at a distance. The smaller sizes are only made when first asked for.</param>
    public void Bind(Texture source, bool mipmaps)
    {
        m_gl.BindTexture(TextureTarget.Texture2D, Handle);
        bool needsMipmaps = mipmaps && !m_hasMipmaps && source is not RenderTexture;
        if (m_version == source.Version && needsMipmaps && !isSharper && !source.HasPixels)
        {
            MakeMipmaps();
        }
        else if (m_version != source.Version || needsMipmaps)
        {
            m_version = source.Version;
            Upload(isSharper ? source.PaintSharper!() : source, needsMipmaps || (m_hasMipmaps && mipmaps));
            if (takesPixels && !isSharper && !source.IsReadable && source is not RenderTexture)
            {
                source.GiveUpPixels();
                SceneMemory.NoteGivenUp((long)source.Width * source.Height * Texture.BYTES_PER_PIXEL);
            }
        }
    }

    /// <summary>Reads its largest size back into a texture that gave up its pixels, for it to be uploaded again later.</summary>
    public void GiveBackPixels(Texture source)
    {
        if (source.HasPixels || isSharper)
        {
            return;
        }

        byte[] pixels = new byte[source.Width * source.Height * Texture.BYTES_PER_PIXEL];
        m_gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* start = pixels)
        {
            m_gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        Alpha.Straighten(pixels);
        source.TakeBackPixels(pixels);
    }

    /// <summary>
    /// Fills it with every size that a page of skins keeps of a texture that lies there, for one whose pixels only the
    /// page holds. Its smaller sizes stop where the page's do.
    /// </summary>
    public void CopyFrom(SkinPlace place, int version)
    {
        (m_version, m_hasMipmaps) = (version, true);
        m_gl.BindTexture(TextureTarget.Texture2D, Handle);

        // A copy needs a texture whose sizes are all there.
        for (int level = 0; level < SkinPage.LEVELS; level++)
        {
            m_gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)(place.Width >> level),
                (uint)(place.Height >> level), 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SkinPage.LEVELS - 1);
        m_gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        FilterMipmaps();
        for (int level = 0; level < SkinPage.LEVELS; level++)
        {
            m_gl.CopyImageSubData(place.Page.Handle, CopyImageSubDataTarget.Texture2D, level, place.X >> level, place.Y >> level, 0,
                Handle, CopyImageSubDataTarget.Texture2D, level, 0, 0, 0, (uint)(place.Width >> level), (uint)(place.Height >> level), 1);
        }
    }

    public void Dispose() => m_gl.DeleteTexture(Handle);

    private void Upload(Texture source, bool mipmaps)
    {
        m_hasMipmaps = mipmaps;
        byte[] pixels = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        Alpha.Premultiply(source.Pixels, pixels);
        var (width, height) = (source.Width, source.Height);
        for (int level = 0; ; level++)
        {
            fixed (byte* start = pixels)
            {
                m_gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, start);
            }

            if (!mipmaps || (width == 1 && height == 1))
            {
                break;
            }

            (width, height) = MipChain.Halve(pixels.AsSpan(0, width * height * Texture.BYTES_PER_PIXEL), width, height);
        }

        ArrayPool<byte>.Shared.Return(pixels);

        // A copy from a page of skins may have kept fewer sizes before.
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, MOST_LEVELS);
        m_gl.SetSampling(GLEnum.Linear, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (mipmaps)
        {
            FilterMipmaps();
        }
    }

    /// <summary>The smaller sizes of a texture that is first seen from afar after it gave up its pixels: rare, and slower.</summary>
    private void MakeMipmaps()
    {
        m_hasMipmaps = true;
        m_gl.GenerateMipmap(TextureTarget.Texture2D);
        FilterMipmaps();
    }

    private void FilterMipmaps()
    {
        GLEnum filter = context.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
    }
}
