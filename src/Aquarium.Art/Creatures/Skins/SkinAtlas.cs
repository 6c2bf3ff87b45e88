using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Aquarium.Art;

/// <summary>Several skins painted side by side into one texture, so that all their parts are drawn at once.</summary>
internal sealed class SkinAtlas
{
    private const int WIDTH = 512;
    private const int CELL = 128;
    private const int LARGE_HEIGHT = 192;
    private const int GLOW_SHRINK = 2;

    /// <summary>Pixels left unused around a skin, so that smoothing does not fetch its neighbour's.</summary>
    private const float INSET = 1.5f;

    /// <summary>About sixteen fish of the largest kind, which is more than a bowl brings close together.</summary>
    private const long MOST_SHARPER_BYTES = 16L * WIDTH * (LARGE_HEIGHT + CELL) * Texture.BYTES_PER_PIXEL;

    private static readonly RecentPictures s_sharper = new(MOST_SHARPER_BYTES);

    private readonly Dictionary<Skin, Cell> m_cells = [];
    private readonly Vector2 m_size;
    private readonly float m_pallor;

    /// <param name="wearers">One part for each skin, to paint it on.</param>
    /// <param name="isSharp">Whether it has all its pixels at once, instead of a quarter until it is seen from close by.</param>
    public SkinAtlas(IReadOnlyList<PlacedPart> wearers, float pallor, bool isSharp)
    {
        Cell last = default;
        foreach (Skin skin in wearers.Select(wearer => wearer.Part.Skin).OrderByDescending(skin => skin.IsLarge))
        {
            (int width, int height) = skin.IsLarge ? (WIDTH, LARGE_HEIGHT) : (CELL, CELL);
            m_cells[skin] = last = last.X + last.Width + width <= WIDTH
                ? new Cell(last.X + last.Width, last.Y, width, height)
                : new Cell(0, last.Y + last.Height, width, height);
        }

        m_size = new Vector2(m_cells.Values.Max(cell => cell.X + cell.Width), m_cells.Values.Max(cell => cell.Y + cell.Height));
        m_pallor = pallor;

        List<PlacedPart> glowing = [];
        int shrink = isSharp ? 1 : 2;
        Func<Texture> sharperColors = () => Repaint(wearers, Canvas(1), KeepColors);
        Func<Texture> sharperGlow = () => Repaint(glowing, Canvas(GLOW_SHRINK), KeepGlow);
        Texture colors = Blank(shrink, isSharp ? null : () => s_sharper.Get(sharperColors, sharperColors));
        Texture glow = Blank(shrink * GLOW_SHRINK, isSharp ? null : () => s_sharper.Get(sharperGlow, sharperGlow));
        Paint(wearers, (wearer, sheet) =>
        {
            KeepColors(sheet, CellOf(wearer), colors);
            if (sheet.Glow.AsSpan(0, sheet.Width * sheet.Height).ContainsAnyExcept(0f))
            {
                glowing.Add(wearer);
                KeepGlow(sheet, CellOf(wearer), glow);
            }
        });
        (Colors, Glow) = (colors, glowing.Count > 0 ? glow : null);
    }

    public Texture Colors { get; }

    /// <summary>Null when nothing glows.</summary>
    public Texture? Glow { get; }

    /// <summary>The texture coordinate of a point on a skin's sheet.</summary>
    public Vector2 UvOf(Skin skin, Vector2 onSheet)
    {
        Cell cell = m_cells[skin];
        var inset = new Vector2(INSET);
        Vector2 pixel = new Vector2(cell.X, cell.Y) + Vector2.Lerp(inset, new Vector2(cell.Width, cell.Height) - inset, onSheet);
        return new Vector2(pixel.X / m_size.X, 1f - pixel.Y / m_size.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        Vector4 scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255.5f;
        Vector128<int> levels = Vector128.ConvertToInt32Native(scaled.AsVector128());

        // The low byte of each of the four numbers.
        return Vector128.Shuffle(levels.AsByte(), Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }

    /// <summary>Pale colours get less, or they would burn out to white.</summary>
    private static Vector4 GlowOf(Vector4 color, float glow) =>
        (color * (glow * (0.62f - 0.15f * (color.X + color.Y + color.Z)))) with { W = 1f };

    private Cell CellOf(PlacedPart wearer) => m_cells[wearer.Part.Skin];

    private Texture Blank(int shrink, Func<Texture>? paintSharper = null) =>
        new((int)m_size.X / shrink, (int)m_size.Y / shrink) { PaintSharper = paintSharper };

    private Texture Canvas(int shrink) => s_sharper.Canvas((int)m_size.X / shrink, (int)m_size.Y / shrink);

    private Texture Repaint(IEnumerable<PlacedPart> wearers, Texture into, Action<Sheet, Cell, Texture> keep)
    {
        Paint(wearers, (wearer, sheet) => keep(sheet, CellOf(wearer), into));
        return into;
    }

    private void Paint(IEnumerable<PlacedPart> wearers, Action<PlacedPart, Sheet> painted)
    {
        Vector4[] pixels = ArrayPool<Vector4>.Shared.Rent(WIDTH * LARGE_HEIGHT);
        float[] glow = ArrayPool<float>.Shared.Rent(WIDTH * LARGE_HEIGHT);
        foreach (PlacedPart wearer in wearers)
        {
            var sheet = new Sheet(wearer, CellOf(wearer).Width, CellOf(wearer).Height, pixels, glow);
            wearer.Part.Skin.Paint(sheet, m_pallor);
            painted(wearer, sheet);
        }

        ArrayPool<Vector4>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(glow);
    }

    /// <summary>The last use of a sheet, whose colours turn into their light.</summary>
    private void KeepGlow(Sheet sheet, Cell cell, Texture into)
    {
        for (int pixel = 0; pixel < sheet.Width * sheet.Height; pixel++)
        {
            sheet.Pixels[pixel] = GlowOf(sheet.Pixels[pixel], sheet.Glow[pixel]);
        }

        KeepColors(sheet, cell, into);
    }

    /// <summary>Each pixel of a texture that is smaller than the atlas is the mean of those that it covers.</summary>
    private void KeepColors(Sheet sheet, Cell cell, Texture into)
    {
        int shrink = (int)m_size.X / into.Width;
        float share = 1f / (shrink * shrink);
        Span<uint> packed = MemoryMarshal.Cast<byte, uint>(into.Pixels.AsSpan());
        for (int y = 0; y < cell.Height; y += shrink)
        {
            for (int x = 0, to = (cell.Y + y) / shrink * into.Width + cell.X / shrink; x < cell.Width; x += shrink)
            {
                Vector4 sum = Vector4.Zero;
                for (int row = y; row < y + shrink; row++)
                {
                    foreach (Vector4 pixel in sheet.Pixels.AsSpan(row * cell.Width + x, shrink))
                    {
                        sum += pixel;
                    }
                }

                packed[to++] = Pack(sum * share);
            }
        }
    }

    private readonly record struct Cell(int X, int Y, int Width, int Height);
}
