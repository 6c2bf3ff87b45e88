/*
 * Shows one category tab and reports taps on it, for the editor as well as for the shop. SetData
 * stores the category, the handler and the scene flag, then calls Refresh, which uses flag and
 * category to decide about the red dot. A tap only calls the handler; the tab does not mark
 * itself, so its owner has to call Select.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>One tab of the decoration editor or of the decoration shop.</summary>
public sealed class UI_DecoCategoryItem : UIComponent
{
    private const float FACE_INSET = 2;
    private const float ICON_SIZE = 80;
    private const float SELECTED_ICON_SCALE = 1.15f;

    private UIButton m_itemBtn = null!;
    private UIImage m_iconImg = null!;
    private UIImage m_selectObj = null!;
    private UINode m_redDot = null!;
    private OnDecoItemClickEventHandler? m_clickEventHandler;
    /// <summary>
    /// Tells Refresh which question the red dot answers; anything but SHOP_SCENE counts as the
    /// editor.
    /// </summary>
    private int m_sceneFlag;

    /// <summary>The tabs in their order. Gifts are the decorations of any category that were won.</summary>
    public enum eCategoryType
    {
        WaterPlant = 0,
        Stone = 1,
        Tree = 2,
        Mushroom = 3,
        Coral = 4,
        House = 5,
        Fence = 6,
        Tile = 7,
        Accessory = 8,
        Sky = 9,
        Gift = 10,
    }

    public eCategoryType CategoryType { get; private set; }

    /// <summary>The least width and height of a tab, whose face is then a whole control.</summary>
    public static float Side => Theme.Size.Control + FACE_INSET * 2;

    /// <summary>
    /// Null is ignored and leaves the tab as it was.
    /// </summary>
    public void SetData(UI_DecoCategoryItemData? data)
    {
        if (data is null)
        {
            return;
        }

        (CategoryType, m_clickEventHandler, m_sceneFlag) = (data.categoryType, data.clickEventHandler, data.sceneFlag);
        Node.Name = $"{CategoryType}_Tab";
        // The sprite's name comes from the enum member, so WaterPlant needs
        // "IC_category_waterplant". Renaming a member breaks its icon.
        m_iconImg.Sprite = UIMgr.Instance.GetSprite($"IC_category_{CategoryType.ToString().ToLowerInvariant()}");
        Refresh();
    }

    public void Refresh()
    {
        var handler = GameMgr.Instance.DecoHandler;
        var category = EnumConversion.ConvertToDecoCategoryType(CategoryType);
        // The shop's case stands first and takes every category, so its Gift tab also goes by
        // unlocked decorations. Only outside the shop does Gift ask for new gifts.
        m_redDot.SetActive((m_sceneFlag, CategoryType) switch
        {
            (UI_DecoCategoryItemData.SHOP_SCENE, _) => handler.IsExistsUnlockedByDecoType(category),
            (_, eCategoryType.Gift) => handler.IsExistsNewestGift(),
            _ => handler.IsExistsNewestByDecoType(category),
        });
    }

    /// <summary>
    /// Changes the look only and calls no handler, so an owner can mark a tab without setting off a
    /// tap.
    /// </summary>
    public void Select(bool isSelected)
    {
        m_selectObj.SetActive(isSelected);
        m_iconImg.ShownScale = isSelected ? SELECTED_ICON_SCALE : 1;
    }

    /// <summary>
    /// The face is inset by 2 on each side, which is why Side adds 4 to the control's size. The
    /// chosen panel reaches 2 beyond the tab instead, and so frames the face.
    /// </summary>
    protected override UINode Layout() =>
        new UINode().AtLeast(Side, Side).Grow().AsButton(out m_itemBtn).With(
            Kit.Panel(ePanel.Tab).Fill(FACE_INSET),
            Kit.Panel(ePanel.ChosenTab).Named("Selected").Fill(-FACE_INSET).Springing().Hidden().Out(out m_selectObj),
            Kit.Picture(out m_iconImg, ICON_SIZE).At(eAnchor.Centre, 0, Theme.Gap.Tiny / 2),
            Kit.Dot(out m_redDot));

    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ => m_clickEventHandler?.Invoke(CategoryType));
}
