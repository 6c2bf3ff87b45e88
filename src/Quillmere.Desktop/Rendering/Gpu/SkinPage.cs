namespace Quillmere.Desktop;

/// <summary>
/// One large texture on which many smaller ones lie side by side, each on whole blocks, so that its smaller sizes keep
/// them apart down to a block's single pixel.
/// </summary>
internal sealed class SkinPage : IDisposable
{
    public const int SIZE = 2048;
    public const int LEVELS = 6;
    public const int BLOCK = 1 << (LEVELS - 1);
    public const int GLOW_SHRINK = 2;
    private const int BLOCKS = SIZE / BLOCK;

    private readonly GL m_gl;
    private readonly bool[,] m_taken = new bool[BLOCKS, BLOCKS];

    // The same look on this page, for each look that a skin on it is worn with, so that their wearers draw together.
    private readonly Dictionary<Material, Material> m_looks = [];

    private readonly bool m_isSoftware;
    private uint m_glowHandle;

    public SkinPage(GraphicsContext context)
    {
        (m_gl, m_isSoftware) = (context.Gl, context.IsSoftware);
        Handle = Make(SIZE, LEVELS);
    }

    public uint Handle { get; }

    /// <summary>
    /// The glow of the skins that have one, at half their size as they are painted: made when the first of them comes.
    /// </summary>
    public uint GlowHandle => m_glowHandle = m_glowHandle != 0 ? m_glowHandle : Make(SIZE / GLOW_SHRINK, LEVELS - 1);

    /// <summary>Stands for the page in the looks that are drawn with it, which are told apart by their texture.</summary>
    public Texture Marker { get; } = new(1, 1);

    /// <inheritdoc cref="Marker"/>
    public Texture GlowMarker { get; } = new(1, 1);

    public int SkinCount { get; private set; }

    /// <summary>Finds free blocks for a picture of this size, from the top left, and takes them.</summary>
    public bool TryTake(int width, int height, out int x, out int y)
    {
        (int columns, int rows) = (width / BLOCK, height / BLOCK);
        for (int top = 0; top + rows <= BLOCKS; top++)
        {
            for (int left = 0; left + columns <= BLOCKS; left++)
            {
                if (IsFree(left, top, columns, rows))
                {
                    Mark(left, top, columns, rows, true);
                    (x, y) = (left * BLOCK, top * BLOCK);
                    SkinCount++;
                    return true;
                }
            }
        }

        (x, y) = (0, 0);
        return false;
    }

    public void Free(int x, int y, int width, int height)
    {
        Mark(x / BLOCK, y / BLOCK, width / BLOCK, height / BLOCK, false);
        SkinCount--;
    }

    /// <summary>The look drawn from this page in place of one drawn from a skin of its own.</summary>
    public Material LookOf(Material own)
    {
        Material onPage = own with { Texture = Marker, GlowTexture = own.GlowTexture is null ? null : GlowMarker };
        if (!m_looks.TryGetValue(onPage, out Material? known))
        {
            m_looks[onPage] = known = onPage;
        }

        return known;
    }

    public void Dispose()
    {
        m_gl.DeleteTexture(Handle);
        if (m_glowHandle != 0)
        {
            m_gl.DeleteTexture(m_glowHandle);
        }
    }

    private uint Make(int size, int levels)
    {
        uint handle = m_gl.GenTexture();
        m_gl.BindTexture(TextureTarget.Texture2D, handle);
        m_gl.TexStorage2D(TextureTarget.Texture2D, (uint)levels, SizedInternalFormat.Rgba8, (uint)size, (uint)size);
        m_gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        GLEnum filter = m_isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        m_gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        return handle;
    }

    private bool IsFree(int left, int top, int columns, int rows)
    {
        for (int row = top; row < top + rows; row++)
        {
            for (int column = left; column < left + columns; column++)
            {
                if (m_taken[row, column])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void Mark(int left, int top, int columns, int rows, bool isTaken)
    {
        for (int row = top; row < top + rows; row++)
        {
            for (int column = left; column < left + columns; column++)
            {
                m_taken[row, column] = isTaken;
            }
        }
    }
}
