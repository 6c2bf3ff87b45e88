using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using eCategoryType = Aquarium.Game.UI.UI_DecoCategoryItem.eCategoryType;

namespace Aquarium.Game.UI;

/// <summary>What the decoration editor and the decoration shop share: a drawer, its rail of tabs, and the stage beside them.</summary>
public abstract class UI_DecoTabbedScene<TParam> : UIScene<TParam>
    where TParam : UIBaseParam
{
    /// <summary>
    /// Ten categories of a whole control's size do not fit along one side, so they take two even rows, or two columns
    /// when turned. The gifts, which are won decorations of every category, end the block with a tab across both rows
    /// or both columns, so that the block stands square with no ragged row.
    /// </summary>
    private const int PORTRAIT_COLUMNS = 5;
    private const int LANDSCAPE_COLUMNS = 2;

    private readonly List<UI_DecoCategoryItem> m_categoryItemList = [];
    private UINode m_categoryContentRoot = null!;
    private UINode m_categoryGrid = null!;

    protected static DecoHandler Handler => GameMgr.Instance.DecoHandler;

    protected static UserData Profile => DataMgr.Instance.userData;

    protected eCategoryType? CurrentCategoryType { get; private set; }

    /// <summary>Redraws the dots of the tabs. Overrides add those of their list.</summary>
    public virtual void RefreshRedDot() => m_categoryItemList.ForEach(tab => tab.Refresh());

    /// <summary>Fills the list for a tab that has just been chosen.</summary>
    protected abstract void ShowCategory(eCategoryType categoryType);

    protected void CreateTabs(IEnumerable<eCategoryType> categoryTypes, int sceneFlag)
    {
        m_categoryItemList.ForEach(tab => tab.SafeDestroy());
        m_categoryItemList.Clear();
        CurrentCategoryType = null;
        foreach (var type in categoryTypes)
        {
            bool isGift = type == eCategoryType.Gift;
            (isGift ? m_categoryContentRoot : m_categoryGrid).With(Embed(out UI_DecoCategoryItem tab));
            if (isGift)
            {
                // Across the foot of the rail it keeps a tab's height; beside the rows it spans them both.
                tab.Node.Turning(portrait: it => it.Grow(), landscape: it => it.Grow(0));
            }

            tab.SetData(new UI_DecoCategoryItemData
            {
                categoryType = type,
                clickEventHandler = OnCategoryClick,
                sceneFlag = sceneFlag,
            });
            m_categoryItemList.Add(tab);
        }
    }

    protected void OnCategoryClick(eCategoryType categoryType)
    {
        if (categoryType != CurrentCategoryType)
        {
            CurrentCategoryType = categoryType;
            m_categoryItemList.ForEach(tab => tab.Select(tab.CategoryType == categoryType));
            ShowCategory(categoryType);
        }
    }

    /// <summary>A drawer that holds the tabs beside a list, and a stage that takes the rest of the screen.</summary>
    /// <remarks>
    /// The tabs share the drawer's paper, so that the controls read as one panel and not as buttons over the tank: above
    /// the list when upright, and in a rail along its inner edge when turned, where the list needs the whole height.
    /// The tools given, if any, head the drawer.
    /// </remarks>
    protected UINode BesideDrawer(float portraitHeight, float landscapeWidth, UINode list, UINode stage, UINode? tools = null)
    {
        float side = UI_DecoCategoryItem.Side;
        float gap = Theme.Gap.Tiny;
        float rows = side * 2 + gap;
        float head = tools is null ? 0 : tools.GivenHeight.GetValueOrDefault() + Theme.Gap.Small;
        float high = portraitHeight + rows + Theme.Gap.Small + head;
        float wide = landscapeWidth + rows + Theme.Gap.Small;
        float above = high + Theme.Gap.Small + Theme.Gap.Tiny;
        float beside = wide + Theme.Gap.Small + Theme.Gap.Tiny;

        // Least sizes in the ratio of the cells, so that the room left over widens a gift tab as much as each other one.
        m_categoryGrid = new UINode("Categories").Turning(
            portrait: it => it.AsGrid(PORTRAIT_COLUMNS, gap).Grow(PORTRAIT_COLUMNS)
                .AtLeast(side * PORTRAIT_COLUMNS + gap * (PORTRAIT_COLUMNS - 1), rows),
            landscape: it => it.AsGrid(LANDSCAPE_COLUMNS, gap).Grow(0).AtLeast(rows, 0));
        m_categoryContentRoot = new UINode("Tabs").Catching().With(m_categoryGrid).Turning(
            portrait: it => it.AsRow(gap, across: eAlign.Stretch).Width(null).Height(rows),
            landscape: it => it.AsColumn(gap, along: eAlign.Start).Width(rows).Height(null));
        var shelf = new UINode("Shelf").Grow().With(m_categoryContentRoot, list.Grow()).Turning(
            portrait: it => it.AsColumn(Theme.Gap.Small),
            landscape: it => it.AsRow(Theme.Gap.Small, across: eAlign.Stretch));
        var content = tools is null ? shelf.Named("Content") : new UINode("Content").Grow().AsColumn(Theme.Gap.Small).With(tools, shelf);
        return Kit.Screen(
            stage.Named("Stage").Turning(it => it.Fill(0, 0, 0, above), it => it.Fill(0, 0, beside, 0)),
            Kit.Drawer(high, wide, content));
    }
}
