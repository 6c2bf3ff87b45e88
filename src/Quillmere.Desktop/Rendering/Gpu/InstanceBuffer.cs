namespace Quillmere.Desktop;

/// <summary>The copies of meshes that one picture draws, uploaded together and drawn in runs.</summary>
internal sealed class InstanceBuffer : IDisposable
{
    private const int FIRST_VERSION_THAT_STARTS_ANYWHERE = 42;
    private const int FIRST_VERSION_THAT_DRAWS_MANY = 45;
    private const string DRAW_NUMBERS = "GL_ARB_shader_draw_parameters";

    private readonly GL m_gl;
    private uint m_texture;

    public InstanceBuffer(GL gl)
    {
        m_gl = gl;
        Handle = gl.GenBuffer();
        int version = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);
        StartsAnywhere = version >= FIRST_VERSION_THAT_STARTS_ANYWHERE;
        DrawsMany = version >= FIRST_VERSION_THAT_DRAWS_MANY && HasExtension(gl, DRAW_NUMBERS);
    }

    public uint Handle { get; }

    /// <summary>
    /// Whether a draw can begin at any instance, so that a mesh points at the buffer once. Otherwise each run points its
    /// mesh at its own first instance anew.
    /// </summary>
    public bool StartsAnywhere { get; }

    /// <summary>
    /// Whether one call can draw many meshes that lie in one buffer, each finding its own instance, and pictures can be
    /// copied into one another on the card: what drawing small moving things together needs.
    /// </summary>
    public bool DrawsMany { get; }

    /// <summary>Binds the instances as a texture for a shader to read, at a texture unit.</summary>
    public void BindAsTexture(int unit)
    {
        if (m_texture == 0)
        {
            m_texture = m_gl.GenTexture();
            m_gl.BindTexture(TextureTarget.TextureBuffer, m_texture);
            m_gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, Handle);
        }

        m_gl.ActiveTexture(TextureUnit.Texture0 + unit);
        m_gl.BindTexture(TextureTarget.TextureBuffer, m_texture);
    }

    public void Upload(ReadOnlySpan<GpuInstance> instances)
    {
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        m_gl.UploadInPieces(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        m_gl.DeleteBuffer(Handle);
        m_gl.DeleteTexture(m_texture);
    }

    private static bool HasExtension(GL gl, string name)
    {
        int count = gl.GetInteger(GetPName.NumExtensions);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == name)
            {
                return true;
            }
        }

        return false;
    }
}
