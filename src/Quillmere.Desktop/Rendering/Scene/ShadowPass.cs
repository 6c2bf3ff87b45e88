namespace Quillmere.Desktop;

/// <summary>Paints a map, seen from above, of the soft shadows that things drop on the ground.</summary>
internal sealed class ShadowPass(GL gl) : IDisposable
{
    private const int MAP_SIZE = 256;
    private const float SPREAD = 1.55f;
    private const float FARTHEST = 55f;

    // How far below its caster a shadow is looked for when deciding whether it is in the picture.
    private const float DROP = 6f;

    private readonly Surface m_map = new(gl);
    private readonly QuadStream m_blobs = new(gl);
    private readonly ShaderProgram m_program = new(gl, "Shadow.vert", "Shadow.frag");
    private Vector2 m_min;
    private Vector2 m_max;

    public bool HasShadows => m_blobs.IndexCount > 0;

    /// <summary>The scale and offset from the world's X and Z to the map.</summary>
    public Vector4 ToMap
    {
        get
        {
            // Sizes in coarse steps and corners on whole texels keep the shadows from shimmering as their casters move.
            Vector2 size = Vector2.Round((m_max - m_min) / 8f) * 8f + new Vector2(8f);
            Vector2 texel = size / MAP_SIZE;
            Vector2 corner = Vector2.Round((m_min + m_max - size) / 2f / texel) * texel;
            return new Vector4(Vector2.One / size, -corner.X / size.X, -corner.Y / size.Y);
        }
    }

    public void Clear()
    {
        m_blobs.Clear();
        m_min = new Vector2(float.MaxValue);
        m_max = new Vector2(float.MinValue);
    }

    public void Add(Vector3 centre, Vector3 halfSize, in Matrix4x4 pose, float darkness, in Lens lens)
    {
        // Of the caster's three axes as seen from above, the shortest gives way.
        var level = new Vector3(1f, 0f, 1f);
        Vector3 halfWidth = pose.X.AsVector3() * level * halfSize.X;
        Vector3 halfHeight = pose.Y.AsVector3() * level * halfSize.Y;
        Vector3 halfLength = pose.Z.AsVector3() * level * halfSize.Z;
        ref Vector3 shorter = ref halfWidth.LengthSquared() < halfLength.LengthSquared() ? ref halfWidth : ref halfLength;
        shorter = halfHeight.LengthSquared() > shorter.LengthSquared() ? halfHeight : shorter;

        float radius = (halfWidth.Length() + halfLength.Length()) * SPREAD;
        if (lens.Sees(centre - Vector3.UnitY * DROP, radius + DROP, out float depth) && depth < FARTHEST)
        {
            float fade = MathF.Min(1f, (1f - depth / FARTHEST) * 4f);
            m_blobs.Add(centre, halfWidth * SPREAD, halfLength * SPREAD, new Vector4(darkness * fade));
            m_min = Vector2.Min(m_min, new Vector2(centre.X - radius, centre.Z - radius));
            m_max = Vector2.Max(m_max, new Vector2(centre.X + radius, centre.Z + radius));
        }
    }

    public void Draw()
    {
        m_map.Begin(MAP_SIZE, MAP_SIZE);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        m_blobs.Upload();
        m_program.Use();
        m_blobs.Geometry.Draw(0, m_blobs.IndexCount);
        gl.BindTextureAt(eTextureSlot.Shadow, m_map.Color);
    }

    public void Dispose()
    {
        m_map.Dispose();
        m_blobs.Dispose();
        m_program.Dispose();
    }
}
