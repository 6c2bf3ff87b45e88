/*
 * Parses the theme's JSON into dictionaries keyed by the theme's enums, plus the gaps and sizes.
 * Read opens the document and the private constructor takes the sections in turn, through Section
 * for the enum-keyed ones and Number and Shade for single values. A missing file, section or enum
 * member throws, whereas a property missing inside an entry falls back to 0 or a clear colour.
 */
using System.Text.Json;

namespace Aquarium.Game.UI;

/// <summary>The theme as its file has it. Wherever a colour stands, the name of one from "colors" may stand instead.</summary>
internal sealed class ThemeFile
{
    private const string PATH = "UI/theme.json";

    private ThemeFile(JsonElement root)
    {
        // Has to come first, because Shade looks colour names up in Colors while the later
        // sections are read. The entries here are themselves read as hex only, so one colour
        // cannot name another.
        Colors = Section<eColor, Color>(root, "colors", entry => Color.FromHex(entry.GetString()));
        Texts = Section<eText, TextStyle>(root, "texts", ReadText);
        // Tones and shapes use the same reader as whole panels, so each may leave out what the
        // other supplies when Theme merges them.
        Tones = Section<eTone, PanelSprite>(root, "tones", ReadPanel);
        Shapes = Section<eShape, PanelSprite>(root, "shapes", ReadPanel);
        Panels = Section<ePanel, PanelSprite>(root, "panels", ReadPanel);

        var gaps = root.GetProperty("gaps");
        Gaps = new ThemeGaps(Number(gaps, "tiny"), Number(gaps, "small"), Number(gaps, "medium"), Number(gaps, "large"));
        var sizes = root.GetProperty("sizes");
        Sizes = new ThemeSizes(
            Number(sizes, "control"), Number(sizes, "button"), Number(sizes, "menuButton"), Number(sizes, "gauge"),
            Number(sizes, "smallIcon"), Number(sizes, "icon"), Number(sizes, "largeIcon"), Number(sizes, "heroIcon"));
    }

    public Dictionary<eColor, Color> Colors { get; }

    public Dictionary<eText, TextStyle> Texts { get; }

    public Dictionary<eTone, PanelSprite> Tones { get; }

    public Dictionary<eShape, PanelSprite> Shapes { get; }

    public Dictionary<ePanel, PanelSprite> Panels { get; }

    public ThemeGaps Gaps { get; }

    public ThemeSizes Sizes { get; }

    public static ThemeFile Read()
    {
        // The document is disposed on return, so the constructor must copy out each value and keep
        // no JsonElement.
        using var json = JsonDocument.Parse(ContentFiles.ReadText(PATH) ?? throw new FileNotFoundException($"{PATH} is missing."));
        return new ThemeFile(json.RootElement);
    }

    /// <summary>
    /// Walks the enum rather than the JSON: a new enum member needs an entry spelled exactly like
    /// it, including case, or loading fails, while an entry that matches no member is ignored.
    /// </summary>
    private static Dictionary<TKey, TValue> Section<TKey, TValue>(JsonElement root, string name, Func<JsonElement, TValue> read)
        where TKey : struct, Enum =>
        Enum.GetValues<TKey>().ToDictionary(key => key, key => root.GetProperty(name).TryGetProperty(key.ToString(), out var entry)
            ? read(entry)
            : throw new InvalidDataException($"{PATH}: \"{name}\" lacks \"{key}\"."));

    private static float Number(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) ? value.GetSingle() : 0;

    /// <summary>
    /// A text that parses as an eColor, such as "Gold", is looked up in Colors; other text is read
    /// as hex.
    /// </summary>
    private Color Shade(JsonElement entry, string name) => entry.TryGetProperty(name, out var value)
        ? Enum.TryParse(value.GetString(), out eColor named) ? Colors[named] : Color.FromHex(value.GetString())
        : Color.Clear;

    private TextStyle ReadText(JsonElement entry) => new(Number(entry, "size"), Shade(entry, "color"))
    {
        Outline = Shade(entry, "outline"),
        OutlineWidth = Number(entry, "outlineWidth"),
        OutlineDrop = Number(entry, "outlineDrop"),
    };

    private PanelSprite ReadPanel(JsonElement entry) => new()
    {
        Radius = Number(entry, "radius"),
        Top = Shade(entry, "top"),
        Bottom = Shade(entry, "bottom"),
        Rim = Shade(entry, "rim"),
        RimWidth = Number(entry, "rimWidth"),
        Lip = Shade(entry, "lip"),
        LipHeight = Number(entry, "lipHeight"),
        Gloss = Number(entry, "gloss"),
        Hollow = Shade(entry, "hollow"),
        Shadow = Shade(entry, "shadow"),
        ShadowBlur = Number(entry, "shadowBlur"),
        ShadowDrop = Number(entry, "shadowDrop"),
    };
}
