namespace Quillmere.Engine;

/// <summary>Sets the pull on all bodies for as long as it is enabled, so each scene can bring its own.</summary>
public sealed class Gravity(Vector3 pull) : Component
{
    public static readonly Vector3 EARTH = new(0f, -9.81f, 0f);

    public static Vector3 Current => World.System<PhysicsSystem>().Gravities is [.., var newest] ? newest.Pull : EARTH;

    public Vector3 Pull { get; set; } = pull;

    protected override void OnEnabled() => World.System<PhysicsSystem>().Gravities.Add(this);

    protected override void OnDisabled() => World.System<PhysicsSystem>().Gravities.Remove(this);
}
