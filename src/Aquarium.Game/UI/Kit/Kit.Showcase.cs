namespace Aquarium.Game;

public static partial class Kit
{
    private const float SHOWCASE_HEIGHT = 320;
    private const float SHOWCASE_RAYS = 900;
    private const float SHOWCASE_RAYS_ALPHA = 0.4f;
    private const float SHOWCASE_RAYS_SPEED = 6;

    private static readonly (eAnchor Corner, float X, float Y, float Size)[] SHOWCASE_BUBBLES =
    [
        (eAnchor.BottomLeft, 44, 40, 60), (eAnchor.BottomLeft, 100, 116, 36), (eAnchor.BottomLeft, 58, 186, 24),
        (eAnchor.TopRight, 48, 40, 52), (eAnchor.TopRight, 108, 108, 32), (eAnchor.TopRight, 62, 176, 22),
    ];

    /// <summary>A window of sunlit water, in which what a dialog is about stands in a row.</summary>
    public static UIImage Showcase(params UINode?[] content)
    {
        var surface = Theme.Panel(ePanel.DeepPool);
        var water = new UINode("Water").Fill(surface.RimWidth).Clipped(surface.Radius - surface.RimWidth)
            .With(Icon(Icons.RAYS, SHOWCASE_RAYS).At(eAnchor.Centre).Faded(SHOWCASE_RAYS_ALPHA).Spinning(SHOWCASE_RAYS_SPEED))
            .With([.. SHOWCASE_BUBBLES.Select(at => Icon(Icons.BUBBLE_CLEAR, at.Size).At(at.Corner, at.X, at.Y).Bobbing())]);
        return Panel(ePanel.DeepPool).Named("Showcase").AsRow(Theme.Gap.Medium).Height(SHOWCASE_HEIGHT).With(water).With(content);
    }
}
