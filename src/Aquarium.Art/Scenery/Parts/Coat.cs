using System.Collections.Concurrent;

namespace Aquarium.Art;

/// <summary>A finish with a pattern. Everything in a model that wears the same coat is drawn at once.</summary>
internal readonly record struct Coat(eFinish Finish, ePattern Pattern)
{
    private static readonly ConcurrentDictionary<(Coat, bool), Material> MATERIALS = new();

    /// <param name="isDry">Out of the water, where neither its haze nor its caustics reach.</param>
    public Material Material(bool isDry) => MATERIALS.GetOrAdd((this, isDry), key =>
    {
        var material = key.Item1.Wet();
        return key.Item2 ? material with { Fog = 0f, Caustics = 0f, Rim = material.Rim * 0.5f } : material;
    });

    private Material Wet()
    {
        var plain = new Material
        {
            Texture = Patterns.Get(Pattern),
            Surface = Pattern == ePattern.Frond ? eSurface.Cutout : eSurface.Opaque,
            Gloss = 0.08f,
            Rim = 0.2f,

            // A little light of its own keeps a white wall from turning grey in the water's blue shade.
            Glow = Finish is eFinish.Matte or eFinish.Thin ? 0.1f : 0f,
            Caustics = 0.7f,
        };
        return Finish switch
        {
            eFinish.Gloss => plain with { Gloss = 0.85f, Rim = 0.4f },
            eFinish.Thin => plain with { TwoSided = true, Rim = 0.08f, Caustics = 0.4f },
            eFinish.Glow => plain with { Lit = false, TwoSided = true, Fog = 0.4f },
            eFinish.Glass => plain with
            {
                Surface = eSurface.Glass,
                Gloss = 1f,
                Rim = 1f,
                Outline = 1f,
                TwoSided = true,
                Caustics = 0f,
                Fog = 0.4f,
            },
            _ => plain,
        };
    }
}
