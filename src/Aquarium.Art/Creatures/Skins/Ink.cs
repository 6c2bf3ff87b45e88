/*
 * Holds a mark's paint and lays it on one pixel, given the signed distance to the mark's outline,
 * which is negative inside. Lay stacks halo, edge and fill, each weighted by Cover. Bleed tells
 * Mark how far out paint can reach, so a layer that reaches further must widen it too.
 */
namespace Aquarium.Art;

/// <summary>What a mark is painted with.</summary>
internal sealed record Ink(Vector4 Fill, Vector4 Edge, float EdgeWidth, float Softness, float Opacity, float Glow)
{
    private const float HALO_WIDTH = 0.022f;

    /// <summary>How far outside a mark's outline it still leaves paint.</summary>
    public float Bleed { get; } = MathF.Max(EdgeWidth + Softness, Glow >= 1f ? HALO_WIDTH : 0f);

    public static Ink Read(Recipe recipe, string colorField, Palette palette)
    {
        var fill = new Vector4(palette.Read(recipe[colorField]), 1f);
        RecipeValue? edge = recipe.Optional("edge");
        return new Ink(
            fill,
            edge is null ? fill : new Vector4(palette.Read(edge.Value), 1f),
            edge is null ? 0f : recipe.Number("edgeWidth", 0.012f, 0f),
            recipe.Number("soft", 0f, 0f),
            recipe.Number("opacity", 1f, 0f, 1f),
            recipe.Number("glow", 0f, 0f, 1f));
    }

    public void Lay(Sheet sheet, int pixel, float distance, float blur, float strength)
    {
        blur += Softness;
        strength *= Opacity;
        // Deep inside at full strength the fill would hide the other layers, so it is written
        // directly.
        if (distance < -blur && strength >= 1f)
        {
            sheet.Pixels[pixel] = Fill;
            sheet.Glow[pixel] = Glow;
            return;
        }

        if (Glow >= 1f)
        {
            float halo = Cover(distance, HALO_WIDTH);
            sheet.Blend(pixel, Fill, Glow, halo * halo * strength);
        }

        if (EdgeWidth > 0f)
        {
            // The edge covers the whole shape grown by its width; the fill then hides all but the
            // outer band.
            sheet.Blend(pixel, Edge, 0f, Cover(distance - EdgeWidth, blur) * strength);
        }

        sheet.Blend(pixel, Fill, Glow, Cover(distance, blur) * strength);
    }

    private static float Cover(float distance, float blur)
    {
        // Falls from 1 at -blur through 0.5 on the outline to 0 at +blur.
        float inside = float.ClampNative(0.5f - distance / (2f * blur), 0f, 1f);
        return inside * inside * (3f - 2f * inside);
    }
}
