namespace Quillmere.Engine;

/// <summary>A ball that falls under gravity and reports the colliders it enters. Nothing pushes it back.</summary>
public sealed class Body : Component
{
    private const int MAX_STEPS = 32;

    private List<Collider> m_touched = [];
    private List<Collider> m_touchedBefore = [];

    /// <summary>Raised once for each collider it comes to touch, other than those of its own object and children.</summary>
    public event Action<Collider>? Entered;

    /// <summary>The radius, in world units, with which it touches colliders.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Mass { get; init; } = 1f;

    public Vector3 Velocity { get; set; }

    /// <summary>A held body stays where it is put, and still reports what it touches.</summary>
    public bool IsHeld { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnDisabled() => m_touched.Clear();

    // The flight is an exact parabola, so it is the same at every frame rate. It is cut into steps no longer than the
    // radius, so that a fast body cannot jump over a thin collider.
    protected override void OnFrame()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0f)
        {
            return;
        }

        Vector3 pull = Gravity.Current;
        float way = IsHeld ? 0f : (Velocity.Length() + pull.Length() * seconds) * seconds;
        int steps = Math.Clamp((int)MathF.Ceiling(way / Radius), 1, MAX_STEPS);
        float step = seconds / steps;
        for (int i = 0; i < steps && this.IsAlive() && Owner.IsActiveInTree; i++)
        {
            if (!IsHeld)
            {
                Owner.Position += (Velocity + pull * (step / 2f)) * step;
                Velocity += pull * step;
            }

            ReportContacts();
        }
    }

    private void ReportContacts()
    {
        (m_touched, m_touchedBefore) = (m_touchedBefore, m_touched);
        World.System<PhysicsSystem>().Overlap(Owner.Position, Radius, m_touched);
        for (int i = 0; i < m_touched.Count; i++)
        {
            Collider other = m_touched[i];

            // An earlier contact of this step may have switched this collider off.
            if (other.Home is not null && !m_touchedBefore.Contains(other) && other.Owner.GetAbove<Body>() != this)
            {
                Entered?.Invoke(other);
            }
        }
    }
}
