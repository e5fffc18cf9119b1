/*
 * Checks the level count, total length and pixel values of mip chains, which hold the picture
 * first and then each smaller level in one array.
 */
using Tinkerwild.Platform.Desktop.Drawing;

namespace Tinkerwild.Tests.Platform.Desktop;

public class MipChainTests
{
    /// <summary>
    /// Odd sides round down when halved: 96 goes 48, 24, 12, 6, 3, 1, which makes 7 levels and
    /// 12,286 pixels.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 7, 5461)]
    [InlineData(96, 96, 7, 12_286)]
    [InlineData(4, 1, 3, 7)]
    [InlineData(1, 1, 1, 1)]
    public void EveryLevelDownToOnePixelFollowsTheLast(int width, int height, int levels, int length)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(length, MipChain.Of(new Pixel[width * height], width, height).Length);
    }

    [Fact]
    public void EachPixelOfALevelIsTheMeanOfTheFourItStandsFor()
    {
        Pixel[] picture =
        [
            new(0, 0, 0, 255),
            new(255, 0, 0, 255),
            new(10, 20, 30, 40),
            new(10, 20, 30, 40),
            new(0, 0, 0, 255),
            new(255, 255, 0, 255),
            new(10, 20, 30, 40),
            new(10, 20, 30, 0),
        ];
        // Indices 8 and 9 are the 2 by 1 level and 10 is the last pixel. Halves round up: alpha
        // (255 + 30) / 2 = 142.5 becomes 143.
        var chain = MipChain.Of(picture, 4, 2);
        Assert.Equal(picture, chain[..8]);
        Assert.Equal(new Pixel(128, 64, 0, 255), chain[8]);
        Assert.Equal(new Pixel(10, 20, 30, 30), chain[9]);
        Assert.Equal(new Pixel(69, 42, 15, 143), chain[10]);
    }

    /// <summary>A side of one pixel stays one pixel while the other is halved.</summary>
    [Fact]
    public void AStripIsHalvedAlongItsLength()
    {
        Pixel[] picture = [new(30, 0, 0, 0), new(90, 0, 0, 0), new(200, 0, 0, 0), new(0, 0, 0, 0)];
        var chain = MipChain.Of(picture, 4, 1);
        Assert.Equal([.. picture, new Pixel(60, 0, 0, 0), new Pixel(100, 0, 0, 0), new Pixel(80, 0, 0, 0)], chain);
    }
}
