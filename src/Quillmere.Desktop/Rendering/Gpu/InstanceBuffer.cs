namespace Quillmere.Desktop;

/// <summary>The copies of meshes that one picture draws, uploaded together and drawn in runs.</summary>
internal sealed class InstanceBuffer : IDisposable
{
    private const int FIRST_VERSION_THAT_STARTS_ANYWHERE = 42;
    private const int FIRST_VERSION_THAT_DRAWS_MANY = 43;

    private readonly GL m_gl;

    public InstanceBuffer(GL gl)
    {
        m_gl = gl;
        Handle = gl.GenBuffer();
        int version = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);
        StartsAnywhere = version >= FIRST_VERSION_THAT_STARTS_ANYWHERE;
        DrawsMany = version >= FIRST_VERSION_THAT_DRAWS_MANY;
    }

    public uint Handle { get; }

    /// <summary>
    /// Whether a draw can begin at any instance, so that a mesh points at the buffer once. Otherwise each run points its
    /// mesh at its own first instance anew.
    /// </summary>
    public bool StartsAnywhere { get; }

    /// <summary>
    /// Whether one call can draw many meshes that lie in one buffer, each with its own instances, and pictures can be
    /// copied into one another on the card: what drawing small moving things together needs.
    /// </summary>
    public bool DrawsMany { get; }

    public void Upload(ReadOnlySpan<GpuInstance> instances)
    {
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        m_gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Dispose() => m_gl.DeleteBuffer(Handle);
}
