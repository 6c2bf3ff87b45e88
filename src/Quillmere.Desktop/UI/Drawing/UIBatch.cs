using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Gathers the UI's triangles into runs that share a texture and a mask, and draws them all at the end, so that the atlas's
/// new pictures are painted side by side while the rest of the UI is gathered.
/// </summary>
internal sealed unsafe class UIBatch : IDisposable
{
    private readonly GL m_gl;
    private readonly TextureCache m_textures;
    private readonly UIAtlas m_atlas;
    private readonly ShaderProgram m_plain;
    private readonly ShaderProgram m_masked;
    private readonly uint m_layout;
    private readonly uint m_buffer;
    private readonly List<Corner> m_corners = [];
    private readonly List<Run> m_runs = [];
    private int m_runStart;
    private DrawTarget m_target;
    private Texture? m_texture;
    private PaintState m_state;
    private Vector4 m_color;

    public UIBatch(GL gl, TextureCache textures, UIAtlas atlas)
    {
        (m_gl, m_textures, m_atlas) = (gl, textures, atlas);
        m_plain = new ShaderProgram(gl, "UI.vert", "UI.frag");
        m_masked = new ShaderProgram(gl, "UI.vert", "UI.frag", "MASKED");
        m_layout = gl.GenVertexArray();
        m_buffer = gl.GenBuffer();
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_buffer);
        gl.SetAttribute(0, sizeof(Corner), 0);
        gl.SetAttribute(1, sizeof(Corner), sizeof(Vector4));
        atlas.Clearing += Flush;
    }

    public void Begin(DrawTarget target) => m_target = target;

    /// <summary>Sets what the next shapes are drawn with. No texture means the atlas.</summary>
    /// <param name="adds">Whether the colour brightens what lies behind instead of covering it.</param>
    public void Use(Texture? texture, Color color, in PaintState state, bool adds = false)
    {
        if (texture != m_texture || state.Clip != m_state.Clip || state.RoundMask != m_state.RoundMask
            || state.RoundMaskRadius != m_state.RoundMaskRadius)
        {
            EndRun();
        }

        (m_texture, m_state) = (texture, state);
        float alpha = Maths.Clamp01(color.A * state.Alpha);
        m_color = new Vector4(color.Rgb * alpha, adds ? 0 : alpha);
    }

    public void AddQuad(Rect rect, Rect uv)
    {
        if (!rect.IsEmpty)
        {
            AddTriangle(rect, uv, Vector2.Zero, Vector2.UnitX, Vector2.One);
            AddTriangle(rect, uv, Vector2.Zero, Vector2.One, Vector2.UnitY);
        }
    }

    /// <summary>A triangle of a picture; its corners are fractions of the picture's rectangle.</summary>
    public void AddTriangle(Rect rect, Rect uv, params ReadOnlySpan<Vector2> corners)
    {
        foreach (var corner in corners)
        {
            m_corners.Add(new Corner(Vector2.Transform(rect.Min + rect.Size * corner, m_state.ToPixels),
                uv.Min + uv.Size * corner, m_color));
        }
    }

    /// <summary>Draws all that was gathered, once the atlas holds every picture that it shows.</summary>
    public void Flush()
    {
        EndRun();
        if (m_runs.Count == 0)
        {
            return;
        }

        m_atlas.Settle();
        DrawRuns();
        m_corners.Clear();
        m_runs.Clear();
        m_runStart = 0;
    }

    /// <summary>Forgets all that was gathered since the last flush, which was only there to ready its pictures.</summary>
    public void Discard()
    {
        EndRun();
        m_corners.Clear();
        m_runs.Clear();
        m_runStart = 0;
    }

    public void Dispose()
    {
        m_plain.Dispose();
        m_masked.Dispose();
        m_gl.DeleteBuffer(m_buffer);
        m_gl.DeleteVertexArray(m_layout);
    }

    private void DrawRuns()
    {
        m_gl.BindVertexArray(m_layout);
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_buffer);
        m_gl.UploadInPieces<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(m_corners), BufferUsageARB.StreamDraw);
        var screen = UIScreen.PixelSize;
        var stretch = new Vector2(m_target.Width, m_target.Height) / screen;
        m_gl.Enable(EnableCap.ScissorTest);
        foreach (var run in m_runs)
        {
            if (run.Texture != null)
            {
                m_textures.Bind(run.Texture, mipmaps: true);
            }
            else
            {
                m_gl.BindTextureAt(eTextureSlot.Color, m_atlas.Handle);
            }

            var mask = run.State.RoundMask;
            (run.State.RoundMaskRadius > 0 ? m_masked : m_plain).Use(
                new Vector4(screen, 0, 0),
                new Vector4(mask.Center, mask.Width / 2, mask.Height / 2),
                new Vector4(run.State.RoundMaskRadius));

            var clip = Rect.Between(Vector2.Round(run.State.Clip.Min * stretch), Vector2.Round(run.State.Clip.Max * stretch));
            m_gl.Scissor(m_target.X + (int)clip.X, m_target.Y + (int)clip.Y, (uint)Math.Max(0, clip.Width),
                (uint)Math.Max(0, clip.Height));
            m_gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)run.Count);
        }

        m_gl.Disable(EnableCap.ScissorTest);
    }

    private void EndRun()
    {
        if (m_corners.Count > m_runStart)
        {
            m_runs.Add(new Run(m_texture, m_state, m_runStart, m_corners.Count - m_runStart));
            m_runStart = m_corners.Count;
        }
    }

    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Vector4 Color);

    /// <summary>Corners that are drawn with one texture, clip and mask.</summary>
    private readonly record struct Run(Texture? Texture, PaintState State, int First, int Count);
}
