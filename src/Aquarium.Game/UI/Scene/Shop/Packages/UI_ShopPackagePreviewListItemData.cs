using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>An item of a package.</summary>
public sealed class UI_ShopPackagePreviewListItemData(ShopPackageRewardTableRowData reward) : UISelectedItemData
{
    /// <summary>None when its row is missing, or it is nothing that a turntable can show.</summary>
    public PackageExhibit? Exhibit { get; } = PackageExhibit.Of(reward);
}
