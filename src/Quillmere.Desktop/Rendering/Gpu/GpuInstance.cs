namespace Quillmere.Desktop;

/// <summary>What Surface.vert knows of one drawn copy of a mesh.</summary>
internal struct GpuInstance
{
    public const int VECTORS = 6;
    public const int SIZE = VECTORS * 16;

    public Vector4 ToWorldX;
    public Vector4 ToWorldY;
    public Vector4 ToWorldZ;
    public Vector4 Color;

    /// <summary>The sine and cosine of the stroke, then of the drift.</summary>
    public Vector4 Phases;

    public Vector4 UvScaleAndOffset;

    public GpuInstance(in Matrix4x4 pose, Vector4 color)
    {
        ToWorldX = new Vector4(pose.M11, pose.M21, pose.M31, pose.M41);
        ToWorldY = new Vector4(pose.M12, pose.M22, pose.M32, pose.M42);
        ToWorldZ = new Vector4(pose.M13, pose.M23, pose.M33, pose.M43);
        Color = color;
        UvScaleAndOffset = new Vector4(1f, 1f, 0f, 0f);
    }
}
