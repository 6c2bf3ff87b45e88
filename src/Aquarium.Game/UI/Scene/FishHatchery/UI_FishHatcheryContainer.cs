using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>
/// The nests of the hatchery, one for each egg that a trade can bring, resting on a bed of rock and sand: the first
/// eggs in front, where they are largest, the last on the shelf at the back.
/// </summary>
public sealed class UI_FishHatcheryContainer : UIComponent
{
    private const int SLOTS = HatcheryHandler.MAX_HATCH_POINT / HatcheryHandler.HATCH_POINT_PER_EGG;
    private const string BED = "hatchery_bed";

    // The bed's pictures are drawn at these proportions; the places below are shares of them.
    private const float PORTRAIT_ASPECT = 920f / 1000;
    private const float LANDSCAPE_ASPECT = 1240f / 620;

    // Upright: four on the sand in front, three along the dune, one on each of the three heads of rock, and five up on the
    // two shelves at the back, two on the left and three on the right. The gaps, the heights within a row and the sizes
    // differ a little from nest to nest, so that they read as laid down by hand rather than set out on a grid.
    private static readonly NestPlace[] PORTRAIT =
    [
        new(0.13f, 0.972f, 0.215f, -3), new(0.37f, 0.958f, 0.205f, 2), new(0.625f, 0.978f, 0.22f, -1), new(0.87f, 0.962f, 0.21f, 4),
        new(0.2f, 0.79f, 0.19f, 3), new(0.48f, 0.752f, 0.2f, -2), new(0.735f, 0.775f, 0.185f, 2),
        new(0.25f, 0.58f, 0.18f, -3), new(0.5f, 0.552f, 0.175f, 1), new(0.73f, 0.59f, 0.185f, 3),
        new(0.14f, 0.322f, 0.15f, 2), new(0.36f, 0.305f, 0.16f, -2), new(0.58f, 0.35f, 0.155f, 3), new(0.74f, 0.332f, 0.15f, -3),
        new(0.885f, 0.352f, 0.16f, 1),
    ];

    // Turned: five on the sand in front, four on heads of rock, six on the three shelves at the back.
    private static readonly NestPlace[] LANDSCAPE =
    [
        new(0.1f, 0.975f, 0.31f, -3), new(0.3f, 0.96f, 0.31f, 2), new(0.5f, 0.975f, 0.31f, -1), new(0.7f, 0.962f, 0.31f, 3),
        new(0.9f, 0.975f, 0.31f, -2),
        new(0.18f, 0.665f, 0.29f, 3), new(0.39f, 0.64f, 0.29f, -2), new(0.61f, 0.655f, 0.29f, 2), new(0.82f, 0.66f, 0.29f, -3),
        new(0.09f, 0.345f, 0.27f, -2), new(0.25f, 0.335f, 0.27f, 3), new(0.42f, 0.405f, 0.27f, -1), new(0.58f, 0.405f, 0.27f, 2),
        new(0.75f, 0.39f, 0.27f, -3), new(0.91f, 0.385f, 0.27f, 1),
    ];

    // The shell of each slot: no two nests side by side, or one above the other, share one, upright or turned.
    private static readonly int[] SHELL_OF_SLOT = [0, 1, 2, 0, 1, 2, 0, 2, 0, 1, 0, 2, 1, 2, 1];

    private readonly UI_FishHatcheryItem[] m_items = new UI_FishHatcheryItem[SLOTS];

    public void SetData(List<HatcheryData> eggs)
    {
        foreach (var (i, item) in m_items.Index())
        {
            item.SetData(new UI_FishHatcheryItemData(eggs.Find(egg => egg.slot == i + 1)));
        }
    }

    protected override UINode Layout()
    {
        var surface = Theme.Panel(ePanel.DeepPool);

        // Either way up the later slots lie further back, so the nests are drawn from the last slot to the first.
        var bed = new UINode("Bed").Fill(surface.RimWidth).Clipped(surface.Radius - surface.RimWidth)
            .With(Kit.Backdrop(BED).Named("Picture"))
            .With([.. Enumerable.Range(0, SLOTS).Reverse().Select(Nest)]);
        return Kit.Panel(ePanel.DeepPool).With(bed);
    }

    private UINode Nest(int i) =>
        Embed(out m_items[i]).Do(_ => m_items[i].Settle(SHELL_OF_SLOT[i])).Turning(
            portrait: it => PORTRAIT[i].Pin(it, PORTRAIT_ASPECT),
            landscape: it => LANDSCAPE[i].Pin(it, LANDSCAPE_ASPECT));
}
