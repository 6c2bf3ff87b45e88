/*
 * Tests when GpuCache disposes its copies, with memory streams as copies because CanRead turns
 * false on disposal.
 */
using System.Runtime.CompilerServices;

namespace Quillmere.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_is_freed_when_its_source_is_gone_or_long_unused_but_never_while_it_is_needed()
    {
        // The second function exempts render textures from being freed for disuse.
        using var cache = new GpuCache<Texture, MemoryStream>(_ => new MemoryStream(), source => source is not RenderTexture);
        Texture[] sources = [new Texture(1, 1), new Texture(1, 1), new RenderTexture(1, 1)];
        MemoryStream[] copies = [.. sources.Select(cache.Get), CopyOfForgottenSource(cache)];

        GC.Collect();
        for (int sweep = 0; sweep < 100; sweep++)
        {
            // Only this source stays in use; the others go a hundred sweeps without a Get.
            cache.Get(sources[0]);
            cache.Sweep();
        }

        Assert.Equal([true, false, true, false], copies.Select(copy => copy.CanRead));
        Assert.True(cache.Get(sources[1]).CanRead);
    }

    /// <summary>
    /// Kept out of line so that no reference to the texture lingers in the test's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream CopyOfForgottenSource(GpuCache<Texture, MemoryStream> cache) => cache.Get(new RenderTexture(1, 1));
}
