namespace Quillmere.Desktop;

/// <summary>Converts pixels between the engine's straight alpha and the graphics card's premultiplied alpha.</summary>
internal static class Alpha
{
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        straight.CopyTo(premultiplied);
        for (int at = 0; at < straight.Length; at += Texture.BYTES_PER_PIXEL)
        {
            int alpha = straight[at + 3];
            for (int channel = at; alpha < byte.MaxValue && channel < at + 3; channel++)
            {
                premultiplied[channel] = (byte)((straight[channel] * alpha + 127) / byte.MaxValue);
            }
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
