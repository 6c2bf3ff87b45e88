namespace Aquarium.Game.UI;

/// <summary>A tab of decorations has been tapped.</summary>
public delegate void OnDecoItemClickEventHandler(UI_DecoCategoryItem.eCategoryType categoryType);

/// <summary>Which tab it is, and in which scene.</summary>
public sealed class UI_DecoCategoryItemData
{
    public const int EDIT_SCENE = 1;
    public const int SHOP_SCENE = 2;

    public UI_DecoCategoryItem.eCategoryType categoryType;
    public OnDecoItemClickEventHandler? clickEventHandler;
    public int sceneFlag;
}
