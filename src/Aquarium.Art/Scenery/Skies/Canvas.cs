/*
 * Holds the picture as rows of float colours that layers paint into directly through spans, and
 * turns it into bytes at the end. Heights and rows convert both ways, so painters can work in
 * degrees.
 */
using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>The pixels of a mural being painted, bottom row first, measured in degrees.</summary>
internal sealed class Canvas(int width, int height, float degrees, Vector2 span)
{
    /// <summary>
    /// Starts with arbitrary contents, so each row must be filled before anything is blended over
    /// it, as Mural does with its wash.
    /// </summary>
    private readonly Vector4[] m_pixels = GC.AllocateUninitializedArray<Vector4>(width * height);

    public int Width => width;

    public float Degrees => degrees;

    public float ColumnsPerDegree => width / degrees;

    public float HeightOf(int row) => float.Lerp(span.X, span.Y, (row + 0.5f) / height);

    /// <summary>
    /// A height outside the span gives the nearest edge row, so callers must still test the height
    /// themselves.
    /// </summary>
    public int RowAt(float up) => Math.Clamp((int)((up - span.X) / (span.Y - span.X) * height), 0, height - 1);

    public Span<Vector4> Row(int row) => m_pixels.AsSpan(row * width, width);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Veil(int row, Vector4 color, float share)
    {
        foreach (ref var pixel in Row(row))
        {
            pixel = Vector4.Lerp(pixel, color, share);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture ToTexture()
    {
        var texture = new Texture(width, height) { Repeats = true };
        byte[] bytes = texture.Pixels;
        int at = 0;
        // The texture takes the top row first, the reverse of the order here.
        for (int row = height - 1; row >= 0; row--)
        {
            foreach (var pixel in Row(row))
            {
                // Added light can exceed 1 and would overflow a byte without the limit. The half
                // rounds to nearest, as the conversion cuts off fractions.
                var scaled = Vector4.MinNative(pixel, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
                bytes[at++] = (byte)float.ConvertToIntegerNative<int>(scaled.X);
                bytes[at++] = (byte)float.ConvertToIntegerNative<int>(scaled.Y);
                bytes[at++] = (byte)float.ConvertToIntegerNative<int>(scaled.Z);
                bytes[at++] = byte.MaxValue;
            }
        }

        return texture;
    }
}
