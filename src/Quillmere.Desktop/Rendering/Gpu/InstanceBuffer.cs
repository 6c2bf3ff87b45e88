namespace Quillmere.Desktop;

/// <summary>The copies of meshes that one picture draws, uploaded together and drawn in runs.</summary>
internal sealed class InstanceBuffer : IDisposable
{
    private const int FIRST_VERSION_THAT_STARTS_ANYWHERE = 42;

    private readonly GL m_gl;

    public InstanceBuffer(GL gl)
    {
        m_gl = gl;
        Handle = gl.GenBuffer();
        int version = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);
        StartsAnywhere = version >= FIRST_VERSION_THAT_STARTS_ANYWHERE;
    }

    public uint Handle { get; }

    /// <summary>
    /// Whether a draw can begin at any instance, so that a mesh points at the buffer once. Otherwise each run points its
    /// mesh at its own first instance anew.
    /// </summary>
    public bool StartsAnywhere { get; }

    public void Upload(ReadOnlySpan<GpuInstance> instances)
    {
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        m_gl.UploadInPieces(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Dispose() => m_gl.DeleteBuffer(Handle);
}
