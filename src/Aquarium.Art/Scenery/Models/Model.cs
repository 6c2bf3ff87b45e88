namespace Aquarium.Art;

/// <summary>A decoration or a prop, from its recipe. It stands on its origin and shows its front to -Z.</summary>
public sealed class Model
{
    private const float LEAST_RADIUS = 0.4f;
    private const float SHADOW = 0.55f;
    private const float LOWEST_SHADOWED_HEIGHT = 0.5f;

    private static readonly RecipeShelf<Model> SHELF = new("", (name, recipe) => new Model(name, recipe));

    [ThreadStatic]
    private static List<string>? s_beingRead;

    private readonly string m_name;
    private readonly Part[] m_parts;
    private readonly MovingPiece[] m_moving;
    private readonly Vector3[] m_vents;
    private readonly Lazy<Figure> m_figure;

    private Model(string name, Recipe recipe)
    {
        m_name = name;
        m_parts = recipe["parts"].List(part => part.Object(fields => new Part(fields)), 1);
        m_moving = recipe.Objects("moving", piece => new MovingPiece(name, piece));
        m_vents = recipe.Optional("bubbles")?.List(vent => vent.Vector3()) ?? [];
        m_figure = new Lazy<Figure>(() => Figure.WithLevels(name, m_parts, standsOnFloor: true));
    }

    public Bounds Bounds => m_moving.Aggregate(m_figure.Value.Bounds, (all, piece) => all.Including(piece.Bounds));

    /// <summary>Of the ground that it takes up.</summary>
    public float Radius => MathF.Max(LEAST_RADIUS, m_figure.Value.Footprint);

    /// <summary>Every part, the moving ones at rest, for recipes that use this one.</summary>
    internal Part[] AllParts => [.. m_parts, .. m_moving.Select(piece => piece.AtRest)];

    /// <param name="name">Its path in the content folder, such as "Deco/plant_kelp".</param>
    public static Model? Find(string name) => SHELF.Find(name);

    public static IEnumerable<string> Names(string folder) =>
        ContentFiles.List(folder, RecipeShelf<Model>.EXTENSION).Select(name => $"{folder}/{name}");

    public SceneObject Build()
    {
        var root = m_figure.Value.Build(Path.GetFileName(m_name));
        if (Bounds.Size.Y > LOWEST_SHADOWED_HEIGHT)
        {
            // A tuft that is much wider than its foot lets most of the light through.
            root.Get<MeshView>()!.Shadow = SHADOW * MathF.Min(1f, 4f * Radius / (Bounds.Size.X + Bounds.Size.Z));
        }

        foreach (var piece in m_moving)
        {
            root.AddChild(piece.Build());
        }

        if (m_vents.Length > 0)
        {
            root.AddChild(Ambience.Bubbles(m_vents, _ => Bounds.Max.Y + Ambience.FREE_BUBBLE_RISE, Dice.For(m_name)));
        }

        return root;
    }

    /// <summary>The model that a "use" field names.</summary>
    internal static Model Used(RecipeValue field)
    {
        s_beingRead ??= [];
        if (s_beingRead.Contains(field.Text()))
        {
            throw field.Fault("leads back to this recipe");
        }

        s_beingRead.Add(field.Text());
        try
        {
            return SHELF.Named(field);
        }
        finally
        {
            s_beingRead.RemoveAt(s_beingRead.Count - 1);
        }
    }
}
