using System.Buffers;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Aquarium.Art;

/// <summary>Several skins painted side by side into one texture, so that all their parts are drawn at once.</summary>
internal sealed class SkinAtlas
{
    private const int WIDTH = 512;
    private const int CELL = 128;
    private const int LARGE_HEIGHT = 192;

    /// <summary>Pixels left unused around a skin, so that smoothing does not fetch its neighbour's.</summary>
    private const float INSET = 1.5f;

    private readonly Dictionary<Skin, Cell> m_cells = [];

    /// <param name="wearers">One part for each skin, to paint it on.</param>
    public SkinAtlas(IReadOnlyList<PlacedPart> wearers, float pallor)
    {
        Cell last = default;
        foreach (Skin skin in wearers.Select(wearer => wearer.Part.Skin).OrderByDescending(skin => skin.IsLarge))
        {
            (int width, int height) = skin.IsLarge ? (WIDTH, LARGE_HEIGHT) : (CELL, CELL);
            m_cells[skin] = last = last.X + last.Width + width <= WIDTH
                ? new Cell(last.X + last.Width, last.Y, width, height)
                : new Cell(0, last.Y + last.Height, width, height);
        }

        Colors = new Texture(m_cells.Values.Max(cell => cell.X + cell.Width), m_cells.Values.Max(cell => cell.Y + cell.Height));
        Glow = new Texture(Colors.Width / 2, Colors.Height / 2);
        Vector4[] pixels = ArrayPool<Vector4>.Shared.Rent(WIDTH * LARGE_HEIGHT);
        float[] glow = ArrayPool<float>.Shared.Rent(WIDTH * LARGE_HEIGHT);
        foreach (PlacedPart wearer in wearers)
        {
            Cell cell = m_cells[wearer.Part.Skin];
            var sheet = new Sheet(wearer, cell.Width, cell.Height, pixels, glow);
            wearer.Part.Skin.Paint(sheet, pallor);
            Keep(sheet, cell);
        }

        ArrayPool<Vector4>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(glow);
    }

    public Texture Colors { get; }

    public Texture Glow { get; }

    /// <summary>The texture coordinate of a point on a skin's sheet.</summary>
    public Vector2 UvOf(Skin skin, Vector2 onSheet)
    {
        Cell cell = m_cells[skin];
        var inset = new Vector2(INSET);
        Vector2 pixel = new Vector2(cell.X, cell.Y) + Vector2.Lerp(inset, new Vector2(cell.Width, cell.Height) - inset, onSheet);
        return new Vector2(pixel.X / Colors.Width, 1f - pixel.Y / Colors.Height);
    }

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

    private void Keep(Sheet sheet, Cell cell)
    {
        Span<uint> colors = MemoryMarshal.Cast<byte, uint>(Colors.Pixels.AsSpan());
        Span<uint> glow = MemoryMarshal.Cast<byte, uint>(Glow.Pixels.AsSpan());
        for (int y = 0; y < cell.Height; y++)
        {
            int from = y * cell.Width, to = (cell.Y + y) * Colors.Width + cell.X;
            for (int x = 0; x < cell.Width; x++)
            {
                colors[to + x] = Pack(sheet.Pixels[from + x]);
            }

            for (int x = 0; y % 2 == 0 && x < cell.Width; x += 2)
            {
                glow[(cell.Y + y) / 2 * Glow.Width + (cell.X + x) / 2] = Pack(GlowOf(sheet.Pixels[from + x], sheet.Glow[from + x]));
            }
        }
    }

    private readonly record struct Cell(int X, int Y, int Width, int Height);
}
