namespace Quillmere.Engine;

/// <summary>How the UI's canvas units and world units map onto the display's pixels, whose origin is bottom left.</summary>
public static class UIScreen
{
    /// <summary>A canvas is this many world units high, and centred on the world's origin.</summary>
    public const float WORLD_HEIGHT = 10;

    /// <summary>The reference canvas's shorter side, in canvas units, whichever way the window is turned.</summary>
    public const float SHORT_SIDE = 1080;

    private const float LONG_SIDE = 1920;

    public static Vector2 PixelSize
    {
        get
        {
            var display = Device.Display;
            return Vector2.Max(Vector2.One, new Vector2(display.Width, display.Height));
        }
    }

    public static bool IsLandscape => PixelSize.X > PixelSize.Y;

    /// <summary>Pixels to a canvas unit. The reference canvas always fits; a window of another shape adds room.</summary>
    public static float PixelsPerUnit
    {
        get
        {
            var scale = PixelSize / (IsLandscape ? new Vector2(LONG_SIDE, SHORT_SIDE) : new Vector2(SHORT_SIDE, LONG_SIDE));
            return Math.Min(scale.X, scale.Y);
        }
    }

    /// <summary>The size of a canvas, in canvas units.</summary>
    public static Vector2 CanvasSize => PixelSize / PixelsPerUnit;

    public static Matrix3x2 WorldToPixels
    {
        get
        {
            var size = PixelSize;
            return Matrix3x2.CreateScale(size.Y / WORLD_HEIGHT) with { Translation = size / 2 };
        }
    }

    public static Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(new Vector2(point.X, point.Y), WorldToPixels);

    public static Vector3 ScreenToWorld(Vector2 point) => new((point - PixelSize / 2) * (WORLD_HEIGHT / PixelSize.Y), 0);

    /// <summary>A point of the screen in canvas units from the canvas's centre.</summary>
    public static Vector2 ScreenToCanvas(Vector2 point) => (point - PixelSize / 2) / PixelsPerUnit;

    /// <summary>The transform from an object's own space to pixels.</summary>
    public static Matrix3x2 PixelsOf(SceneObject obj)
    {
        var world = obj.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * WorldToPixels;
    }

    /// <summary>The smallest upright rectangle that holds <paramref name="rect"/> once it is transformed.</summary>
    public static Rect Enclose(Rect rect, in Matrix3x2 transform)
    {
        var half = new Vector2(rect.Width, rect.Height) / 2;
        var centre = Vector2.Transform(new Vector2(rect.X, rect.Y) + half, transform);
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * half.X
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * half.Y;
        return new Rect(centre.X - reach.X, centre.Y - reach.Y, reach.X * 2, reach.Y * 2);
    }
}
