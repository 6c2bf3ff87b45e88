namespace Quillmere.Desktop;

/// <summary>
/// A surface's pixels on their way back into memory. The game's thread goes on while the rasteriser finishes the picture,
/// and takes the pixels on a later frame, once they are there.
/// </summary>
internal sealed unsafe class SurfaceReadback
{
    private readonly GL m_gl;
    private readonly Surface m_surface;
    private readonly uint m_buffer;
    private readonly nint m_fence;
    private Texture? m_picture;
    private bool m_isAbandoned;

    /// <summary>Reads the framebuffer that is bound now, which is the surface's.</summary>
    public SurfaceReadback(GL gl, Surface surface)
    {
        (m_gl, m_surface) = (gl, surface);
        m_buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, m_buffer);
        gl.BufferData(BufferTargetARB.PixelPackBuffer, (nuint)(surface.Width * surface.Height * Texture.BYTES_PER_PIXEL), null,
            BufferUsageARB.StreamRead);
        gl.ReadPixels(0, 0, (uint)surface.Width, (uint)surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        m_fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

        // Without a flush the rasteriser would wait for the frame's own drawing before it began.
        gl.Flush();
    }

    /// <summary>Whether it holds nothing more on the graphics card: its pixels were taken, or nobody waits for them.</summary>
    public bool IsSettled => m_picture is not null || m_isAbandoned;

    /// <summary>The picture once its pixels have arrived, else null. It never waits.</summary>
    public Texture? TryTake()
    {
        if (IsSettled || m_gl.ClientWaitSync(m_fence, 0u, 0) == GLEnum.TimeoutExpired)
        {
            return m_picture;
        }

        var picture = new Texture(m_surface.Width, m_surface.Height) { IsReadable = true };
        m_gl.BindBuffer(BufferTargetARB.PixelPackBuffer, m_buffer);
        void* pixels = m_gl.MapBufferRange(BufferTargetARB.PixelPackBuffer, 0, (nuint)picture.Pixels.Length, MapBufferAccessMask.ReadBit);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        m_gl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
        m_gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Free();
        return m_picture = Surface.Upright(picture);
    }

    /// <summary>Frees the buffer and the surface of a picture that nobody will ask for again; it stays null from then on.</summary>
    public void Abandon()
    {
        if (!IsSettled)
        {
            m_isAbandoned = true;
            Free();
        }
    }

    private void Free()
    {
        m_gl.DeleteBuffer(m_buffer);
        m_gl.DeleteSync(m_fence);
        m_surface.Dispose();
    }
}
