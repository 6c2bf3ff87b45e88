namespace Quillmere.Desktop;

/// <summary>Where the window goes on a screen: the picture's shape, as large as most of the screen allows.</summary>
internal static class WindowPlacement
{
    private const float SHARE_OF_SCREEN = 0.9f;

    /// <summary>The window for an orientation about a centre, moved as far as it takes to stay on the screen.</summary>
    public static Rect For(bool isLandscape, Vector2 centre, Rect screen)
    {
        var shape = isLandscape ? new Vector2(1f, PictureLayout.SHORT_TO_LONG) : new Vector2(PictureLayout.SHORT_TO_LONG, 1f);
        Vector2 room = screen.Size * SHARE_OF_SCREEN;
        Vector2 size = Vector2.Round(shape * MathF.Min(room.X / shape.X, room.Y / shape.Y));
        Vector2 roomCorner = screen.Min + ((screen.Size - room) / 2f);
        Vector2 corner = Vector2.Round(Vector2.Max(roomCorner, Vector2.Min(centre - (size / 2f), roomCorner + room - size)));
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
