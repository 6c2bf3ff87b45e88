using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Gives a window its icon from an SVG.</summary>
internal static unsafe class WindowIcon
{
    private const int SIDE = 128;

    public static void Set(SDL_Window* window, string? svgText)
    {
        using var svg = new SKSvg();
        if (svgText is null || svg.FromSvg(svgText) is not { } picture)
        {
            return;
        }

        using var bitmap = new SKBitmap(ImageCodec.LayoutOf(SIDE, SIDE));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(SIDE / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        SDL_Surface* icon =
            SDL_CreateSurfaceFrom(SIDE, SIDE, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
