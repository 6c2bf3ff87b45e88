namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float SHOWCASE_HEIGHT = 320;
    private const float SHOWCASE_PLANT = 150;

    private static readonly (eAnchor Corner, float X, float Y, float Size)[] SHOWCASE_BUBBLES =
    [
        (eAnchor.TopLeft, 30, 34, 36), (eAnchor.TopLeft, 70, 88, 22),
        (eAnchor.TopRight, 36, 30, 48), (eAnchor.TopRight, 88, 92, 28), (eAnchor.TopRight, 46, 134, 20),
    ];

    /// <summary>A window of sunlit water, in which what a dialog is about stands in a row.</summary>
    public static UIImage Showcase(params UINode?[] content) =>
        Lagoon().Named("Showcase").AsRow(Theme.Gap.Medium).Height(SHOWCASE_HEIGHT).With(content);

    /// <summary>Sunlit water over a strip of sand, of any size and without layout.</summary>
    public static UIImage Lagoon()
    {
        var surface = Theme.Panel(ePanel.DeepPool);
        var water = new UINode("Water").Fill(surface.RimWidth).Clipped(surface.Radius - surface.RimWidth)
            .With(
                new UIImage("Light") { Sprite = Icons.Find("showcase_light"), Stretches = true }.Fill(),
                Icon("showcase_weed", SHOWCASE_PLANT).At(eAnchor.BottomLeft),
                Icon("showcase_coral", SHOWCASE_PLANT).At(eAnchor.BottomRight))
            .With([.. SHOWCASE_BUBBLES.Select(at => Icon(Icons.BUBBLE_CLEAR, at.Size).At(at.Corner, at.X, at.Y).Bobbing())]);
        return Panel(ePanel.DeepPool).With(water);
    }
}
