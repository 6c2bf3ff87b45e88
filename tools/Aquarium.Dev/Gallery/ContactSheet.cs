/*
 * Collects pictures with their labels and lays them out as one image file. Add takes a copy of
 * each picture, Save works out the grid from their number and average shape and draws every cell,
 * and Dispose frees the copies, so it must come last.
 */
using Quillmere.Desktop;
using SkiaSharp;

namespace Aquarium.Dev;

/// <summary>Small copies of many pictures in a grid, each over its name.</summary>
internal sealed class ContactSheet : IDisposable
{
    public const int CAPACITY = 48;

    private const int SHEET_SIDE = 1900;
    private const int LARGEST_CELL = 640;
    private const int GAP = 10;
    private const int LABEL_HEIGHT = 26;
    private const float LABEL_SIZE = 16f;

    private static readonly SKColor s_paper = new(0x17, 0x37, 0x5E);
    private static readonly SKColor s_water = new(0x3F, 0xA3, 0xC4);

    private readonly List<(string Label, SKImage Image)> m_pictures = [];

    /// <summary>
    /// The pixels are copied, so the caller may change or drop the texture afterwards.
    /// </summary>
    public void Add(string label, Texture picture) =>
        m_pictures.Add((label, SKImage.FromPixelCopy(ImageCodec.LayoutOf(picture.Width, picture.Height), picture.Pixels)));

    public void Save(string path)
    {
        // At least one picture must have been added, because Average throws on an empty list.
        float aspect = m_pictures.Average(picture => (float)picture.Image.Width / picture.Image.Height);
        // For 48 square pictures, the root of 48 * 1.3 is about 7.9, which gives 8 columns and,
        // rounded up, 6 rows. Each cell is then 1900 / 8 - 10 = 227 pixels wide.
        int columns = Math.Min(m_pictures.Count, (int)MathF.Ceiling(MathF.Sqrt(m_pictures.Count * 1.3f / aspect)));
        int rows = (m_pictures.Count + columns - 1) / columns;
        // For tall pictures the width limit shrinks with the aspect, which keeps the height within
        // LARGEST_CELL: at 0.5 it is 320 wide and 640 high.
        int width = Math.Min(SHEET_SIDE / columns - GAP, (int)(LARGEST_CELL * MathF.Min(aspect, 1f)));
        int height = (int)(width / aspect);
        var pitch = new SKSizeI(width + GAP, height + LABEL_HEIGHT);

        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch.Width + GAP, rows * pitch.Height + GAP));
        surface.Canvas.Clear(s_paper);
        foreach ((int i, (string label, SKImage image)) in m_pictures.Index())
        {
            SKRect cell = SKRect.Create(GAP + i % columns * pitch.Width, GAP + i / columns * pitch.Height, width, height);
            DrawCell(surface.Canvas, cell, label, image);
        }

        using SKImage sheet = surface.Snapshot();
        using SKData file = sheet.Encode();
        File.WriteAllBytes(path, file.ToArray());
    }

    public void Dispose() => m_pictures.ForEach(picture => picture.Image.Dispose());

    private static void DrawCell(SKCanvas canvas, SKRect cell, string label, SKImage image)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = s_water };
        // Cells have the average shape, so a picture of another shape is fitted inside without
        // distortion. The water colour shows through its transparent parts.
        SKRect fitted = cell.AspectFit(new SKSize(image.Width, image.Height));
        canvas.DrawRect(fitted, paint);
        canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        using var font = new SKFont(SKTypeface.Default, LABEL_SIZE);
        // Only shrinks: a label twice as wide as its cell is drawn at half size, and a short one
        // keeps LABEL_SIZE.
        font.Size *= MathF.Min(1f, cell.Width / font.MeasureText(label));
        paint.Color = SKColors.White;
        canvas.DrawText(label, cell.MidX, cell.Bottom + LABEL_SIZE + 1f, SKTextAlign.Center, font, paint);
    }
}
