namespace Quillmere.Desktop;

/// <summary>One triangle that covers the viewport; Screen.vert makes its corners.</summary>
internal sealed class ScreenTriangle(GL gl) : IDisposable
{
    private readonly uint m_layout = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(m_layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(m_layout);
}
