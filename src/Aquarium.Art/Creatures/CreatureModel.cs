namespace Aquarium.Art;

/// <summary>A species at one stage of growth. It faces +Z, is centred on its origin, and its longest side is 1.</summary>
public sealed class CreatureModel
{
    private const float SHADOW = 0.35f;
    private const float DETAIL = 4f;

    /// <summary>What is solid and what is see-through: one draw each.</summary>
    public required MeshPart[] Parts { get; init; }

    /// <summary>The box around it at rest, fins included.</summary>
    public required Vector3 Size { get; init; }

    public required Vector3 Mouth { get; init; }

    /// <summary>What a close camera looks at.</summary>
    public required Vector3 Head { get; init; }

    /// <summary>Where a status bar or a bubble floats.</summary>
    public Vector3 Heart => Vector3.UnitY * (Size.Y / 2f + 0.15f);

    /// <summary>Drifters and crawlers turn but do not pitch.</summary>
    public required bool StaysLevel { get; init; }

    /// <summary>Its pace at an easy swim.</summary>
    public required float StrokesPerSecond { get; init; }

    /// <summary>For its icon, in degrees: how far from ahead and from above it is seen, and how far it lifts its nose.</summary>
    public required Vector3 Portrait { get; init; }

    /// <summary>A view that swims on the spot. To set the pace yourself, zero its speed and advance its phase.</summary>
    public MeshView CreateView() => new(Parts) { MotionSpeed = StrokesPerSecond, Shadow = SHADOW, Detail = DETAIL };

    /// <summary>A draft object with nothing but such a view.</summary>
    public SceneObject CreateObject(string name)
    {
        var creature = new SceneObject(name);
        creature.Add(CreateView());
        return creature;
    }
}
