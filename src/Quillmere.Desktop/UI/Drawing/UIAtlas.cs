using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>
/// One texture in which panels, icons and texts are painted once, shelf by shelf. When full it starts over. A picture's place is
/// known when it is asked for, and its pixels are painted on other threads until <see cref="Settle()"/> needs them. Pictures
/// painted ahead, for a screen that has not opened yet, take only the room that is left, and are put in once they are done.
/// </summary>
internal sealed unsafe class UIAtlas(GL gl) : IDisposable
{
    private const int GUTTER = 1;
    private const int SHELF_STEP = 8;

    private readonly List<(int Y, int Height, int Used)> m_shelves = [];
    private readonly List<(StampPainting Painting, int X, int Y, bool IsAhead)> m_painting = [];
    private int m_side;
    private readonly List<StampPainting> m_unstartedAhead = [];
    private bool m_isQuiet = true;

    /// <summary>Raised before the atlas starts over; every stamp made until then is void.</summary>
    public event Action? Clearing;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>A point that is plain white.</summary>
    public Vector2 White { get; private set; }

    public void Reset(int side)
    {
        Settle(dropsAhead: true);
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
        m_isQuiet = false;
        var (stamp, painting) = Add(size, overhang, paint, isAhead: false)!.Value;
        painting.Start();
        return stamp;
    }

    /// <summary>
    /// Like <see cref="Add(Vector2, float, Action{SKCanvas})"/>, for a picture that nothing shows yet: none when it would make the atlas start over. Its painting
    /// waits for <see cref="StartAheadWhenQuiet"/>, and it goes into the texture once painted, or as soon as it is needed.
    /// </summary>
    public (Stamp Stamp, StampPainting Painting)? AddAhead(Vector2 size, float overhang, Action<SKCanvas> paint)
    {
        var added = Add(size, overhang, paint, isAhead: true);
        if (added is { } ahead)
        {
            m_unstartedAhead.Add(ahead.Painting);
        }

        return added;
    }

    /// <summary>
    /// Starts the pictures painted ahead on the spare cores, unless something new was shown since the last call: a screen
    /// that is opening has its own pictures painted first.
    /// </summary>
    public void StartAheadWhenQuiet()
    {
        QuietFrames = m_isQuiet ? QuietFrames + 1 : 0;
        if (m_isQuiet)
        {
            foreach (var painting in m_unstartedAhead)
            {
                painting.Start();
            }

            m_unstartedAhead.Clear();
        }

        m_isQuiet = true;
    }

    /// <summary>How many frames in a row, up to the last call of <see cref="StartAheadWhenQuiet"/>, painted nothing new.</summary>
    public int QuietFrames { get; private set; }

    /// <summary>How many pictures have been painted since the atlas was made, to tell what a frame cost.</summary>
    public int PaintedCount { get; private set; }

    /// <summary>Whether some picture painted ahead is still on its way into the texture.</summary>
    public bool IsPaintingAhead { get; private set; }

    private (Stamp Stamp, StampPainting Painting)? Add(Vector2 size, float overhang, Action<SKCanvas> paint, bool isAhead)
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

        if (Reserve(painting.Width, painting.Height, startsOver: !isAhead) is not var (x, y))
        {
            return null;
        }

        m_painting.Add((painting, x, y, isAhead));
        PaintedCount++;
        IsPaintingAhead |= isAhead;
        float texel = 1f / m_side;
        return (new Stamp(new Rect((x + GUTTER) * texel, (y + GUTTER + height) * texel, width * texel, -height * texel), whole,
            overhang), painting);
    }

    /// <summary>
    /// Puts every picture that has been added into the texture, waiting for those still being painted; one painted ahead
    /// that is not done waits for a later call, unless it is needed. It never throws.
    /// </summary>
    public void Settle() => Settle(dropsAhead: false);

    /// <param name="dropsAhead">Whether the pictures painted ahead are thrown away instead, as the atlas starts over.</param>
    private void Settle(bool dropsAhead)
    {
        if (m_painting.Count == 0)
        {
            return;
        }

        IsPaintingAhead = false;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        int kept = 0;
        for (int i = 0; i < m_painting.Count; i++)
        {
            var entry = m_painting[i];
            var (painting, x, y, isAhead) = entry;
            if (isAhead && dropsAhead)
            {
                painting.Abandon();
                continue;
            }

            if (isAhead && !painting.IsNeeded && !painting.IsDone)
            {
                m_painting[kept++] = entry;
                IsPaintingAhead = true;
                continue;
            }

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

        m_painting.RemoveRange(kept, m_painting.Count - kept);
        if (dropsAhead)
        {
            m_unstartedAhead.Clear();
        }
    }

    public void Dispose()
    {
        Settle(dropsAhead: true);
        gl.DeleteTexture(Handle);
    }

    private (int X, int Y)? Reserve(int width, int height, bool startsOver)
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
                    if (!startsOver)
                    {
                        return null;
                    }

                    Reset(m_side);
                    return Reserve(width, height, startsOver);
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
