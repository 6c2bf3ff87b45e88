namespace Aquarium.Art;

/// <summary>Colours evenly spread from 0 to 1.</summary>
public sealed class Ramp(params Color[] stops)
{
    /// <summary>One colour, or a list of them.</summary>
    public static Ramp Read(RecipeValue value) => new(value.OneOrMore(stop => stop.Color()));

    public Color At(float t)
    {
        float place = Math.Clamp(t, 0f, 1f) * (stops.Length - 1);
        int index = (int)place;
        return Color.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
