/*
 * Lets a game draw without a window: a UI layer goes on top of a borrowed or new renderer, Provide
 * registers that renderer as a service, and disposal removes the layer again.
 */
using Quillmere.Desktop;

namespace Aquarium.Testing;

/// <summary>A renderer without a window, borrowed or its own, with the UI drawn on top.</summary>
internal sealed class TestScreen : IDisposable
{
    /// <summary>
    /// Set only when no renderer was borrowed, so Dispose ends just what was made here.
    /// </summary>
    private readonly GraphicsContext? m_ownContext;
    private readonly UIRenderer m_ui;

    public TestScreen(Renderer? borrowed)
    {
        Renderer = borrowed ?? new Renderer(m_ownContext = GraphicsContext.CreateOffscreen());
        m_ui = new UIRenderer(Renderer);
        Renderer.Layers.Add(m_ui);
    }

    public Renderer Renderer { get; }

    public void Provide() => Services.Provide<IRenderer>(Renderer);

    public void Dispose()
    {
        Renderer.Layers.Remove(m_ui);
        m_ui.Dispose();
        if (m_ownContext is not null)
        {
            Renderer.Dispose();
            m_ownContext.Dispose();
        }
    }
}
