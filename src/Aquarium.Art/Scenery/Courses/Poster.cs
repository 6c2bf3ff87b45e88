namespace Aquarium.Art;

/// <summary>A moment of a mini-game, staged for a picture: its creature in mid-leap among pieces of its course.</summary>
internal sealed class Poster(Recipe recipe)
{
    private readonly Placement[] m_props = recipe.Objects("props", prop => new Placement(prop));
    private readonly string m_creature = recipe["creature"].Text();
    private readonly Vector3 m_at = recipe["at"].Vector3();
    private readonly Vector3 m_turn = recipe["turn"].Vector3();
    private readonly float m_size = recipe["size"].Number(0.1f);

    /// <summary>The radius of the bubble of water that the creature floats in, centred on it, if it has one.</summary>
    private readonly float? m_water = recipe.Optional("water")?.Number(0.1f);

    public CourseView View { get; } = recipe["view"].Object(view => new CourseView(view));

    public void Prepare() => Creatures.Get(m_creature);

    public void Stage(SceneObject scene, Vector3 eye, Dice dice)
    {
        foreach (var prop in m_props.SelectMany(prop => prop.Build((_, _) => 0f, dice.Fork())))
        {
            scene.AddChild(prop);
        }

        var star = scene.AddChild(Creatures.Get(m_creature).CreateObject("Creature"));
        (star.LocalPosition, star.LocalAngles, star.LocalScale) = (m_at, m_turn, new Vector3(m_size));

        if (m_water is { } radius)
        {
            scene.AddChild(WaterBehind(eye, radius));
        }
    }

    /// <summary>
    /// The bubble's water, moved away from the eye until it stands behind all of the bubble, and larger by as much, so
    /// that on the picture it fills the glass just as it does in a run, and never cuts through the creature.
    /// </summary>
    private SceneObject WaterBehind(Vector3 eye, float radius)
    {
        float distance = Vector3.Distance(eye, m_at);
        float farther = (distance + radius) / distance;
        var water = new SceneObject("Water") { LocalPosition = eye + ((m_at - eye) * farther), LocalScale = new Vector3(farther) };
        water.Add(BubbleWater.Filling(Vector3.Zero, radius));
        return water;
    }
}
