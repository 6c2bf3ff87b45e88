/*
 * Reads the theme file once, on first use, and answers lookups from it, while buttons and tags get
 * panels that are merged beforehand for each pair of shape and tone.
 */
namespace Aquarium.Game.UI;

/// <summary>The colours, spacing, type and panels of every screen, from "UI/theme.json".</summary>
public static class Theme
{
    private static readonly ThemeFile s_file = ThemeFile.Read();

    /// <summary>
    /// Must stay below s_file, since static fields are initialized in the order they are written
    /// and this one reads it.
    /// </summary>
    private static readonly Dictionary<(eShape, eTone), PanelSprite> s_toned = (
        from shape in s_file.Shapes
        from tone in s_file.Tones
        select (Key: (shape.Key, tone.Key), Panel: Painted(shape.Value, tone.Value))).ToDictionary(it => it.Key, it => it.Panel);

    public static ThemeGaps Gap => s_file.Gaps;

    public static ThemeSizes Size => s_file.Sizes;

    public static Color Color(eColor color) => s_file.Colors[color];

    public static TextStyle Text(eText text) => s_file.Texts[text];

    public static PanelSprite Panel(ePanel panel) => s_file.Panels[panel];

    public static PanelSprite Panel(eShape shape, eTone tone) => s_toned[(shape, tone)];

    /// <summary>
    /// The shape keeps its radius, rim width, lip height and shadow; the tone gives only these four
    /// colours.
    /// </summary>
    private static PanelSprite Painted(PanelSprite shape, PanelSprite tone) =>
        shape with { Top = tone.Top, Bottom = tone.Bottom, Lip = tone.Lip, Rim = tone.Rim };
}
