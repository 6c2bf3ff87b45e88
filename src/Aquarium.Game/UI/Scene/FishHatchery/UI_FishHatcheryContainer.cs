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

    // Upright: four on the sand in front, four on the dune, three on heads of rock, four on the two shelves at the back.
    private static readonly NestPlace[] PORTRAIT =
    [
        new(0.14f, 0.978f, 0.205f, -3), new(0.38f, 0.965f, 0.205f, 2), new(0.62f, 0.975f, 0.205f, -1), new(0.86f, 0.962f, 0.205f, 4),
        new(0.11f, 0.78f, 0.195f, 3), new(0.345f, 0.762f, 0.195f, -2), new(0.6f, 0.785f, 0.195f, 2), new(0.85f, 0.768f, 0.195f, -4),
        new(0.27f, 0.575f, 0.18f, -3), new(0.5f, 0.552f, 0.18f, 1), new(0.73f, 0.59f, 0.18f, 3),
        new(0.15f, 0.318f, 0.16f, 2), new(0.385f, 0.312f, 0.16f, -2), new(0.615f, 0.35f, 0.16f, 3), new(0.85f, 0.352f, 0.16f, -3),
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
