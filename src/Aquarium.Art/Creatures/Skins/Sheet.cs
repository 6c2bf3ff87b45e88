using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>The pixels of one skin while it is painted. They know where they lie on the animal, so spots stay round.</summary>
internal sealed class Sheet
{
    /// <summary>Places and noise are worked out at the corners of square tiles of this many pixels, and blended between.</summary>
    public const int TILE = 4;

    private readonly PlacedPart m_part;
    private Vector3[]? m_corners;

    public Sheet(PlacedPart part, int width, int height, Vector4[] pixels, float[] glow)
    {
        m_part = part;
        Width = width;
        Height = height;
        Pixels = pixels;
        Glow = glow;
        PixelSize = MathF.Max(part.Lengths.X / width, part.Lengths.Y / (part.Surface.IsRound ? 2f : 1f) / height);
        U = [.. Enumerable.Range(0, width).Select(x => part.Surface.Along((x + 0.5f) / width))];
        V = [.. Enumerable.Range(0, height).Select(y => (y + 0.5f) / height)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Colour and opacity, row by row.</summary>
    public Vector4[] Pixels { get; }

    public float[] Glow { get; }

    /// <summary>Each column's u.</summary>
    public float[] U { get; }

    /// <summary>Each row's v.</summary>
    public float[] V { get; }

    /// <summary>About the length of one pixel on the animal.</summary>
    public float PixelSize { get; }

    /// <summary>The places of the tiles' corners on the animal, row by row.</summary>
    public Vector3[] Corners => m_corners ??= FindCorners();

    public Surface Surface => m_part.Surface;

    private int CornersPerRow => Width / TILE + 1;

    public Vector3 PlaceOf(Vector2 uv) => m_part.At(uv);

    /// <summary>Lays a colour over a pixel; on a fin, paint is thicker than the membrane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Blend(int pixel, Vector4 ink, float glow, float cover)
    {
        Pixels[pixel] += (ink - Pixels[pixel]) * cover;
        Glow[pixel] += (glow - Glow[pixel]) * cover;
    }

    /// <summary>Noise from -1 to 1 at each tile corner, with so many features to a unit of length.</summary>
    public float[] NoiseAtCorners(float frequency, int seed, int octaves) =>
        Array.ConvertAll(Corners, corner => Noise.Fractal(corner * frequency, octaves, seed));

    /// <summary>Blends values of the tile corners into one for each pixel of a row.</summary>
    public void SpreadRow(float[] atCorners, int y, Span<float> row)
    {
        int above = y / TILE * CornersPerRow;
        float down = (y % TILE + 0.5f) / TILE;
        float left = float.Lerp(atCorners[above], atCorners[above + CornersPerRow], down);
        for (int x = 0; x < Width; above++)
        {
            float right = float.Lerp(atCorners[above + 1], atCorners[above + 1 + CornersPerRow], down);
            for (int step = 0; step < TILE; step++)
            {
                row[x++] = left + (right - left) * ((step + 0.5f) / TILE);
            }

            left = right;
        }
    }

    /// <summary>Visits the pixels of every tile that comes near a point, with their places on the animal.</summary>
    public void ForPixelsNear(Vector3 point, float radius, Action<int, Vector3> visit)
    {
        Vector3[] corners = Corners;
        int stride = CornersPerRow;
        radius += PixelSize;
        for (int tileY = 0; tileY < Height / TILE; tileY++)
        {
            for (int tileX = 0; tileX < stride - 1; tileX++)
            {
                int corner = tileY * stride + tileX;
                Vector3 first = corners[corner], opposite = corners[corner + stride + 1];
                float gap = Vector3.Distance((first + opposite) / 2f, point) - radius - Vector3.Distance(first, opposite) * 0.6f;
                if (gap > 0f)
                {
                    // No tile is much longer than the average, so the next few cannot be near either.
                    tileX += (int)(gap / (PixelSize * TILE * 3f));
                    continue;
                }

                for (int y = 0; y < TILE; y++)
                {
                    var left = Vector3.Lerp(corners[corner], corners[corner + stride], (y + 0.5f) / TILE);
                    var right = Vector3.Lerp(corners[corner + 1], corners[corner + stride + 1], (y + 0.5f) / TILE);
                    for (int x = 0; x < TILE; x++)
                    {
                        visit((tileY * TILE + y) * Width + tileX * TILE + x, Vector3.Lerp(left, right, (x + 0.5f) / TILE));
                    }
                }
            }
        }
    }

    private Vector3[] FindCorners()
    {
        int stride = CornersPerRow, rows = Height / TILE + 1;
        var corners = new Vector3[stride * rows];
        for (int x = 0; x < stride; x++)
        {
            float u = m_part.Surface.Along(x / (stride - 1f));
            for (int y = 0; y < rows; y++)
            {
                // The surface is smooth enough for every other row to be taken from its neighbours.
                corners[y * stride + x] = y % 2 == 0 ? m_part.At(new Vector2(u, y / (rows - 1f))) : default;
            }

            for (int y = 1; y < rows; y += 2)
            {
                corners[y * stride + x] = (corners[(y - 1) * stride + x] + corners[(y + 1) * stride + x]) / 2f;
            }
        }

        return corners;
    }
}
