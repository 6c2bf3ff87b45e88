/*
 * Checks where a texture's pixels are while a TextureCache made with takesPixels is at work.
 * Binding takes them from a texture that is not readable, and sweeping it out or disposing the
 * cache gives them back, unless a skin page holds them. The tests compare bytes from before and
 * after, on one offscreen context that the class fixture shares among them.
 */
using Silk.NET.OpenGL;
using Texture = Quillmere.Engine.Texture;

namespace Quillmere.Desktop.Tests;

// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class TextureCacheTests(OffscreenRenderer offscreen) : IClassFixture<OffscreenRenderer>
{
    /// <summary>
    /// Sweeps without a Bind between them that must be enough for the cache to drop a texture. If
    /// the cache kept idle textures for longer than this, its Count would not be 0 afterwards.
    /// </summary>
    private const int SWEEPS_PAST_IDLE = 30;

    [Fact]
    public void A_cache_that_takes_pixels_holds_the_only_copy_of_a_texture_in_use_and_spares_readable_ones()
    {
        using var cache = new TextureCache(offscreen.Renderer.Context, takesPixels: true);
        Texture art = Paint(), picture = new(8, 8) { IsReadable = true };

        uint copy = cache.Bind(art);
        cache.Bind(picture, mipmaps: true);

        // Seen from afar only after it gave its pixels up, it makes its smaller sizes on the card.
        Assert.Equal(copy, cache.Bind(art, mipmaps: true));
        // OpenGL keeps an error until it is asked for, so one question covers the calls before it.
        Assert.Equal(GLEnum.NoError, offscreen.Renderer.Context.Gl.GetError());
        Assert.False(art.HasPixels);
        Assert.Contains("readable", Assert.Throws<InvalidOperationException>(() => art.Pixels).Message, StringComparison.Ordinal);
        Assert.Equal(8 * 8 * Texture.BYTES_PER_PIXEL, picture.Pixels.Length);
    }

    [Fact]
    public void A_texture_that_lies_unused_has_its_pixels_back_and_can_be_drawn_again()
    {
        using var cache = new TextureCache(offscreen.Renderer.Context, takesPixels: true);
        Texture art = Paint();
        // Copied before Bind, because reading Pixels throws once the cache has taken them.
        byte[] painted = [.. art.Pixels];

        cache.Bind(art, mipmaps: true);
        for (int sweep = 0; sweep < SWEEPS_PAST_IDLE; sweep++)
        {
            cache.Sweep();
        }

        Assert.Equal(0, cache.Count);
        Assert.Equal(painted, art.Pixels);
        cache.Bind(art, mipmaps: true);
        Assert.False(art.HasPixels);
        Assert.Equal(GLEnum.NoError, offscreen.Renderer.Context.Gl.GetError());
    }

    [Fact]
    public void A_cache_that_is_disposed_gives_its_textures_their_pixels_back_for_the_next_renderer()
    {
        Texture art = Paint();
        byte[] painted = [.. art.Pixels];
        using (var cache = new TextureCache(offscreen.Renderer.Context, takesPixels: true))
        {
            cache.Bind(art);
            Assert.False(art.HasPixels);
        }

        Assert.Equal(painted, art.Pixels);
    }

    [Fact]
    public unsafe void A_skin_that_gave_its_pixels_to_a_page_is_drawn_by_itself_from_a_copy_made_on_the_card()
    {
        GL gl = offscreen.Renderer.Context.Gl;
        using var cache = new TextureCache(offscreen.Renderer.Context, takesPixels: true);
        using var pages = new SkinPages(offscreen.Renderer.Context, cache);
        Texture skin = Texture.Paint(SkinPage.BLOCK * 2, SkinPage.BLOCK, (u, v) => new Color(u, v, 1f - u));
        byte[] painted = [.. skin.Pixels];
        // The page takes the pixels first, so the Bind below finds none in the skin itself.
        pages.PlaceOf(skin, glow: null);

        uint own = cache.Bind(skin, mipmaps: true);
        byte[] drawn = new byte[painted.Length];
        gl.BindTexture(TextureTarget.Texture2D, own);
        // OpenGL writes through a bare pointer and knows nothing of the array's length, so the
        // array is pinned and must hold four bytes for each pixel, as painted does.
        fixed (byte* start = drawn)
        {
            gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        Assert.Equal(painted, drawn);

        // The page still holds the pixels, so the copy that lies unused goes without reading them back.
        for (int sweep = 0; sweep < SWEEPS_PAST_IDLE; sweep++)
        {
            cache.Sweep();
        }

        Assert.False(skin.HasPixels);
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    /// <summary>
    /// The colour follows the place in the picture, so bytes that came back shifted or turned would
    /// not compare equal.
    /// </summary>
    private static Texture Paint() => Texture.Paint(8, 8, (u, v) => new Color(u, v, 1f - u));
}
