/*
 * Owns a framebuffer with a colour texture and, if asked, a depth texture, which later passes
 * sample. With more than one sample, drawing goes to a second framebuffer made of renderbuffers,
 * and Resolve copies the result into the textures. Begin comes first, since storage is allocated
 * there and only when the size changes; then come the drawing, Resolve, and sampling or reading
 * back.
 */
namespace Quillmere.Desktop;

/// <summary>A picture that passes draw into and later passes read.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly GL m_gl;
    private readonly bool m_hasDepth;
    private readonly int m_samples;
    private readonly uint m_framebuffer;
    /// <summary>
    /// This and the two renderbuffers stay 0 unless the surface is multisampled.
    /// </summary>
    private readonly uint m_sampledFramebuffer;
    private readonly uint m_sampledColor;
    private readonly uint m_sampledDepth;

    /// <param name="samples">Above 1, drawing is multisampled and <see cref="Resolve"/> must follow it.</param>
    public Surface(GL gl, bool hasDepth = false, int samples = 1)
    {
        m_gl = gl;
        m_hasDepth = hasDepth;
        m_samples = samples;
        m_framebuffer = gl.GenFramebuffer();
        Color = gl.GenTexture();
        Depth = hasDepth ? gl.GenTexture() : 0;
        if (samples > 1)
        {
            m_sampledFramebuffer = gl.GenFramebuffer();
            m_sampledColor = gl.GenRenderbuffer();
            m_sampledDepth = gl.GenRenderbuffer();
        }
    }

    public uint Color { get; }

    public uint Depth { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsMultisampled => m_samples > 1;

    /// <summary>
    /// Where drawing goes, which for a multisampled surface is not the framebuffer that holds Color
    /// and Depth.
    /// </summary>
    public DrawTarget Target => new(IsMultisampled ? m_sampledFramebuffer : m_framebuffer, 0, 0, Width, Height);

    /// <summary>Gives it a size and directs drawing to it.</summary>
    public void Begin(int width, int height)
    {
        // The size starts at 0 by 0, so the first Begin with a real size allocates.
        if (width != Width || height != Height)
        {
            Width = width;
            Height = height;
            Allocate();
        }

        // Allocate binds framebuffers of its own, so the target is bound after it.
        Target.Bind(m_gl);
    }

    /// <summary>
    /// Does nothing on a surface with one sample. Otherwise it leaves this surface's framebuffers
    /// bound, so the next pass must bind its own target. Without withDepth, Depth keeps what it
    /// held before.
    /// </summary>
    public void Resolve(bool withDepth)
    {
        if (IsMultisampled)
        {
            m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_sampledFramebuffer);
            m_gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, m_framebuffer);
            ClearBufferMask buffers = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
            // Both rectangles are the same size, so nothing is scaled, and GL allows no filter but
            // Nearest when depth is copied.
            m_gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
        }
    }

    /// <summary>Reads the picture back, turned to have its top row first.</summary>
    public Texture Read()
    {
        var picture = new Texture(Width, Height) { IsReadable = true };
        // Pixels come from the framebuffer behind Color, so a multisampled surface must be
        // resolved before this.
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_framebuffer);
        // Reading into memory waits until the card has finished the drawing; ReadLater avoids that
        // wait.
        m_gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return Upright(picture);
    }

    /// <summary>Starts reading the pixels back; the surface is the readback's to dispose of.</summary>
    public SurfaceReadback ReadLater()
    {
        // The readback's constructor reads whichever framebuffer is bound, so this one must be
        // bound first. It too holds only what was resolved.
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_framebuffer);
        return new SurfaceReadback(m_gl, this);
    }

    /// <summary>Turns the rows that were read, bottom first, into a picture of straight colours, top first.</summary>
    internal static Texture Upright(Texture picture)
    {
        // Works within the given picture's own array and returns that same object.
        int stride = picture.Width * Texture.BYTES_PER_PIXEL;
        byte[] held = new byte[stride];
        // Rows are swapped in pairs from the outside in. Of 5 rows, 0 trades with 4 and 1 with 3,
        // while row 2 stays where it is.
        for (int row = 0; row < picture.Height / 2; row++)
        {
            Span<byte> upper = picture.Pixels.AsSpan(row * stride, stride);
            Span<byte> lower = picture.Pixels.AsSpan((picture.Height - 1 - row) * stride, stride);
            upper.CopyTo(held);
            lower.CopyTo(upper);
            held.CopyTo(lower);
        }

        Alpha.Straighten(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        // GL skips names that are 0, so the parts that this surface never made need no check.
        m_gl.DeleteFramebuffers([m_framebuffer, m_sampledFramebuffer]);
        m_gl.DeleteRenderbuffers([m_sampledColor, m_sampledDepth]);
        m_gl.DeleteTextures([Color, Depth]);
    }

    private void Allocate()
    {
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, Color, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
        if (m_hasDepth)
        {
            Attach(FramebufferAttachment.DepthAttachment, Depth, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent,
                GLEnum.Nearest);
        }

        if (IsMultisampled)
        {
            m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_sampledFramebuffer);
            AttachSampled(FramebufferAttachment.ColorAttachment0, m_sampledColor, InternalFormat.Rgba8);
            // A multisampled surface gets a depth buffer even without hasDepth. Its format equals
            // that of the depth texture, as GL requires for copying depth in Resolve.
            AttachSampled(FramebufferAttachment.DepthAttachment, m_sampledDepth, InternalFormat.DepthComponent32f);
        }
    }

    private void Attach(FramebufferAttachment attachment, uint texture, InternalFormat storage, PixelFormat format, GLEnum filter)
    {
        m_gl.BindTextureAt(eTextureSlot.Color, texture);
        // Storage is replaced under the same texture name, so Color and Depth stay valid through a
        // change of size, though their contents do not. Only level 0 exists, so the filter must be
        // one that reads no smaller sizes.
        m_gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)Width, (uint)Height, 0, format, PixelType.UnsignedByte, null);
        m_gl.SetSampling(filter, GLEnum.ClampToEdge);
        m_gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }

    private void AttachSampled(FramebufferAttachment attachment, uint buffer, InternalFormat storage)
    {
        m_gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Both attachments take the same sample count, without which the framebuffer would be
        // incomplete.
        m_gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)m_samples, storage, (uint)Width, (uint)Height);
        m_gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
