using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Gathers the UI's triangles, and draws them together for as long as their texture and mask stay the same.</summary>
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
            Flush();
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

    public void Flush()
    {
        if (m_corners.Count == 0)
        {
            return;
        }

        if (m_texture != null)
        {
            m_textures.Bind(m_texture, mipmaps: true);
        }
        else
        {
            m_gl.BindTextureAt(eTextureSlot.Color, m_atlas.Handle);
        }

        var screen = UIScreen.PixelSize;
        var mask = m_state.RoundMask;
        (m_state.RoundMaskRadius > 0 ? m_masked : m_plain).Use(
            new Vector4(screen, 0, 0),
            new Vector4(mask.Center, mask.Width / 2, mask.Height / 2),
            new Vector4(m_state.RoundMaskRadius));

        var stretch = new Vector2(m_target.Width, m_target.Height) / screen;
        var clip = Rect.Between(Vector2.Round(m_state.Clip.Min * stretch), Vector2.Round(m_state.Clip.Max * stretch));
        m_gl.Enable(EnableCap.ScissorTest);
        m_gl.Scissor(m_target.X + (int)clip.X, m_target.Y + (int)clip.Y, (uint)Math.Max(0, clip.Width),
            (uint)Math.Max(0, clip.Height));
        m_gl.BindVertexArray(m_layout);
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_buffer);
        m_gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(m_corners), BufferUsageARB.StreamDraw);
        m_gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)m_corners.Count);
        m_gl.Disable(EnableCap.ScissorTest);
        m_corners.Clear();
    }

    public void Dispose()
    {
        m_plain.Dispose();
        m_masked.Dispose();
        m_gl.DeleteBuffer(m_buffer);
        m_gl.DeleteVertexArray(m_layout);
    }

    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Vector4 Color);
}
