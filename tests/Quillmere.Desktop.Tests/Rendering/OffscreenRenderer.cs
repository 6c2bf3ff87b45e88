namespace Quillmere.Desktop.Tests;

/// <summary>One real renderer for the tests of a class, since each context compiles its shaders anew.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GraphicsContext m_context = GraphicsContext.CreateOffscreen();

    public OffscreenRenderer() => Renderer = new Renderer(m_context);

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        m_context.Dispose();
    }
}
