namespace Aquarium.Game.UI;

public static partial class Kit
{
    /// <summary>One centred line with the text of a key, which shrinks to fit.</summary>
    public static UILabel Label(string key, eText style = eText.Body) => new() { Style = Theme.Text(style), Key = key };

    /// <summary>One centred line for the screen to fill.</summary>
    public static UILabel Label(out UILabel label, eText style = eText.Body) => label = new UILabel { Style = Theme.Text(style) };

    /// <summary>As a label, but it wraps.</summary>
    public static UILabel Paragraph(string key, eText style = eText.Body) => Label(key, style).Wrapping();

    public static UILabel Paragraph(out UILabel label, eText style = eText.Body) => Label(out label, style).Wrapping();

    public static UILabel Wrapping(this UILabel label) => label.Do(it => it.Style = it.Style with { Wraps = true });

    public static UILabel Aligned(this UILabel label, eAlign align) => label.Do(it => it.Style = it.Style with { Align = align });

    /// <summary>Shows colour tags as they are written. Every name and message that a player wrote needs this.</summary>
    public static UILabel Literal(this UILabel label) => label.Do(it => it.Style = it.Style with { IsLiteral = true });

    public static UILabel Tinted(this UILabel label, eColor color) => label.Do(it => it.Color = Theme.Color(color));

    /// <summary>A fixed text that is the same in every language, such as a number.</summary>
    public static UILabel Literal(string text, eText style = eText.Body) => Label(out _, style).Literal().Do(it => it.Text = text);
}
