/*
 * Checks the chain of ever smaller pictures that Mipmaps.Of makes from a raster, first by its
 * sizes and then by its colours. The second test stacks several layers in one raster and expects
 * each to shrink on its own.
 */
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public class MipmapsTests
{
    /// <summary>
    /// Odd sizes round down and a side stops at 1: 300 by 7 goes to 150 by 3, 75 by 1, 37 by 1 and
    /// on to 1 by 1, nine levels in all.
    /// </summary>
    [Theory]
    [InlineData(512, 512, 10)]
    [InlineData(300, 7, 9)]
    [InlineData(1, 1, 1)]
    public void Each_level_halves_the_last_down_to_a_single_pixel(int width, int height, int levels)
    {
        var chain = Mipmaps.Of(new Raster(width, height));

        Assert.Equal(levels, chain.Length);
        for (int level = 1; level < chain.Length; level++)
        {
            Assert.Equal(Math.Max(1, chain[level - 1].Width / 2), chain[level].Width);
            Assert.Equal(Math.Max(1, chain[level - 1].Height / 2), chain[level].Height);
        }

        Assert.Equal((1, 1), (chain[^1].Width, chain[^1].Height));
    }

    [Fact]
    public void Layers_stacked_in_one_picture_end_in_a_pixel_each_and_never_bleed_into_each_other()
    {
        const int side = 8;
        Pixel[] colours = [new(255, 0, 0, 255), new(0, 0, 255, 128), new(10, 20, 30, 40)];
        var stack = new Raster(side, side * colours.Length);
        for (int i = 0; i < stack.Pixels.Length; i++)
            stack.Pixels[i] = colours[i / (side * side)];

        // A checkerboard in the first layer averages to grey, not to either square.
        for (int i = 0; i < side * side; i += 2)
            stack.Pixels[i + i / side % 2] = new Pixel(0, 0, 0, 255);

        var last = Mipmaps.Of(stack, layers: colours.Length)[^1];
        // The stack ends at one pixel for each layer, not at a single pixel for the whole picture.
        Assert.Equal((1, colours.Length), (last.Width, last.Height));
        // Half the squares are 255 and half are 0 in red, and the mean of 127.5 rounds up to 128.
        Assert.Equal(new Pixel(128, 0, 0, 255), last.Pixels[0]);
        // The plain layers must come through unchanged, alpha included. Any mixing at their
        // borders would show here.
        Assert.Equal(colours[1..], last.Pixels[1..]);
    }
}
