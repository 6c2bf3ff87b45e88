namespace Aquarium.Art;

/// <summary>The finished meshes and halos of some parts, which any number of objects can show.</summary>
/// <param name="footprint">See <see cref="Footprint"/>.</param>
internal sealed class Figure(MeshPart[] parts, IReadOnlyList<Speck> halos, float footprint = 0f)
{
    private const float FOOT_HEIGHT = 0.6f;
    private const float FOOT_SHARE = 0.9f;

    /// <summary>Finest first. A tolerance is for a model of size 1 and grows with the root of the size.</summary>
    private static readonly (float Tolerance, float Density)[] LEVELS = [(0.004f, 1f), (0.016f, 0.8f), (0.055f, 0.5f)];

    public Bounds Bounds { get; } =
        parts.Select(part => part.Mesh.Bounds).DefaultIfEmpty().Aggregate((all, one) => all.Including(one));

    /// <summary>The radius within which nearly all of its lowest part lies, for a model that is placed on the ground.</summary>
    /// <remarks>Measured as the figure is made, while its meshes still have the vertices that they give the renderer.</remarks>
    public float Footprint { get; } = footprint;

    public static Figure Of(Sculpture sculpture, bool isDry = false) => new(Sculpture.ToParts(isDry, sculpture), sculpture.Halos);

    /// <summary>The halos are the finest level's.</summary>
    public static Figure Of(SceneryLevels scenery, bool isDry = false) => new(scenery.ToParts(isDry), scenery.Finest.Halos);

    public static Figure WithLevels(string name, Part[] parts, bool standsOnFloor)
    {
        var coarsest = Sculpt(LEVELS[^1], 1f);
        float size = coarsest.Meshes.Select(pair => pair.Value.Extent().Size.Length()).DefaultIfEmpty(1f).Max();
        Sculpture[] levels = [.. LEVELS.Select(level => Sculpt(level, MathF.Sqrt(size) * 0.7f))];
        var occlusion = new Occlusion(levels[0]);
        foreach (var level in levels)
        {
            occlusion.Darken(level, standsOnFloor ? (_, _) => 0f : null);
        }

        MeshPart[] finished = Sculpture.ToParts(isDry: false, levels);
        return new Figure(finished, levels[0].Halos, FootprintOf(finished));

        Sculpture Sculpt((float Tolerance, float Density) level, float scale)
        {
            var sculpture = new Sculpture(level.Tolerance * scale, level.Density);
            Part.BuildAll(parts, sculpture, Setting.Origin, Dice.For(name));
            return sculpture;
        }
    }

    public SceneObject Build(string name)
    {
        var shown = new SceneObject(name);
        shown.Add(new MeshView(parts));
        if (halos.Count > 0)
        {
            shown.AddChild(Ambience.Halos(halos));
        }

        return shown;
    }

    private static float FootprintOf(MeshPart[] parts)
    {
        float[] reaches = [.. parts.SelectMany(part => part.Mesh.Levels[0].Vertices)
            .Where(vertex => vertex.Position.Y < FOOT_HEIGHT)
            .Select(vertex => (vertex.Position with { Y = 0f }).Length()).DefaultIfEmpty().Order()];
        return reaches[(int)(reaches.Length * FOOT_SHARE)];
    }
}
