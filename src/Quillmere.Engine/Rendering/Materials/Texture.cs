namespace Quillmere.Engine;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture
{
    public const int BYTES_PER_PIXEL = 4;

    private byte[]? m_pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        m_pixels = pixels ?? new byte[width * height * BYTES_PER_PIXEL];
        if (this is not RenderTexture)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(m_pixels.Length, width * height * BYTES_PER_PIXEL, nameof(pixels));
        }
    }

    public static Texture White { get; } = Paint(1, 1, (_, _) => Color.White);

    /// <summary>A white dot that fades to nothing at its edge.</summary>
    public static Texture SoftDot { get; } = Paint(64, 64, (u, v) =>
    {
        float inside = MathF.Max(0f, 1f - new Vector2(u * 2f - 1f, v * 2f - 1f).LengthSquared());
        return new Color(1f, 1f, 1f, inside * inside);
    });

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Call <see cref="MarkChanged"/> after writing to a texture that has been drawn. While the window shows it, only a
    /// readable texture has them: the others leave the only copy to the renderer, which gives it back once unused.
    /// </summary>
    public byte[] Pixels => m_pixels ?? throw new InvalidOperationException(
        $"This {Width}x{Height} texture left its pixels to the renderer; a picture that is read or changed after it is drawn must be made readable.");

    /// <summary>Keeps its pixels once drawn, for a picture that is read back, written again or kept in a file.</summary>
    public bool IsReadable { get; init; }

    /// <summary>Whether it still has its pixels, so that the renderer can upload it again.</summary>
    public bool HasPixels => m_pixels is not null;

    /// <summary>Whether it tiles; otherwise its border continues outward.</summary>
    public bool Repeats { get; set; }

    /// <summary>Paints it anew with more pixels, for a close view. The renderer keeps that only for as long as it shows.</summary>
    public Func<Texture>? PaintSharper { get; init; }

    public int Version { get; private set; }

    /// <summary>The pixel at column x and row y from the top.</summary>
    public Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * BYTES_PER_PIXEL;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }
        set
        {
            int at = (y * Width + x) * BYTES_PER_PIXEL;
            Pixels[at] = Color.ToByte(value.R);
            Pixels[at + 1] = Color.ToByte(value.G);
            Pixels[at + 2] = Color.ToByte(value.B);
            Pixels[at + 3] = Color.ToByte(value.A);
        }
    }

    /// <summary>Makes a texture from its colour at each (u, v), with (0, 0) at the bottom left as on a mesh.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        {
            float v = 1f - (y + 0.5f) / height;
            for (int x = 0; x < width; x++)
            {
                texture[x, y] = colorAt((x + 0.5f) / width, v);
            }
        }

        return texture;
    }

    public void MarkChanged() => Version++;

    /// <summary>Lets the collector have the pixels once the renderer holds the only copy that it needs, unless it is readable.</summary>
    /// <remarks>The renderer gives them back, through <see cref="TakeBackPixels"/>, when it lets go of its copy.</remarks>
    public void GiveUpPixels()
    {
        if (!IsReadable && this is not RenderTexture)
        {
            m_pixels = null;
        }
    }

    /// <summary>Holds its pixels again, given back by the renderer that had the only copy of them.</summary>
    public void TakeBackPixels(byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height * BYTES_PER_PIXEL, nameof(pixels));
        m_pixels = pixels;
    }
}
