/*
 * Turns a texture's pixels into the bytes of an image file, and such bytes back into a texture.
 * Encoding and decoding through Skia share one layout, four bytes a pixel in the order red, green,
 * blue, alpha, with the colours not multiplied by alpha. The bitmap is instead written byte by
 * byte from that same layout. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>PNG and JPEG files, through Skia, and the plain bitmap that Windows programs paste.</summary>
public sealed class ImageCodec : IImageCodec
{
    private const int JPEG_QUALITY = 92;
    private const int LONGEST_SIDE = 8192;
    private const int BITMAP_FILE_HEADER_SIZE = 14;
    private const int BITMAP_INFO_HEADER_SIZE = 40;
    private const int BITMAP_PIXELS_PER_METRE = 3780;

    public byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg);

    /// <summary>
    /// A BMP file of 24-bit pixels, the bottom row first, which every program that takes a bitmap reads. Its head is the
    /// file's; what follows it is the device-independent bitmap of the clipboard.
    /// </summary>
    public static byte[] EncodeBmp(Texture texture)
    {
        (int width, int height) = (texture.Width, texture.Height);
        // Each row is padded to a multiple of four bytes, as the format demands: a width of 5
        // takes 15 bytes, rounded up to 16.
        int rowSize = (width * 3 + 3) & ~3;
        int pixelsAt = BITMAP_FILE_HEADER_SIZE + BITMAP_INFO_HEADER_SIZE;
        byte[] file = new byte[pixelsAt + rowSize * height];
        // The writer fills the array in place, low byte first as the format needs; the two headers
        // take 54 bytes, where the pixels start.
        var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("BM"u8);
        writer.Write(file.Length);
        writer.Write(0);
        writer.Write(pixelsAt);
        writer.Write(BITMAP_INFO_HEADER_SIZE);
        writer.Write(width);
        // A positive height tells readers that the bottom row comes first, so it must agree with
        // the row order below.
        writer.Write(height);
        writer.Write((ushort)1);
        writer.Write((ushort)24);
        writer.Write(0);
        writer.Write(rowSize * height);
        writer.Write(BITMAP_PIXELS_PER_METRE);
        writer.Write(BITMAP_PIXELS_PER_METRE);

        ReadOnlySpan<byte> pixels = texture.Pixels;
        for (int row = 0; row < height; row++)
        {
            ReadOnlySpan<byte> source = pixels.Slice((height - 1 - row) * width * 4, width * 4);
            Span<byte> target = file.AsSpan(pixelsAt + row * rowSize, width * 3);
            for (int column = 0; column < width; column++)
            {
                // Red and blue swap places, since the bitmap stores blue first; alpha is dropped.
                target[column * 3] = source[column * 4 + 2];
                target[column * 3 + 1] = source[column * 4 + 1];
                target[column * 3 + 2] = source[column * 4];
            }
        }

        return file;
    }

    public Texture? Decode(byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        // Also fails when Skia does not know the format. The size is checked before any memory is
        // taken for pixels, which caps them at 256 MiB.
        if (codec is not { Info: { Width: > 0 and <= LONGEST_SIDE, Height: > 0 and <= LONGEST_SIDE } info })
        {
            return null;
        }

        // A file cut short gives null too, not a half-filled texture.
        return codec.GetPixels(LayoutOf(info.Width, info.Height), out byte[] pixels) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, pixels) { IsReadable = true }
            : null;
    }

    /// <summary>How a texture's pixels lie in memory, in Skia's terms.</summary>
    public static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format)
    {
        using SKImage image = SKImage.FromPixelCopy(LayoutOf(texture.Width, texture.Height), texture.Pixels);
        using SKData data = image.Encode(format, JPEG_QUALITY);
        return data.ToArray();
    }
}
