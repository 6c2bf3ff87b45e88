using Silk.NET.OpenGL;
using Texture = Quillmere.Engine.Texture;

namespace Quillmere.Desktop.Tests;

public sealed class TextureCacheTests(OffscreenRenderer offscreen) : IClassFixture<OffscreenRenderer>
{
    private const int SWEEPS_PAST_IDLE = 30;

    [Fact]
    public void A_cache_that_takes_pixels_keeps_the_only_copy_while_the_texture_lives_and_spares_readable_ones()
    {
        using var cache = new TextureCache(offscreen.Renderer.Context, takesPixels: true);
        Texture art = Texture.Paint(8, 8, (_, _) => Color.White), picture = new(8, 8) { IsReadable = true };

        uint copy = cache.Bind(art);
        cache.Bind(picture, mipmaps: true);

        // Seen from afar only after it gave its pixels up, it makes its smaller sizes on the card.
        Assert.Equal(copy, cache.Bind(art, mipmaps: true));
        Assert.Equal(GLEnum.NoError, offscreen.Renderer.Context.Gl.GetError());
        for (int sweep = 0; sweep < SWEEPS_PAST_IDLE; sweep++)
        {
            cache.Sweep();
        }

        Assert.False(art.HasPixels);
        Assert.Contains("readable", Assert.Throws<InvalidOperationException>(() => art.Pixels).Message, StringComparison.Ordinal);
        Assert.Equal(copy, cache.Bind(art, mipmaps: true));
        Assert.Equal(1, cache.Count);
        Assert.Equal(8 * 8 * Texture.BYTES_PER_PIXEL, picture.Pixels.Length);
    }
}
