/*
 * Checks the arithmetic of picture halving and the drawing of vector pictures to pixels. The
 * halving tests build small RGBA arrays by hand and compare sides and bytes. The drawing tests
 * rasterize a loaded sprite from many threads, and a striped SVG made in the test, against pixels
 * known beforehand.
 */
namespace FirstMonth.Tests;

public class PixelsTests
{
    [Fact]
    public void A_halved_picture_averages_each_square_of_four_and_keeps_a_side_of_one()
    {
        byte[] fourByTwo =
        [
            .. Pixel(0),
            .. Pixel(10),
            .. Pixel(200),
            .. Pixel(255),
            .. Pixel(20),
            .. Pixel(30),
            .. Pixel(100),
            .. Pixel(255),
        ];
        // Left square: (0 + 10 + 20 + 30) / 4 = 15. Right square: (200 + 255 + 100 + 255) / 4 =
        // 202.5, which must round up to 203.
        var halved = new Pixels(4, 2, fourByTwo).Halved();
        Assert.Equal((2, 1), (halved.Width, halved.Height));
        Assert.Equal([.. Pixel(15), .. Pixel(203)], halved.Rgba);

        // Three rows halve to one, so the odd last row drops out: (40 + 80) / 2 = 60, with 255
        // left uncounted.
        var column = new Pixels(1, 3, [.. Pixel(40), .. Pixel(80), .. Pixel(255)]).Halved();
        Assert.Equal((1, 1), (column.Width, column.Height));
        Assert.Equal(Pixel(60), column.Rgba);
    }

    [Theory]
    [InlineData(528, 200, 10)]
    [InlineData(117, 117, 7)]
    [InlineData(1, 1, 1)]
    public void Halving_comes_down_to_one_pixel_in_as_many_levels_as_the_longer_side_has_bits(
        int width,
        int height,
        int levels
    )
    {
        var level = new Pixels(width, height, new byte[4 * width * height]);
        // The full-size picture counts as the first level. 117 goes 58, 29, 14, 7, 3, 1: seven
        // levels.
        var count = 1;
        for (; level.Width > 1 || level.Height > 1; count++)
            level = level.Halved();
        Assert.Equal(levels, count);
    }

    [Fact]
    public void A_drawing_read_once_comes_out_the_same_on_many_threads_at_once()
    {
        var icon = Sprite.Load("app-icon");
        var (small, large) = (icon.Rasterize(24, 24), icon.Rasterize(96, 96));
        // Two blank pictures would also be equal, so the comparison below needs something drawn.
        Assert.Contains(small.Rgba, value => value > 0);

        Parallel.For(0, 64, i =>
        {
            var (side, expected) = i % 2 == 0 ? (24, small) : (96, large);
            Assert.Equal(expected.Rgba, icon.Rasterize(side, side).Rgba);
        });
    }

    [Fact]
    public void A_large_drawing_drawn_in_bands_has_every_row_in_its_place()
    {
        // Stripes of 40 rows, across bands of another height: a band drawn off its place would show the wrong colours.
        const int Width = 1000,
            Height = 400,
            Stripe = 40;
        var shades = Enumerable.Range(0, Height / Stripe).Select(i => (byte)(20 + 23 * i)).ToArray();
        var stripes = string.Concat(
            shades.Select(
                (shade, i) => $"<rect y='{i * Stripe}' width='{Width}' height='{Stripe}' fill='#{shade:x2}0000'/>"
            )
        );
        var drawing = new SvgSprite(
            "stripes",
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{Width}' height='{Height}' viewBox='0 0 {Width} {Height}'>{stripes}</svg>"
        );

        var pixels = drawing.Rasterize(Width, Height);

        // Takes the red byte of the last pixel in each row; row 0 reads index 4 * 999 = 3996.
        var reds = Enumerable.Range(0, Height).Select(row => pixels.Rgba[4 * (row * Width + Width - 1)]);
        Assert.Equal(Enumerable.Range(0, Height).Select(row => shades[row / Stripe]), reds);
    }

    static byte[] Pixel(byte value) => [value, value, value, value];
}
