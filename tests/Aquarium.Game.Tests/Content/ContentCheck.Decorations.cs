/*
 * Checks the decoration tables and the default tank layout for content that loads but would not
 * work in play. Table rules are chained on an audit, and Where narrows them to the rows they
 * concern. The layout is no table, so its faults are added to m_faults by hand.
 */
namespace Aquarium.Game.Tests;

internal sealed partial class ContentCheck
{
    private void CheckDecorations()
    {
        var decorations = Audit("decoration_item", m_tables.Deco)
            .Holds(m_tables.Deco.DefaultSky is not null, "has no DEFAULT sky")
            .Unique(row => row.Resource)
            .Named(row => row.Category)
            .Named(row => row.MerchandiseType);
        var onSale = m_tables.Deco.TableRowDataList.FindAll(row => row.MerchandiseType == eMerchandiseType.NORMAL);
        // Skips the enum's first value and asks for something on sale in each of the other
        // categories, so that no shop tab is empty.
        foreach (var tab in Enum.GetValues<eDecoCategoryType>().Skip(1))
        {
            decorations.Holds(onSale.Any(row => row.Category == tab), $"has no NORMAL row of category {tab}");
        }

        decorations.Where(row => row.IsSky).Refers(row => row.DecorationItemSkyIdx, m_tables.DecoSky);
        decorations.Where(row => !row.IsSky).Positive(row => row.ManagementScale);
        decorations.Where(onSale.Contains).Refers(row => row.UnlockStage, m_tables.Fishbowl);
        // A price is needed by what is on sale and by in-app decorations, except in-app skies.
        decorations.Where(row => onSale.Contains(row) || (row.MerchandiseType == eMerchandiseType.INAPP && !row.IsSky))
            .Named(row => row.PurchaseCurrency)
            .Positive(row => row.PurchaseAmount);
        // In-app and reward rows must also be obtainable, the former through a package and the
        // latter through a box.
        decorations.Where(row => row.MerchandiseType == eMerchandiseType.INAPP)
            .Must(row => row.Index, (index, _) => IsPackaged(eRewardType.Deco, index), "is in no package");
        decorations.Where(row => row.MerchandiseType == eMerchandiseType.REWARD)
            .Must(row => row.Index, (index, _) => IsPrize(eRewardType.Deco, index), "is in no box");

        // The fog colour is six hex digits without a leading sign: 1A2B3C passes, #1A2B3C does
        // not.
        Audit("decoration_item_sky", m_tables.DecoSky)
            .Must(row => row.FogHexCode, (code, _) => code.Length == 6 && code.All(char.IsAsciiHexDigit), "must be RRGGBB")
            .Must(row => row.FogEnd, (end, row) => end > row.FogStart, "must lie beyond the fog's start");
    }

    private void CheckDefaultLayout()
    {
        // The pattern fails for null and for an empty list alike. The method then stops, as there
        // is nothing to walk through.
        if (DefaultLayout.Read() is not [_, ..] placements)
        {
            m_faults.Add(new TableFault("", "", "is not a list of placements", DefaultLayout.PATH));
            return;
        }

        // Positions count from 0 but are reported from 1. Both checks run for each placement, so
        // one entry can yield two faults.
        foreach (var (position, placement) in placements.Index())
        {
            // An idx without a row fails here just as one whose decoration cannot be placed.
            if (m_tables.Deco[placement.idx] is not { IsPlaceable: true })
            {
                m_faults.Add(new TableFault($"#{position + 1}", "idx", $"{placement.idx} is no placeable decoration", DefaultLayout.PATH));
            }

            if (placement.scale <= 0)
            {
                m_faults.Add(new TableFault($"#{position + 1}", "scale", "must be above 0", DefaultLayout.PATH));
            }
        }
    }
}
