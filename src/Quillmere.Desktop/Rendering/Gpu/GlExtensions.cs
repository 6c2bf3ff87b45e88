namespace Quillmere.Desktop;

/// <summary>Short forms of the OpenGL calls that every pass repeats.</summary>
internal static class GlExtensions
{
    // Mesa's driver thread queues an upload of up to 8 KB with the call; a larger one makes it finish its whole queue first.
    private const int UPLOAD_PIECE_BYTES = 6 * 1024;

    /// <summary>Fills the bound buffer anew, in pieces that a driver thread takes without waiting for all before them.</summary>
    public static unsafe void UploadInPieces<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> items, BufferUsageARB usage)
        where T : unmanaged
    {
        int bytes = items.Length * sizeof(T);
        if (bytes <= UPLOAD_PIECE_BYTES)
        {
            gl.BufferData(target, items, usage);
            return;
        }

        gl.BufferData(target, (nuint)bytes, null, usage);
        fixed (T* start = items)
        {
            for (int offset = 0; offset < bytes; offset += UPLOAD_PIECE_BYTES)
            {
                gl.BufferSubData(target, offset, (nuint)Math.Min(UPLOAD_PIECE_BYTES, bytes - offset), (byte*)start + offset);
            }
        }
    }

    public static void SetSampling(this GL gl, GLEnum filter, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void BindTextureAt(this GL gl, eTextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public static unsafe void SetAttribute(this GL gl, uint location, int stride, int offset, uint divisor = 0)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, divisor);
    }
}
