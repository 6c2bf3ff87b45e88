namespace Aquarium.Art;

/// <summary>A creature's named colours. A colour is given as "#RRGGBB" or by the name of another.</summary>
internal sealed class Palette
{
    private readonly Dictionary<string, RecipeValue> m_colors;

    public Palette(LayeredRecipe colors)
    {
        m_colors = colors.Fields.ToDictionary(name => name, name => colors[name]);
        foreach (RecipeValue color in m_colors.Values)
        {
            Read(color);
        }
    }

    public Vector3 Read(RecipeValue value)
    {
        for (int hops = 0; value.IsText && !value.Text().StartsWith('#'); hops++)
        {
            value = hops <= m_colors.Count ? m_colors[value.OneOf(m_colors.Keys)] : throw value.Fault("leads round in a circle");
        }

        Color color = value.Color();
        return new Vector3(color.R, color.G, color.B);
    }
}
