/*
 * Checks the arithmetic of halving a picture again and again: how many levels there are, how large
 * each is, and how Halve blends four pixels into one.
 */
namespace Skyvantor.Tests.Graphics;

public sealed class ReductionsTests
{
    private const uint ClearWhite = 0x00FFFFFFu;

    private static readonly uint Red = Colour.Red.Packed;

    [Theory]
    [InlineData(1024, 1024, 11)]
    [InlineData(160, 60, 8)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 5, 3)]
    public void The_levels_halve_each_side_down_to_one_pixel(int width, int height, int levels)
    {
        // The count includes the full size: 160 by 60 goes 160, 80, 40, 20, 10, 5, 2, 1 on its
        // longer side, which is 8 levels.
        Assert.Equal(levels, Reductions.Levels(width, height));
        Assert.Equal((1, 1), Reductions.SizeOf(width, height, levels - 1));
        Assert.Equal((Math.Max(1, width / 2), Math.Max(1, height / 2)), Reductions.SizeOf(width, height, 1));
    }

    [Fact]
    public void A_pixel_is_the_mean_of_the_four_under_it_with_their_alpha_multiplied_in_first()
    {
        // A clear pixel among three red ones leaves red at three quarters' cover; its white must not tint the red.
        uint[] picture = [Red, ClearWhite, Red, Red, Red, Red, Red, Red, Red, Red, Red, Red];
        uint[] half = new uint[2];

        Reductions.Halve(picture, width: 4, height: 3, half, premultiplies: true);

        // Three of the four pixels are opaque red, so red and alpha both come to 255 * 3 / 4, or
        // 0xBF. The third row has no partner and is dropped.
        Assert.Equal(0xBF0000BFu, half[0]);
        Assert.Equal(Red, half[1]);
    }

    [Fact]
    public void A_side_of_one_pixel_stays_one_and_an_odd_side_loses_its_last()
    {
        uint[] column = [0x04040404u, 0x08080808u, 0xFCFCFCFCu];
        uint[] half = new uint[1];

        Reductions.Halve(column, width: 1, height: 3, half, premultiplies: false);

        // The mean of 04 and 08 is 06; the last row's FC would show if it were mixed in.
        Assert.Equal(0x06060606u, half[0]);
    }
}
