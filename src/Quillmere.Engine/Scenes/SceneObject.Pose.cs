namespace Quillmere.Engine;

public partial class SceneObject
{
    private Vector3 m_localPosition;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localScale = Vector3.One;
    private Matrix4x4 m_worldMatrix;
    private Quaternion m_worldRotation;
    private bool m_isPoseStale = true;

    /// <summary>The world pose has changed for the first time since it was last read.</summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            m_localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Pitch (x), yaw (y) and roll (z) in degrees, read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => m_localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return m_worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down, axis by axis.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? m_localScale : Parent.WorldScale * m_localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref m_worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the object so that it faces a point of the world.</summary>
    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Has the world pose of this object and all below it worked out anew when it is next read.</summary>
    protected void InvalidatePose()
    {
        if (m_isPoseStale)
        {
            return;
        }

        m_isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in m_children)
        {
            child.InvalidatePose();
        }
    }

    /// <summary>Runs before the world pose is read, for objects whose place is worked out on demand.</summary>
    protected virtual void PreparePose()
    {
    }

    private void RefreshPose()
    {
        PreparePose();
        if (!m_isPoseStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(m_localScale) * Matrix4x4.CreateFromQuaternion(m_localRotation);
        local.Translation = LocalPosition;
        m_worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        m_worldRotation = Parent is null ? m_localRotation : Parent.m_worldRotation * m_localRotation;
        m_isPoseStale = false;
    }
}
