namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float THUMB_WIDTH = 8;
    private const float THUMB_INSET = 4;
    private const float LIST_MIN_SIDE = 200;

    /// <summary>The layout of a list container: a sunken well that grows, its "Scroller/Container", and its empty state.</summary>
    /// <param name="emptyKey">Says what to do next when the list has nothing.</param>
    public static UIImage List(out RecyclingList scroller, out SceneObject empty, string emptyKey, string emptyIcon = Icons.FISH,
        eAxis axis = eAxis.Vertical) =>
        List(out scroller, axis).With((UINode)(empty = EmptyState(Paragraph(emptyKey), emptyIcon).Hidden()));

    /// <summary>A list that is never empty.</summary>
    public static UIImage List(out RecyclingList scroller, eAxis axis = eAxis.Vertical)
    {
        scroller = new RecyclingList(new UINode("Container"), axis) { Spacing = Theme.Gap.Small, Margin = new Insets(Theme.Gap.Small) };
        var well = Panel(ePanel.Well).AtLeast(LIST_MIN_SIDE, LIST_MIN_SIDE).Grow();
        return well.With(Scroller(scroller).Fill(Theme.Panel(ePanel.Well).RimWidth));
    }

    /// <summary>A picture and a hint over a whole list. The label's parent is the empty state.</summary>
    public static UINode EmptyState(UILabel hint, string icon = Icons.FISH) =>
        Column(Icon(icon, Theme.Size.LargeIcon).Bobbing(), hint.Tinted(eColor.InkSoft)).Named("Empty").Fill(Theme.Gap.Large);

    /// <summary>A column of ready-made children that scrolls when it is too long. It grows.</summary>
    public static UINode Scroll(params UINode?[] content) => Scroll(out _, eAxis.Vertical, content);

    /// <summary>Children may be added to the area's <c>Content</c> later, and its layout may be changed.</summary>
    public static UINode Scroll(out ScrollArea area, eAxis axis, params UINode?[] content)
    {
        var strip = axis == eAxis.Vertical ? Column(content) : Row(content);
        area = new ScrollArea(strip.Named("Container").Padded(Theme.Gap.Small), axis);
        return Scroller(area).Grow();
    }

    /// <summary>A well with a grid for ready-made children, which scrolls when they are too many. It grows.</summary>
    public static UIImage ScrollingGrid(out UINode grid, int portraitColumns, int landscapeColumns)
    {
        var scroller = Scroll(out var area, eAxis.Vertical).Fill(Theme.Panel(ePanel.Well).RimWidth);
        grid = area.Content.Turning(
            portrait: it => it.AsGrid(portraitColumns, Theme.Gap.Small),
            landscape: it => it.AsGrid(landscapeColumns, Theme.Gap.Small));
        return Panel(ePanel.Well).AtLeast(LIST_MIN_SIDE, LIST_MIN_SIDE).Grow().With(scroller);
    }

    private static UINode Scroller(ScrollArea area)
    {
        area.Thumb = Panel(ePanel.Disc).Named("Thumb").Tinted(eColor.Aqua).Fill().Hidden();
        var rail = new UINode("Rail").With(area.Thumb);
        area.AxisChanged += PlaceRail;
        PlaceRail();
        return new UINode("Scroller").With(area.Content, rail).Having(area);

        void PlaceRail()
        {
            float ends = -Theme.Gap.Large;
            _ = area.Axis == eAxis.Vertical
                ? rail.Dock(eAnchor.Right, THUMB_WIDTH, THUMB_INSET).Height(ends)
                : rail.Dock(eAnchor.Bottom, THUMB_WIDTH, THUMB_INSET).Width(ends);
        }
    }
}
