namespace Aquarium.Game.UI;

/// <summary>Opens the shop.</summary>
public sealed class UI_ShopSceneParam : UIBaseParam
{
    /// <summary>The package whose preview opens at once, if any.</summary>
    public int? shortcutPackageIdx;
}
