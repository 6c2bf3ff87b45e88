using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>One pattern of a skin: a colour, perhaps with an edge of another, kept to a region.</summary>
internal abstract class Mark
{
    private static readonly Vector2 EVERYWHERE = new(-1f, 2f);

    private static readonly Dictionary<string, Func<Recipe, Ink, Mark>> KINDS = new()
    {
        ["wash"] = (recipe, ink) => new Wash(recipe, ink),
        ["bands"] = (recipe, ink) => new Stripes(recipe, ink, runLengthwise: false),
        ["stripes"] = (recipe, ink) => new Stripes(recipe, ink, runLengthwise: true),
        ["patches"] = (recipe, ink) => new Patches(recipe, ink, areVeins: false),
        ["veins"] = (recipe, ink) => new Patches(recipe, ink, areVeins: true),
        ["spots"] = (recipe, ink) => new Spots(recipe, ink),
        ["line"] = (recipe, ink) => new Line(recipe, ink),
        ["plates"] = (recipe, ink) => new Plates(recipe, ink),
    };

    private readonly Ink m_ink;
    private readonly float m_fade;

    protected Mark(Recipe recipe, Ink ink)
    {
        m_ink = ink;
        URange = recipe.Vector2("u", EVERYWHERE);
        VRange = recipe.Vector2("v", EVERYWHERE);
        m_fade = recipe.Number("fade", 0.06f, 0.001f);
        Seed = recipe.Integer("seed", 0);
    }

    protected Vector2 URange { get; }

    protected Vector2 VRange { get; }

    protected int Seed { get; }

    protected float Bleed => m_ink.Bleed;

    /// <summary>A mark is written as its kind and its colour, then its settings: { "spots": "#FFFFFF", "count": 30 }.</summary>
    public static Mark Read(Recipe recipe, Palette palette)
    {
        string kind = KINDS.Keys.FirstOrDefault(recipe.Has)
            ?? throw recipe.Fault(recipe.Fields.FirstOrDefault() ?? "wash", $"a mark must be one of {string.Join(", ", KINDS.Keys)}");
        return KINDS[kind](recipe, Ink.Read(recipe, kind, palette));
    }

    public abstract void Paint(Sheet sheet);

    /// <summary>For each coordinate, 1 inside a range and 0 outside, fading across its ends.</summary>
    protected float[] Within(float[] coordinates, Vector2 range) => Array.ConvertAll(coordinates, at =>
        Maths.SmoothStep(range.X - m_fade, range.X + m_fade, at) * Maths.SmoothStep(range.Y + m_fade, range.Y - m_fade, at));

    /// <summary>Paints a pixel that lies at a distance outside the outline, or inside it when that is negative.</summary>
    /// <param name="blur">The distance that one pixel spans.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected void Dab(Sheet sheet, int pixel, float distance, float blur, float strength = 1f)
    {
        if (distance < Bleed + blur)
        {
            m_ink.Lay(sheet, pixel, distance, blur, strength);
        }
    }
}
