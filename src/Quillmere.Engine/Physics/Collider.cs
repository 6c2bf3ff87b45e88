namespace Quillmere.Engine;

/// <summary>A shape that rays hit from outside and bodies enter. It has the pose, layer and tag of its object.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 m_toWorld;
    private Matrix4x4 m_toLocal;
    private bool m_hasVolume;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Centre { get; init; }

    internal ColliderLayer? Home { get; set; }

    internal int Slot { get; set; }

    /// <summary>It has moved since its layer last measured it.</summary>
    internal bool IsStale { get; set; }

    /// <summary>The radius of a ball around the centre that holds the whole shape, before scaling.</summary>
    private protected abstract float Reach { get; }

    /// <summary>Takes in the object's present pose, and answers a world ball that holds the shape.</summary>
    internal (Vector3 Centre, float Radius) Measure()
    {
        m_toWorld = Matrix4x4.CreateTranslation(Centre) * Owner.WorldMatrix;
        m_hasVolume = Matrix4x4.Invert(m_toWorld, out m_toLocal);
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        return (m_toWorld.Translation, Reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    /// <summary>How far along a world ray it is entered; negative or not a number when it is not.</summary>
    internal float DistanceAlong(in Ray ray) =>
        m_hasVolume ? Enter(Vector3.Transform(ray.Origin, m_toLocal), Vector3.TransformNormal(ray.Direction, m_toLocal)) : -1f;

    internal bool Touches(Vector3 centre, float radius) =>
        m_hasVolume && Vector3.Distance(centre, Vector3.Transform(Nearest(Vector3.Transform(centre, m_toLocal)), m_toWorld)) <= radius;

    /// <summary>At which multiple of its step a line in the shape's space enters it; negative when it does not.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 step);

    /// <summary>The point of the solid shape nearest to a point, both in the shape's space.</summary>
    private protected abstract Vector3 Nearest(Vector3 point);

    protected override void OnCreated()
    {
        Owner.Moved += () => Home?.MarkMoved(this);
        Owner.LayerChanged += ChangeLayer;
    }

    protected override void OnEnabled() => World.System<PhysicsSystem>().Add(this);

    protected override void OnDisabled() => Home?.Remove(this);

    private void ChangeLayer()
    {
        if (Home is not null)
        {
            OnDisabled();
            OnEnabled();
        }
    }
}
