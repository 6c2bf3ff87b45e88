namespace Aquarium.Art;

/// <summary>Copies of a model on a seabed. They stay objects of their own, so each is drawn only as finely as it is seen.</summary>
internal sealed class Placement(Recipe recipe)
{
    private readonly Model m_model = Model.Used(recipe["use"]);
    private readonly Repeat m_repeat = new(recipe);
    private readonly float m_scale = recipe.Number("scale", 1f, 0.01f);

    /// <summary>Makes its meshes ahead of need, on any thread.</summary>
    public void Prepare() => _ = m_model.Bounds;

    public IEnumerable<SceneObject> Build(Func<float, float, float> floorAt, Dice dice) => m_repeat.Poses(dice).Select(pose =>
    {
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out var at);
        var copy = m_model.Build();
        copy.LocalPosition = at with { Y = at.Y + floorAt(at.X, at.Z) };
        copy.LocalRotation = rotation;
        copy.LocalScale = scale * m_scale;
        return copy;
    });
}
