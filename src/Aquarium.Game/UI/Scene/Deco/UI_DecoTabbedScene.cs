using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using eCategoryType = Aquarium.Game.UI.UI_DecoCategoryItem.eCategoryType;

namespace Aquarium.Game.UI;

/// <summary>What the decoration editor and the decoration shop share: a drawer, its rail of tabs, and the stage beside them.</summary>
public abstract class UI_DecoTabbedScene<TParam> : UIScene<TParam>
    where TParam : UIBaseParam
{
    /// <summary>
    /// Eleven tabs of a whole control's size do not fit along one side, so they take two rows, or two columns when turned,
    /// with the shorter last row in the middle so that the block stands even under the title.
    /// </summary>
    private const int PORTRAIT_COLUMNS = 6;
    private const int LANDSCAPE_COLUMNS = 2;

    private readonly List<UI_DecoCategoryItem> m_categoryItemList = [];
    private UINode m_categoryContentRoot = null!;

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
            m_categoryContentRoot.With(Embed(out UI_DecoCategoryItem tab));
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
    /// </remarks>
    protected UINode BesideDrawer(float portraitHeight, float landscapeWidth, UINode list, UINode stage)
    {
        float rows = UI_DecoCategoryItem.Side * 2 + Theme.Gap.Tiny;
        float high = portraitHeight + rows + Theme.Gap.Small;
        float wide = landscapeWidth + rows + Theme.Gap.Small;
        float above = high + Theme.Gap.Small + Theme.Gap.Tiny;
        float beside = wide + Theme.Gap.Small + Theme.Gap.Tiny;
        m_categoryContentRoot = new UINode("Tabs").Catching().Turning(
            portrait: it => it.AsGrid(PORTRAIT_COLUMNS, Theme.Gap.Tiny, centresLastRow: true).Width(null).Height(rows),
            landscape: it => it.AsGrid(LANDSCAPE_COLUMNS, Theme.Gap.Tiny, centresLastRow: true).Width(rows).Height(null));
        var content = new UINode("Content").Grow().With(m_categoryContentRoot, list.Grow()).Turning(
            portrait: it => it.AsColumn(Theme.Gap.Small),
            landscape: it => it.AsRow(Theme.Gap.Small, across: eAlign.Stretch));
        return Kit.Screen(
            stage.Named("Stage").Turning(it => it.Fill(0, 0, 0, above), it => it.Fill(0, 0, beside, 0)),
            Kit.Drawer(high, wide, content));
    }
}
