/*
 * Tests MipChain.Halve, which writes the smaller picture over the start of the same bytes.
 */
namespace Quillmere.Desktop.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// Channels are averaged apart: 0xFF among three zeros gives 63.75, rounded to 0x40. In the 3
    /// by 1 case 10 and 20 give 15, and the third pixel is dropped.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new uint[] { 0x04_00_00_00, 0x08_00_00_00, 0x00_00_10_00, 0x00_FF_00_FF }, 1, 1, new uint[] { 0x03_40_04_40 })]
    [InlineData(3, 1, new uint[] { 10, 20, 200 }, 1, 1, new uint[] { 15 })]
    [InlineData(1, 3, new uint[] { 0xFF_00_00_00, 0xFF_00_00_00, 0 }, 1, 1, new uint[] { 0xFF_00_00_00 })]
    [InlineData(4, 2, new uint[] { 1, 3, 100, 100, 1, 3, 0, 0 }, 2, 1, new uint[] { 2, 50 })]
    public void Each_pixel_of_the_half_is_the_rounded_mean_of_the_four_beneath_it_and_an_odd_edge_is_left_out(
        int width, int height, uint[] pixels, int halfWidth, int halfHeight, uint[] half)
    {
        byte[] bytes = [.. pixels.SelectMany(BitConverter.GetBytes)];

        Assert.Equal((halfWidth, halfHeight), MipChain.Halve(bytes, width, height));
        Assert.Equal(half, Enumerable.Range(0, half.Length).Select(i => BitConverter.ToUInt32(bytes, i * 4)));
    }
}
