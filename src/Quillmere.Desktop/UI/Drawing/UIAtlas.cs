using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>
/// One texture in which panels, icons and texts are painted once, shelf by shelf. When full it starts over. A picture's place is
/// known when it is asked for, and its pixels are painted on other threads until <see cref="Settle"/> needs them.
/// </summary>
internal sealed unsafe class UIAtlas(GL gl) : IDisposable
{
    private const int GUTTER = 1;
    private const int SHELF_STEP = 8;

    private readonly List<(int Y, int Height, int Used)> m_shelves = [];
    private readonly List<(StampPainting Painting, int X, int Y)> m_painting = [];
    private int m_side;

    /// <summary>Raised before the atlas starts over; every stamp made until then is void.</summary>
    public event Action? Clearing;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>A point that is plain white.</summary>
    public Vector2 White { get; private set; }

    public void Reset(int side)
    {
        Settle();
        Clearing?.Invoke();
        m_shelves.Clear();
        if (side != m_side)
        {
            m_side = side;
            gl.BindTexture(TextureTarget.Texture2D, Handle);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        }

        White = Add(new Vector2(SHELF_STEP / 2), 0, static canvas => canvas.Clear(SKColors.White)).Uv.Center;
    }

    /// <summary>
    /// Gives a picture of whole pixels its place, and starts painting it on another thread, so the painting must leave the
    /// game alone. The canvas's origin is its top left, inside the overhang.
    /// </summary>
    public Stamp Add(Vector2 size, float overhang, Action<SKCanvas> paint)
    {
        var whole = size + new Vector2(overhang * 2);
        float shrink = Math.Min(1, m_side / 2f / Math.Max(whole.X, whole.Y));
        var (width, height) = ((int)MathF.Ceiling(whole.X * shrink), (int)MathF.Ceiling(whole.Y * shrink));
        var painting = new StampPainting(width, height, GUTTER, canvas =>
        {
            canvas.Scale(width / whole.X, height / whole.Y);
            canvas.Translate(overhang, overhang);
            paint(canvas);
        });

        var (x, y) = Reserve(painting.Width, painting.Height);
        m_painting.Add((painting, x, y));
        painting.Start();
        float texel = 1f / m_side;
        return new Stamp(new Rect((x + GUTTER) * texel, (y + GUTTER + height) * texel, width * texel, -height * texel), whole,
            overhang);
    }

    /// <summary>Puts every picture that has been added into the texture, waiting for those still being painted. It never throws.</summary>
    public void Settle()
    {
        if (m_painting.Count == 0)
        {
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, Handle);
        foreach (var (painting, x, y) in m_painting)
        {
            try
            {
                using var bitmap = painting.Finish();
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
            }
            catch (Exception thrown)
            {
                // A bad drawing leaves its place empty rather than showing what was there before, and the others still go in.
                Log.Error("A picture of the UI could not be painted", thrown);
                gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)painting.Width, (uint)painting.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, new byte[painting.Width * painting.Height * Texture.BYTES_PER_PIXEL]);
            }
        }

        m_painting.Clear();
    }

    public void Dispose()
    {
        Settle();
        gl.DeleteTexture(Handle);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP;
        int found = m_shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f
            && shelf.Used + width <= m_side);
        if (found < 0)
        {
            int top = m_shelves.Sum(shelf => shelf.Height);
            if (top + height <= m_side)
            {
                found = m_shelves.Count;
                m_shelves.Add((top, height, 0));
            }
            else
            {
                // A tall picture, such as a backdrop, leaves most of its shelf empty. Starting over while such room is left
                // would paint all that the screen shows again; and when the screen's pictures then still fall on a full
                // atlas, it would do so on every frame.
                found = LowestShelfWithRoom(width, height);
                if (found < 0)
                {
                    Reset(m_side);
                    return Reserve(width, height);
                }
            }
        }

        var (y, shelfHeight, x) = m_shelves[found];
        m_shelves[found] = (y, shelfHeight, x + width);
        return (x, y);
    }

    private int LowestShelfWithRoom(int width, int height)
    {
        int lowest = -1;
        for (int i = 0; i < m_shelves.Count; i++)
        {
            var shelf = m_shelves[i];
            if (shelf.Height >= height && shelf.Used + width <= m_side && (lowest < 0 || shelf.Height < m_shelves[lowest].Height))
            {
                lowest = i;
            }
        }

        return lowest;
    }
}
