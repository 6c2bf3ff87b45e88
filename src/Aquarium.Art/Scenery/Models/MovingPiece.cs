namespace Aquarium.Art;

/// <summary>A piece of a model with a pivot of its own, such as a windmill's sails or a chest's lid.</summary>
internal sealed class MovingPiece
{
    private readonly string m_name;
    private readonly Vector3 m_pivot;
    private readonly Vector3 m_spin;
    private readonly Lazy<Figure> m_figure;

    public MovingPiece(string modelName, Recipe recipe)
    {
        m_name = recipe["name"].Text();
        m_pivot = recipe["at"].Vector3();
        m_spin = recipe.Vector3("spin");
        AtRest = new Part(recipe);
        m_figure = new Lazy<Figure>(() => Figure.WithLevels(modelName + m_name, [AtRest], standsOnFloor: false));
    }

    public Part AtRest { get; }

    public Bounds Bounds => m_figure.Value.Bounds;

    public SceneObject Build()
    {
        var pivot = new SceneObject(m_name) { LocalPosition = m_pivot };
        pivot.AddChild(m_figure.Value.Build("Model")).LocalPosition = -m_pivot;
        if (m_spin != Vector3.Zero)
        {
            pivot.Add(new Spinner(m_spin));
        }

        return pivot;
    }
}
