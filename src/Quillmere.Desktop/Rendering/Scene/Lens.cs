namespace Quillmere.Desktop;

/// <summary>A viewpoint fitted to a picture: its projection, and what it can see.</summary>
internal readonly struct Lens
{
    private readonly Vector2 m_slope;
    private readonly Vector2 m_halfSizeAtEye;
    private readonly Vector2 m_radiusScale;
    private readonly float m_halfHeight;

    public Lens(in Viewpoint viewpoint, int width, int height)
    {
        float aspect = (float)width / height;
        Viewpoint = viewpoint;
        View = viewpoint.ViewMatrix;
        HalfSize = viewpoint.HalfSizeAt(1f, aspect);
        m_halfSizeAtEye = viewpoint.HalfSizeAt(0f, aspect);
        m_slope = HalfSize - m_halfSizeAtEye;
        m_radiusScale = Vector2.SquareRoot(Vector2.One + m_slope * m_slope);
        m_halfHeight = height / 2f;
        (Width, Height) = (width, height);
    }

    /// <summary>Of the picture, in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    public Viewpoint Viewpoint { get; }

    public Matrix4x4 View { get; }

    /// <summary>Half the width and height of what is seen at depth 1.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 Projection
    {
        get
        {
            (float near, float far) = (Viewpoint.Near, Viewpoint.Far);
            var projection = new Matrix4x4 { M11 = 1f / HalfSize.X, M22 = 1f / HalfSize.Y };
            return Viewpoint.IsOrthographic
                ? projection with { M33 = 2f / (far - near), M43 = (far + near) / (near - far), M44 = 1f }
                : projection with { M33 = (far + near) / (far - near), M43 = 2f * far * near / (near - far), M34 = 1f };
        }
    }

    /// <summary>Whether any of a sphere is in the picture. One with a position that is not a number is not.</summary>
    public bool Sees(Vector3 centre, float radius, out float depth)
    {
        Vector3 seen = Vector3.Transform(centre, View);
        Vector2 limit = m_halfSizeAtEye + m_slope * seen.Z + m_radiusScale * radius;
        depth = seen.Z;
        return depth + radius > Viewpoint.Near && depth - radius < Viewpoint.Far
            && MathF.Abs(seen.X) < limit.X && MathF.Abs(seen.Y) < limit.Y;
    }

    public float PixelsPerUnitAt(float depth) => m_halfHeight / (m_halfSizeAtEye.Y + m_slope.Y * MathF.Max(depth, Viewpoint.Near));
}
