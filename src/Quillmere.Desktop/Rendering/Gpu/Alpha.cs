using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Converts pixels between the engine's straight alpha and the graphics card's premultiplied alpha.</summary>
internal static class Alpha
{
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        const uint RED_AND_BLUE = 0x00FF00FF, ALPHA = 0xFF000000;
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(straight);
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(premultiplied);
        for (int i = 0; i < from.Length; i++)
        {
            uint pixel = from[i], alpha = pixel >> 24;
            to[i] = pixel >= ALPHA ? pixel : (pixel & ALPHA) | Scaled(pixel & RED_AND_BLUE, alpha) | (Scaled((byte)(pixel >> 8), alpha) << 8);
        }

        // Two channels at once, each times alpha over 255, rounded.
        static uint Scaled(uint channels, uint alpha)
        {
            uint product = channels * alpha + 0x00800080;
            return ((product + ((product >> 8) & RED_AND_BLUE)) >> 8) & RED_AND_BLUE;
        }
    }

    public static void Straighten(Span<byte> pixels)
    {
        for (int at = 0; at < pixels.Length; at += Texture.BYTES_PER_PIXEL)
        {
            // Added light has colour but no alpha, and would be lost without some.
            int alpha = Math.Max(Math.Max(pixels[at], pixels[at + 1]), Math.Max(pixels[at + 2], pixels[at + 3]));
            pixels[at + 3] = (byte)alpha;
            for (int channel = at; alpha is > 0 and < byte.MaxValue && channel < at + 3; channel++)
            {
                pixels[channel] = (byte)(pixels[channel] * byte.MaxValue / alpha);
            }
        }
    }
}
