using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>
/// The program's icon as Windows keeps it beside the program: one file of several sizes, each a PNG, from which the
/// file manager, the task bar and the window's corner each take the one that fits.
/// </summary>
public static class IconFile
{
    private const int HEADER_SIZE = 6;
    private const int ENTRY_SIZE = 16;
    private const ushort ICON_KIND = 1;

    // A side of 256 is written as 0: the entry has a byte for it.
    private const int LARGEST_SIDE = 256;

    private static readonly int[] s_sides = [16, 24, 32, 48, 64, LARGEST_SIDE];

    /// <summary>Draws the SVG at each size.</summary>
    public static byte[] FromSvg(string svgText)
    {
        byte[][] images = [.. s_sides.Select(side => Png(svgText, side))];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write(ICON_KIND);
        writer.Write((ushort)images.Length);
        int offset = HEADER_SIZE + ENTRY_SIZE * images.Length;
        foreach ((int side, byte[] image) in s_sides.Zip(images))
        {
            writer.Write((byte)(side % LARGEST_SIDE));
            writer.Write((byte)(side % LARGEST_SIDE));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        Array.ForEach(images, writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    private static byte[] Png(string svgText, int side)
    {
        using SKBitmap bitmap = WindowIcon.Paint(svgText, side) ?? throw new ArgumentException("The icon is no drawing.");
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
