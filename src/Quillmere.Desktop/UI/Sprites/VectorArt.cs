using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Desktop;

/// <summary>Reads SVG sprites, each once for the life of the process, and paints them at any size.</summary>
public static class VectorArt
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> s_drawings = new();

    /// <summary>The size that the drawing itself declares.</summary>
    public static Vector2 SizeOf(VectorSprite sprite)
    {
        var bounds = PictureOf(sprite).CullRect;
        return new Vector2(bounds.Width, bounds.Height);
    }

    /// <summary>Paints from the origin rightward and downward, stretched to a size.</summary>
    public static void Draw(SKCanvas canvas, VectorSprite sprite, Vector2 size)
    {
        var scale = size / SizeOf(sprite);
        canvas.DrawPicture(PictureOf(sprite), SKMatrix.CreateScale(scale.X, scale.Y));
    }

    private static SKPicture PictureOf(VectorSprite sprite) =>
        s_drawings.GetOrAdd(sprite.File, static file => new Lazy<SKSvg>(() => Read(file))).Value.Picture
        ?? throw new InvalidDataException($"{sprite.File} is not a drawing.");

    private static SKSvg Read(string file) => SKSvg.CreateFromSvg(ContentFiles.ReadText(file) ?? "");
}
