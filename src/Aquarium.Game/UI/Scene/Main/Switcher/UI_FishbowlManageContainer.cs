using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The bowl switcher: the own tank, and after it a strip of all stage bowls that scrolls.</summary>
public sealed class UI_FishbowlManageContainer : UIComponent
{
    /// <summary>How thick the strip is.</summary>
    public const float THICKNESS = 148;

    private const float REFRESH_SECONDS = 10;
    private const float PAGE_SECONDS = 0.35f;

    private readonly List<UI_FishbowlManageItem> m_itemList = [];
    private UIButton m_myTankBtn = null!;
    private UINode m_myTankBtnSelectObj = null!;
    private ScrollArea m_scroller = null!;
    private UIButton m_moreBtn = null!;
    private UIImage m_moreArrow = null!;
    private OnFishbowlManageItemClickEventHandler? m_clickEventHandler;
    private float m_updateTimer = REFRESH_SECONDS;

    private bool IsAtEnd => m_scroller.Offset >= m_scroller.Range - Theme.Gap.Small;

    public void SetData(OnFishbowlManageItemClickEventHandler? handler)
    {
        m_clickEventHandler = handler;
        Refresh();
        RevealSelected();
    }

    public void Refresh()
    {
        m_updateTimer = REFRESH_SECONDS;
        m_myTankBtnSelectObj.SetActive(GameMgr.Instance.FishbowlHandler.Current?.IsUserFishbowl == true);
        foreach (var item in m_itemList)
        {
            item.Refresh();
        }
    }

    protected override UINode Layout()
    {
        float gap = Theme.Gap.Small;

        // A whole control for the arrow, and still room for six whole bowls: the ends of the glass give way.
        float end = Theme.Gap.Tiny;
        var tank = Kit.Panel(ePanel.Card).Named(UI_MainScene.Names.MY_TANK).Sized(UI_FishbowlManageItem.SIDE).AsButton(out m_myTankBtn).With(
            Kit.Icon(Icons.TANK).Fill(Theme.Gap.Tiny),
            Kit.Selection(out m_myTankBtnSelectObj));
        var strip = Kit.Scroll(out m_scroller, eAxis.Horizontal);
        var more = Kit.RoundButton("More_Btn", Icons.RIGHT, out m_moreBtn, size: Theme.Size.Control);
        m_moreArrow = (UIImage)more.Children[^1];
        return Kit.Panel(ePanel.Glass).Catching().With(tank, strip, more).Turning(
            portrait: it =>
            {
                it.AsRow(Theme.Gap.Tiny).Padded(end, 0, end, 0);
                strip.Width(null).Height(THICKNESS);
                m_scroller.Axis = eAxis.Horizontal;
                m_scroller.Content.AsRow(gap);
            },
            landscape: it =>
            {
                it.AsColumn(Theme.Gap.Tiny, across: eAlign.Centre).Padded(0, end, 0, end);
                strip.Width(THICKNESS).Height(null);
                m_scroller.Axis = eAxis.Vertical;
                m_scroller.Content.AsColumn(gap, across: eAlign.Centre);
            });
    }

    protected override void OnInitialize()
    {
        m_myTankBtn.SetClickEvent(_ => OnItemClick(FishbowlHandler.OWN_TANK));
        m_moreBtn.SetClickEvent(OnMoreBtnClick);
        foreach (var row in TableMgr.Instance.Fishbowl.TableRowDataList)
        {
            m_scroller.Content.With(Embed(out UI_FishbowlManageItem item).Named($"Bowl {row.Index}"));
            item.SetData(new UI_FishbowlManageItemData { fishbowlTableRowData = row, clickEventHandler = OnItemClick });
            m_itemList.Add(item);
        }
    }

    protected override void OnFrame()
    {
        float forward = m_scroller.Axis == eAxis.Horizontal ? 0 : -90;
        m_moreArrow.LocalAngles = Vector3.UnitZ * (IsAtEnd ? forward + 180 : forward);

        // Water runs out in the other bowls without any event.
        if ((m_updateTimer -= Clock.Delta) < 0)
        {
            Refresh();
        }
    }

    private void OnItemClick(int fishbowlIdx) => m_clickEventHandler.SafeInvoke(fishbowlIdx);

    /// <summary>Slides on by the bowls that are in view, and from the end back to the start.</summary>
    private void OnMoreBtnClick(SceneObject? go)
    {
        float page = m_scroller.Content.Size[(int)m_scroller.Axis] - m_scroller.Range - UI_FishbowlManageItem.SIDE;
        float goal = IsAtEnd ? 0 : Math.Min(m_scroller.Offset + page, m_scroller.Range);
        this.KillTweens();
        this.TweenNumber(m_scroller.Offset, goal, PAGE_SECONDS, offset => m_scroller.Offset = offset, Ease.InOutQuad);
    }

    /// <summary>Scrolls the shown bowl into view, and the next one with it, since that is the player's goal.</summary>
    private void RevealSelected()
    {
        int selected = m_itemList.FindIndex(item => item.IsSelected);
        if (selected >= 0)
        {
            m_scroller.Reveal(m_itemList[Math.Min(selected + 1, m_itemList.Count - 1)].Node);
            m_scroller.Reveal(m_itemList[selected].Node);
        }
    }
}
