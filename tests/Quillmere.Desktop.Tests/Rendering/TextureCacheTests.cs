using Silk.NET.OpenGL;
using Texture = Quillmere.Engine.Texture;

namespace Quillmere.Desktop.Tests;

// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class TextureCacheTests(OffscreenRenderer offscreen) : IClassFixture<OffscreenRenderer>
{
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

    private static Texture Paint() => Texture.Paint(8, 8, (u, v) => new Color(u, v, 1f - u));
}
