using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>PNG and JPEG files, through Skia.</summary>
public sealed class ImageCodec : IImageCodec
{
    private const int JPEG_QUALITY = 92;
    private const int LONGEST_SIDE = 8192;

    public byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg);

    public Texture? Decode(byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LONGEST_SIDE, Height: > 0 and <= LONGEST_SIDE } info })
        {
            return null;
        }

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
