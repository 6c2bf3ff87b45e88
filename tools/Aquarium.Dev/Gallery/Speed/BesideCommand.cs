/*
 * Builds a command that pairs PNG pictures of the same name from two folders and writes each pair
 * as one labelled JPEG. Create declares the arguments and passes their values to Run, which finds
 * the shared names, loads both pictures and saves what Compose returns. Run's result becomes the
 * exit code: 0 after writing, 1 when the folders share no name.
 */
using System.CommandLine;
using SkiaSharp;

namespace Aquarium.Dev;

/// <summary>The verb "beside": lays the pictures of two folders side by side, labelled, as JPEGs.</summary>
internal static class BesideCommand
{
    // The label's band and the gap grow with the pictures, so that a label reads alike at either size.
    private const int BAND_PER_WIDTH = 12;
    private const float LABEL_PER_BAND = 0.64f;
    private const int GAP_PER_WIDTH = 68;

    /// <summary>
    /// Shows wherever no picture lies: behind the labels, in the gap and below the shorter picture.
    /// </summary>
    private static readonly SKColor s_paper = new(0x17, 0x37, 0x5E);

    public static Command Create()
    {
        var before = new Argument<DirectoryInfo>("BEFORE") { Description = "The pictures on the left." };
        var after = new Argument<DirectoryInfo>("AFTER") { Description = "The pictures of the same names on the right." };
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write NAME.jpg for each NAME.png in both." };
        var quality = new Option<int>("--quality") { Description = "Of the JPEGs, from 1 to 100.", DefaultValueFactory = _ => 65 };
        var command = new Command("beside", "Put two folders of pictures side by side, labelled \"before\" and \"after\".")
        {
            before, after, folder, quality,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(before).FullName, given.GetRequiredValue(after).FullName, given.GetRequiredValue(folder).FullName,
            given.GetValue(quality)));
        return command;
    }

    private static int Run(string before, string after, string folder, int quality)
    {
        // Looks at the top level of the left folder only, and silently drops names the right
        // folder lacks. A missing left folder throws, while a missing right one just leaves no
        // names.
        var names = Directory.GetFiles(before, "*.png").Select(Path.GetFileNameWithoutExtension)
            .Where(name => File.Exists(Path.Combine(after, $"{name}.png"))).Order().ToList();
        if (names.Count == 0)
        {
            Console.Error.WriteLine($"No picture has the same name in {before} and {after}.");
            return 1;
        }

        // Created only once there is something to write; it does nothing if the folder exists, and
        // pictures of the same name are overwritten.
        Directory.CreateDirectory(folder);
        foreach (string? name in names)
        {
            using var left = SKImage.FromEncodedData(Path.Combine(before, $"{name}.png"));
            using var right = SKImage.FromEncodedData(Path.Combine(after, $"{name}.png"));
            string path = Path.Combine(folder, $"{name}.jpg");
            File.WriteAllBytes(path, Compose(left, right, quality));
            // The size is cut down to whole kilobytes, so a file of 2047 bytes is printed as 1 KB.
            Console.WriteLine($"{path} ({new FileInfo(path).Length / 1024} KB)");
        }

        return 0;
    }

    /// <summary>Each picture at its own pixels, so that the sharpness of either is seen as it was drawn.</summary>
    private static byte[] Compose(SKImage left, SKImage right, int quality)
    {
        int height = Math.Max(left.Height, right.Height);
        // Band and gap follow the left picture's width, in whole pixels. At 1200 wide the band is
        // 100, the gap 17 and the letters 64 high; two such pictures give a sheet 2417 wide, with
        // the right one starting at 1217. Below 68 wide the gap is zero.
        int band = left.Width / BAND_PER_WIDTH;
        int gap = left.Width / GAP_PER_WIDTH;
        using var surface = SKSurface.Create(new SKImageInfo(left.Width + gap + right.Width, band + height));
        var canvas = surface.Canvas;
        canvas.Clear(s_paper);
        using var font = new SKFont(SKTypeface.Default, band * LABEL_PER_BAND);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        foreach (var (image, x, label) in new[] { (left, 0, "before"), (right, left.Width + gap, "after") })
        {
            // Drawn at whole pixels and unscaled, both pictures hang from the band's lower edge,
            // so a shorter one leaves its space at the bottom.
            canvas.DrawImage(image, x, band, new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.DrawText(label, x + image.Width / 2f, band * 0.72f, SKTextAlign.Center, font, paint);
        }

        using SKImage picture = surface.Snapshot();
        using SKData file = picture.Encode(SKEncodedImageFormat.Jpeg, quality);
        // Copies the bytes out, because the encoded data is disposed when the method returns.
        return file.ToArray();
    }
}
