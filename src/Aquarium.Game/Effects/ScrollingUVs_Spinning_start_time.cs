/*
 * Animates one material of a mesh and the rotation of its object once a wait is over. OnCreated
 * takes a private copy of the material, so scrolling it leaves other meshes alone. Each enabling
 * restarts the wait and the scroll, but the rotation carries on from where it stood.
 */
namespace Aquarium.Game.Effects;

/// <summary>After a wait, scrolls its mesh's texture and spins its object.</summary>
public sealed class ScrollingUVs_Spinning_start_time : Component
{
    public bool rotation_forward;
    public bool rotation_right;
    public bool rotation_up;
    public int materialIndex;

    /// <summary>Texture widths and heights a second.</summary>
    public Vector2 uvAnimationRate = Vector2.UnitX;

    /// <summary>Degrees a second.</summary>
    public float speed;
    public float m_begin_time;

    private MeshView m_renderer = null!;
    private Material m_cache_mat = null!;
    private Vector2 m_uvOffset;
    private double m_startTime;

    protected override void OnCreated()
    {
        m_renderer = Owner.Get<MeshView>()!;
        m_cache_mat = m_renderer.TakeOwnMaterial(materialIndex);
    }

    protected override void OnEnabled()
    {
        m_uvOffset = Vector2.Zero;
        m_cache_mat.UvOffset = uvAnimationRate;
        m_startTime = Clock.Now + m_begin_time;
    }

    protected override void OnFrame()
    {
        if (Clock.Now < m_startTime)
        {
            return;
        }

        // Advances even while the renderer is off, whereas the spin pauses.
        m_uvOffset += uvAnimationRate * Clock.Delta;
        if (m_renderer.Enabled)
        {
            m_cache_mat.UvOffset = m_uvOffset;
            // Flags combine: right and up together give (1, 1, 0).
            var axis = new Vector3(rotation_right ? 1f : 0f, rotation_up ? 1f : 0f, rotation_forward ? 1f : 0f);
            // Adds a small turn each frame, 1.8 degrees at speed 90 and a 0.02 second frame;
            // normalizing stops rounding errors from building up.
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.About(axis, speed * Clock.Delta));
        }
    }

    protected override void OnDisabled() => m_cache_mat.UvOffset = Vector2.Zero;
}
