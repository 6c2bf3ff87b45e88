namespace Aquarium.Game;

// TODO(screens)
public sealed class UI_DecoCategoryItem : Component
{
    public enum eCategoryType { WaterPlant, Stone, Tree, Mushroom, Coral, House, Fence, Tile, Accessory, Sky, Gift }
}
