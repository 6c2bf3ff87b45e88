namespace Aquarium.Art;

/// <summary>A tank: a seabed that it may share with others, and whatever stands on it for good.</summary>
internal sealed class OpenTank(string name, Recipe recipe) : BowlArt(name, recipe)
{
    private const float SWIM_CEILING = 11f;

    private readonly Seabed m_seabed = Seabed.Named(recipe["seabed"]);
    private readonly Model m_miniature = Model.Used(recipe["icon"]);
    private readonly Placement[] m_props = recipe.Objects("props", prop => new Placement(prop));

    public override SwimSpace Water { get; } = recipe["swim"].Object(swim => SwimSpace.Read(swim, SEABED_Y, SWIM_CEILING));

    public override SceneObject Build(bool withRoom = true) => m_seabed.Build(Name, m_props);

    internal override SceneObject Miniature() => m_miniature.Build();
}
