/*
 * Fills a column with one banner per package and hands each the same click handler.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A banner for each package.</summary>
public sealed class UI_ShopPackageContainer : UIComponent
{
    public void SetData(List<ShopPackageTableRowData> packages, Action<int> clickEventHandler)
    {
        // The old banners have to go first, or a second call would add the new ones below them.
        Owner.SafeDestroyChildren();
        foreach (var package in packages)
        {
            Node.With(Embed(out UI_ShopPackageItem banner).Named($"Package {package.Index}"));
            banner.SetData(new UI_ShopPackageItemData(package, clickEventHandler));
        }
    }

    protected override UINode Layout() => Kit.Column();
}
