using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Desktop;

/// <summary>Reads SVG sprites, each once for the life of the process, and paints them at any size.</summary>
public static class VectorArt
{
    private static readonly ConcurrentDictionary<string, SKSvg> s_drawings = new();
    private static readonly Lock s_reading = new();

    /// <summary>Reads a content folder's drawings on another thread, so that no screen waits for its icons.</summary>
    public static void ReadAhead(string folder) => Task.Run(() =>
    {
        foreach (string name in ContentFiles.List(folder, ".svg"))
        {
            Read($"{folder}/{name}.svg");
        }
    });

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
        Read(sprite.File).Picture ?? throw new InvalidDataException($"{sprite.File} is not a drawing.");

    private static SKSvg Read(string file)
    {
        if (s_drawings.TryGetValue(file, out var known))
        {
            return known;
        }

        lock (s_reading)
        {
            return s_drawings.GetOrAdd(file, static path => SKSvg.CreateFromSvg(ContentFiles.ReadText(path) ?? ""));
        }
    }
}
