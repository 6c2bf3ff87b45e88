namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float DIVIDER_HEIGHT = 4;

    /// <summary>Children side by side, centred both ways.</summary>
    public static UINode Row(params UINode?[] children) => new UINode("Row").AsRow(Theme.Gap.Small).With(children);

    /// <summary>Children one below the other, each as wide as the column unless it has a width.</summary>
    public static UINode Column(params UINode?[] children) => new UINode("Column").AsColumn(Theme.Gap.Small).With(children);

    public static UINode Grid(int columns, params UINode?[] children) =>
        new UINode("Grid").AsGrid(columns, Theme.Gap.Small).With(children);

    /// <summary>A column in portrait; in landscape a row in which each child that does not grow gets an equal share.</summary>
    public static UINode Split(params UINode[] children)
    {
        foreach (var child in children.Where(child => child.GrowWeight == 0))
        {
            child.Turning(portrait: it => it.Grow(0), landscape: it => it.Grow(it.GivenWidth.HasValue ? 0 : 1));
        }

        return new UINode("Split").With(children).Turning(
            portrait: it => it.AsColumn(Theme.Gap.Medium),
            landscape: it => it.AsRow(Theme.Gap.Medium, across: eAlign.Stretch));
    }

    /// <summary>Nothing, growing: it pushes its neighbours apart.</summary>
    public static UINode Spacer() => new UINode("Spacer").Grow();

    public static UIImage Divider() => Panel(ePanel.Disc).Named("Divider").Tinted(eColor.Sand).Height(DIVIDER_HEIGHT);

    /// <summary>A heading, followed by a line, over a part of a page.</summary>
    public static UINode Section(string key) => Row(Label(key, eText.Heading), Divider().Grow()).Padded(Theme.Gap.Tiny, 0);

    /// <summary>A bare surface, without layout or padding.</summary>
    public static UIImage Panel(ePanel panel) => new(panel.ToString()) { Sprite = Theme.Panel(panel) };

    public static UIImage Panel(eShape shape, eTone tone) => new(shape.ToString()) { Sprite = Theme.Panel(shape, tone) };

    public static UIImage Solid(eColor color) => new UIImage("Solid") { IsSolid = true }.Tinted(color);

    /// <summary>A padded column on a surface. Follow it with <c>AsRow</c> for a row.</summary>
    public static UIImage Box(ePanel panel, params UINode?[] children)
    {
        float gap = Theme.Gap.Small;
        return Panel(panel).AsColumn(Theme.Gap.Tiny).Padded(gap, gap, gap, gap + Theme.Panel(panel).LipHeight).With(children);
    }

    public static UIImage Card(params UINode?[] children) => Box(ePanel.Card, children);

    /// <summary>A card whose children stand side by side, as in the row of a list.</summary>
    public static UIImage CardRow(params UINode?[] children) => Card(children).AsRow(Theme.Gap.Small);

    public static UIImage Well(params UINode?[] children) => Box(ePanel.Well, children);

    /// <summary>An icon, a caption, and a control at the far end: one line of a settings page.</summary>
    public static UIImage Setting(string icon, string key, params UINode[] controls) =>
        CardRow(Icon(icon), Paragraph(key).Aligned(eAlign.Start).Grow()).With(controls);
}
