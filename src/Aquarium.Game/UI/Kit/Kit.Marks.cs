namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float DOT_SIZE = 40;
    private const float BADGE_SIZE = 54;
    private const float TAG_HEIGHT = 52;
    private const float COUNTER_HEIGHT = 76;
    private const float COUNTER_MIN_WIDTH = 260;
    private const float SELECTION_OVERHANG = 5;

    /// <summary>The red dot on its parent's top right corner that says "something new". Hidden at first.</summary>
    public static UINode Dot(out UINode dot) =>
        dot = Panel(ePanel.Dot).Sized(DOT_SIZE).CentredAt(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small).Pulsing().Hidden();

    /// <summary>A count on its parent's top right corner. The label's parent is the badge.</summary>
    public static UIImage Badge(out UILabel count) =>
        Panel(ePanel.Dot).Named("Badge").AsRow().Padded(Theme.Gap.Small, 0).Height(BADGE_SIZE).AtLeast(BADGE_SIZE, 0)
            .With(Label(out count, eText.WaterSmall)).CentredAt(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small);

    /// <summary>A small coloured pill with a word or a number. The label's parent is the tag.</summary>
    public static UIImage Tag(out UILabel label, eTone tone = eTone.Navy) =>
        Panel(eShape.Tag, tone).AsRow().Padded(Theme.Gap.Small, 0).Height(TAG_HEIGHT).AtLeast(TAG_HEIGHT, 0)
            .With(Label(out label, eText.WaterSmall));

    public static UIImage Tag(string key, eTone tone = eTone.Navy) => Tag(out var label, tone).Do(_ => label.Key = key);

    /// <summary>Makes a tag as large as a line of text, for one that says something the player should not miss.</summary>
    public static UIImage Prominent(this UIImage tag)
    {
        var label = tag.Children.OfType<UILabel>().First();
        label.Style = Theme.Text(eText.Water);
        return tag.Height(TAG_HEIGHT * Theme.Text(eText.Water).Size / Theme.Text(eText.WaterSmall).Size).Padded(Theme.Gap.Medium, 0);
    }

    /// <summary>The golden outline around a chosen card. Hidden at first.</summary>
    public static UINode Selection(out UINode mark) => mark = Panel(ePanel.Selection).Fill(-SELECTION_OVERHANG).Hidden();

    /// <summary>A veil with a padlock over a card, and below the padlock whatever is given. Hidden at first.</summary>
    public static UINode Lock(out UINode veil, params UINode?[] content) =>
        veil = Box(ePanel.Veil, Icon(Icons.LOCK)).Named("Lock").With(content).Fill().Hidden();

    /// <summary>An icon and a number, side by side.</summary>
    public static UINode Amount(string icon, out UILabel amount, eText style = eText.Body) =>
        new UINode("Amount").AsRow(Theme.Gap.Tiny).With(Icon(icon, Theme.Text(style).Size * 1.5f), Label(out amount, style));

    /// <summary>A balance of the HUD: dark glass, an icon that overlaps its left end, a number, and what else is given.</summary>
    public static UINode Counter(string icon, out UIImage iconImage, out UILabel amount, params UINode?[] trailing)
    {
        float side = Theme.Size.Control;
        float inset = (side - COUNTER_HEIGHT) / 2;
        return new UINode("Counter").AsRow(Theme.Gap.Tiny).Height(side).AtLeast(COUNTER_MIN_WIDTH, 0).With(
            Panel(ePanel.GlassPill).Fill(side / 4, inset, 0, inset),
            Icon(icon, side).Out(out iconImage),
            Label(out amount, eText.Water).AtLeast(side, 0).Padded(0, 0, trailing.Length == 0 ? Theme.Gap.Medium : 0, 0).Grow())
            .With(trailing);
    }

    /// <summary>The time that is left, in the place of a button that has to wait.</summary>
    public static UIImage Countdown(out UILabel time) =>
        Panel(eShape.Tag, eTone.Navy).AsRow(Theme.Gap.Tiny).Padded(Theme.Gap.Small, 0).Height(COUNTER_HEIGHT)
            .With(Label(out time, eText.WaterSmall));

    /// <summary>A bar that fills from the left, with a label on it.</summary>
    public static UINode Gauge(out UI_ProgressItem gauge, eColor color = eColor.Green)
    {
        var node = UIComponent.Embed(out gauge);
        gauge.UpdateProgressColor(Theme.Color(color));
        return node;
    }

    /// <summary>A ring around its parent that fills clockwise.</summary>
    public static UIImage Ring(out UIImage fill, eColor color = eColor.Gold) =>
        fill = Panel(ePanel.Ring).Tinted(color).Fill().Do(it => it.FillDirection = eImageFill.Clockwise);
}
