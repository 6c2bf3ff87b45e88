using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Gives a window its icon from an SVG.</summary>
internal static unsafe class WindowIcon
{
    private const int SIDE = 128;

    /// <summary>Paints on another thread: the first drawing of a process takes about as long as opening the window.</summary>
    public static Task<SKBitmap?> StartPainting(string? svgText) => Task.Run(() => Paint(svgText, SIDE));

    public static void Set(SDL_Window* window, Task<SKBitmap?> painting)
    {
#pragma warning disable RS0030 // The window waits for its icon once, while it opens.
        using SKBitmap? bitmap = painting.Result;
#pragma warning restore RS0030
        if (bitmap is not null)
        {
            SDL_Surface* icon =
                SDL_CreateSurfaceFrom(SIDE, SIDE, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>The drawing as a square of the given side, or null when the text is no drawing.</summary>
    public static SKBitmap? Paint(string? svgText, int side)
    {
        using var svg = new SKSvg();
        if (svgText is null || svg.FromSvg(svgText) is not { } picture)
        {
            return null;
        }

        var bitmap = new SKBitmap(ImageCodec.LayoutOf(side, side));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
