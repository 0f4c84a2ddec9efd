/*
 * Paints text blocks, pictures and icons onto a bitmap in memory and checks where the ink lands.
 * InkOf runs a paint action on a cleared canvas and returns the bounds of what it left, which the
 * tests compare with the room allowed. They paint 100 pixels in from the corner, so that ink
 * straying outside its box is measured rather than clipped.
 */
using Muster.Content;
using Muster.Desktop;
using SkiaSharp;

namespace Muster.Tests.Desktop;

/// <summary>What Skia paints for the canvases, which needs no window.</summary>
public class InkTests
{
    private const int Side = 400;

    [Theory]
    [InlineData("Level 12", false)]
    [InlineData("1234567890123456789", false)]
    [InlineData("A long tip that has to be broken into several lines to fit its little box", true)]
    [InlineData("Đang show rồi\n÷2 <b> 漢字 😀", true)]
    public void Text_is_fitted_into_its_box_and_its_outline_into_the_margin(string text, bool wraps)
    {
        var look = new TextLook(text, true, Font.Bold, Lettering.Heading, Color.White, Align.Left, wraps, 40, 200, 90);
        using var block = new TextBlock(look);

        var ink = InkOf(canvas =>
        {
            canvas.Translate(100, 100);
            block.Paint(canvas);
        });

        Assert.InRange(block.Width, 150, look.Width);
        Assert.InRange(block.Height, 10, look.Height + 10);
        var far = new Vector2(block.Width, block.Height) + new Vector2(100 + block.Margin);
        var room = new Area(new(100 - block.Margin), far);
        // Overlap gives back the ink unchanged only if it lies wholly within the room.
        Assert.Equal(ink, ink.Overlap(room));
    }

    [Fact]
    public void A_box_of_no_size_and_a_file_that_is_no_picture_do_no_harm()
    {
        var look = new TextLook("a b", true, Font.Bold, TextStyle.Plain, Color.White, default, true, 40, 0, 0);
        using var block = new TextBlock(look);

        Assert.InRange(block.Width, 0, 10);
        // With nothing painted, InkOf returns its starting area, from 400 down to 0, which has to
        // count as empty.
        Assert.True(InkOf(canvas => SpriteInk.Paint(canvas, new Photo(9, 9, [1, 2, 3]), SKRect.Create(9, 9))).IsEmpty);
    }

    [Fact]
    public void Every_icon_fills_its_square_without_being_cut_off() => Assert.All(typeof(Icons).GetProperties(), icon =>
    {
        // One pixel of slack around the 100 to 300 square that the icon is given.
        var square = new Area(new(99), new(301));

        var ink = InkOf(canvas => SpriteInk.Paint(canvas, (Sprite)icon.GetValue(null)!, new(100, 100, 300, 300)));

        Assert.Equal(ink, ink.Overlap(square));
        Assert.True(ink.Size is { X: > 100, Y: > 100 });
    });

    /// <summary>The bounds of the pixels that are painted.</summary>
    private static Area InkOf(Action<SKCanvas> paint)
    {
        using var pixels = new SKBitmap(SpriteInk.Format(Side, Side));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        paint(canvas);
        // Pixels come row by row, so index 40105 is x 105, y 100. The area starts inside out, and
        // the first painted pixel sets both its corners.
        return pixels.Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vector2(pixel.Index % Side, pixel.Index / Side))
            .Aggregate(
                new Area(new(Side), Vector2.Zero),
                (ink, point) => new Area(Vector2.Min(ink.Min, point), Vector2.Max(ink.Max, point)));
    }
}
