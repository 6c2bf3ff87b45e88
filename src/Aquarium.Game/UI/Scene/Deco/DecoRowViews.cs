using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>How the editor and the shop show a row of the decoration table.</summary>
internal static class DecoRowViews
{
    extension(DecoTableRowData row)
    {
        public int OwnedCount => DataMgr.Instance.userData.deco.GetDecoCount(row.Index);

        public int PlacedCount => DataMgr.Instance.userData.tank.GetDecoCount(row.Index);

        /// <summary>
        /// The copies still free to place over those owned; null for a sky, and when none is owned. It says "free", because the
        /// shop's detail beside it counts the copies in the tank instead.
        /// </summary>
        public string? StockText =>
            row.IsPlaceable && row.OwnedCount > 0
                ? Localization.Format(Texts.DecoSpare, Math.Max(0, row.OwnedCount - row.PlacedCount), row.OwnedCount)
                : null;
    }
}
