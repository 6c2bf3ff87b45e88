using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// The smaller sizes of a premultiplied picture, each pixel the mean of four. A software rasteriser makes them by
/// drawing every level, which costs far more than averaging them here.
/// </summary>
internal static class MipChain
{
    /// <summary>Halves a picture in place, rounding its size down but to no less than one pixel a side.</summary>
    /// <returns>The new size.</returns>
    public static (int Width, int Height) Halve(Span<byte> pixels, int width, int height)
    {
        const uint EVEN_CHANNELS = 0x00FF00FF, ROUNDING = 0x00020002;
        Span<uint> picture = MemoryMarshal.Cast<byte, uint>(pixels);
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));

        // Each written pixel lies at or before every pixel that is still to be read.
        for (int y = 0; y < halfHeight; y++)
        {
            int upper = 2 * y * width, lower = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = 2 * x, right = Math.Min(left + 1, width - 1);
                uint a = picture[upper + left], b = picture[upper + right], c = picture[lower + left], d = picture[lower + right];

                // Two channels at once: four of them sum to at most 1020, which fits between the lanes.
                uint even = (a & EVEN_CHANNELS) + (b & EVEN_CHANNELS) + (c & EVEN_CHANNELS) + (d & EVEN_CHANNELS) + ROUNDING;
                uint odd = ((a >> 8) & EVEN_CHANNELS) + ((b >> 8) & EVEN_CHANNELS) + ((c >> 8) & EVEN_CHANNELS)
                    + ((d >> 8) & EVEN_CHANNELS) + ROUNDING;
                picture[y * halfWidth + x] = ((even >> 2) & EVEN_CHANNELS) | (((odd >> 2) & EVEN_CHANNELS) << 8);
            }
        }

        return (halfWidth, halfHeight);
    }
}
