namespace Quillmere.Desktop;

/// <summary>A vertex as Surface.vert reads it, but for its swings.</summary>
internal readonly record struct GpuVertex(Vector4 PositionAndU, Vector4 NormalAndV, Vector4 Color)
{
    public const int SIZE = 48;

    public GpuVertex(Vector3 position, Vector3 normal, Vector2 uv, Vector4 color)
        : this(new Vector4(position, uv.X), new Vector4(normal, uv.Y), color)
    {
    }
}
