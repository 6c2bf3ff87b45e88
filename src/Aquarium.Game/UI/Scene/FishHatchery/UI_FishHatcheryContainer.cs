using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>The nests of the hatchery, one for each egg that a trade can bring.</summary>
public sealed class UI_FishHatcheryContainer : UIComponent
{
    private const int SLOTS = HatcheryHandler.MAX_HATCH_POINT / HatcheryHandler.HATCH_POINT_PER_EGG;
    private const int PORTRAIT_COLUMNS = 3;
    private const int LANDSCAPE_COLUMNS = 5;

    private readonly UI_FishHatcheryItem[] m_items = new UI_FishHatcheryItem[SLOTS];

    public void SetData(List<HatcheryData> eggs)
    {
        foreach (var (i, item) in m_items.Index())
        {
            item.SetData(new UI_FishHatcheryItemData(eggs.Find(egg => egg.slot == i + 1)));
        }
    }

    protected override UINode Layout() =>
        Kit.Lagoon().Padded(Theme.Gap.Small)
            .With([.. Enumerable.Range(0, SLOTS).Select(i => Embed(out m_items[i]).Do(_ => m_items[i].Settle(i)))])
            .Turning(portrait: it => it.AsGrid(PORTRAIT_COLUMNS), landscape: it => it.AsGrid(LANDSCAPE_COLUMNS));
}
