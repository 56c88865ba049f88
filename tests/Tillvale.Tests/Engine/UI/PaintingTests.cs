/*
 * Paints small interfaces into a bitmap and judges them by their pixels, along with the matching
 * questions of what is in front and what catches the pointer. Most tests show a few blocks or a
 * text and then read single pixels, or use InkedArea for the bounds of whatever was painted. Pixel
 * rows count from the top, while pointer positions count from the bottom. The last test instead
 * measures that a settled frame allocates nothing.
 */
using SkiaSharp;
using static Tillvale.Content.Kit;

namespace Tillvale.Tests;

public sealed class PaintingTests : InterfaceTest
{
    [Fact]
    public void Order_opacity_and_fill_decide_the_pixels_with_y_up()
    {
        Show(
            Block(Color.White).Pin(Anchor.TopLeft).With(new Canvas { Order = 1 }, new OpacityGroup { Alpha = 0.2f }),
            Block(Color.Black).Pin(Anchor.TopLeft).Set<Picture>(picture => picture.Filled = 0.5f));

        using var picture = Paint();

        // The white block comes first in the tree but is painted last because of its canvas order.
        // At an opacity of 0.2 it adds 0.2 × 255 = 51 to the black beneath it.
        Assert.Equal(new SKColor(51, 51, 51), picture.GetPixel(50, 100));
        // The half-filled black block ends at x = 100, so only the faint white is found here.
        Assert.Equal(new SKColor(255, 255, 255, 51), picture.GetPixel(150, 100));
        Assert.Equal(0, picture.GetPixel(50, 900).Alpha);
    }

    [Fact]
    public void The_frontmost_holder_is_found_by_canvas_then_by_tree_order_among_those_that_pass()
    {
        var (raised, first, last) = (new Holder(), new Holder(), new Holder());
        Show(
            Box(Block(Color.White)).With(raised, new Canvas { Order = 1 }),
            Box(Block(Color.White)).With(first),
            Box(Block(Color.White)).With(last));

        Assert.Same(raised, Stacking.Frontmost<Holder>(static _ => true));
        Assert.Same(last, Stacking.Frontmost<Holder>(holder => holder != raised));
        // Hiding the object takes its holder out of the search altogether, so asking for that very
        // holder gives null below.
        raised.Owner.SetActive(false);
        Assert.Same(first, Stacking.Frontmost<Holder>(holder => holder != last));
        Assert.Null(Stacking.Frontmost<Holder>(holder => holder == raised));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clipped_picture_shows_and_catches_inside_its_mask_and_a_cut_out_outside(bool isCutOut)
    {
        // The mask covers 400 to 600 and the sheet 100 to 900. The point at x = 200 is thus on the
        // sheet but outside the mask, and the middle is in both.
        var sheet = Box().Sized(800, 800).With(new Picture { IsCutOut = isCutOut, CatchesPointer = true });
        Show(Box(sheet).Sized(200, 200).Clipping());

        using var picture = Paint();

        Assert.Equal((!isCutOut, isCutOut),
            (picture.GetPixel(500, 500).Alpha > 0, picture.GetPixel(200, 500).Alpha > 0));
        Assert.Equal((!isCutOut, isCutOut),
            (PointerRouter.IsOverUI(new Vector2(500)), PointerRouter.IsOverUI(new Vector2(200))));
    }

    [Fact]
    public void A_text_too_long_for_its_box_shrinks_into_it()
    {
        Show(Text("Strawberry Seed Golden").Sized(200, 40));

        var ink = InkedArea();

        // The lower bound on the width makes sure that the text shrinks only about as far as it
        // must.
        Assert.True(new SKRectI(400, 480, 600, 520).Contains(ink) && ink.Width > 170, $"The text covers {ink}.");
    }

    [Fact]
    public void A_colour_tag_paints_only_its_own_letters_and_a_sprite_tag_a_picture()
    {
        Show(Text(out var label, new TextStyle(100, Color.Black)));

        Assert.Equal([SKColors.Black, SKColors.Red], ColoursOf("<color=#FF0000>H</color> H"));
        Assert.True(ColoursOf("<sprite=0>").Count > 2);

        List<SKColor> ColoursOf(string text)
        {
            label.Text = text;
            Engine.Step();
            using var picture = Paint();
            // Smoothed letter edges are partly transparent and would add blends of colour, so only
            // fully opaque pixels count.
            var opaque = picture.Pixels.Where(pixel => pixel.Alpha == byte.MaxValue);
            return [.. opaque.Distinct().OrderBy(pixel => pixel.Red)];
        }
    }

    [Fact]
    public void Immediate_text_lasts_for_its_frame()
    {
        ImmediateText.Draw(new Vector2(10), new Vector2(100, 50), "FPS: 60", InterfaceArt.Bold, 24, Color.White);
        // The rectangle is in bitmap rows, so immediate text is placed from the top, unlike the
        // rest of the interface.
        Assert.True(new SKRectI(10, 10, 110, 60).Contains(InkedArea()));

        Engine.Step();
        Assert.True(InkedArea().IsEmpty);
    }

    [Fact]
    public void A_missing_drawing_is_named_once_and_the_rest_is_still_painted()
    {
        Show(Block(Color.White).Set<Picture>(picture => picture.Sprite = new Sprite("Icons/Gone")), Block(Color.White));

        Paint().Dispose();

        // This paints a second time, yet a single exception is expected below, so the missing
        // drawing must not be reported with every painting.
        Assert.Equal(200, InkedArea().Width);
        Assert.Contains("Icons/Gone.svg", Assert.Single(Engine.Exceptions).Message);
        Engine.Exceptions.Clear();
    }

    [Fact]
    public void A_still_frame_under_a_resting_finger_is_played_and_painted_without_garbage()
    {
        Show(Popup("Shop", out _,
            Text("12 m<sup>3</sup> <sprite=1>", TextStyle.Light),
            ScrollList(out var list, "Empty").Sized(400, 200),
            Bar(out _),
            Icon("Coin").Tinted(Ink.Grey)));
        list.Owner.WithChildren(Enumerable.Range(0, 9).Select(row => Card(Text($"Row {row}")).Wide()));
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        var canvas = surface.Canvas;
        // Created once, outside the measured action, so that the delegate itself does not count as
        // garbage.
        Action draw = () => UIPainter.Paint(canvas);
        Down(500, 500);
        // The first frames may build things that later frames reuse, so measuring starts only
        // after them.
        for (var warmUp = 0; warmUp < 3; warmUp++)
        {
            Engine.Run.Step(0.02f, draw);
        }

        Assert.AllocatesNothing(() => Engine.Run.Step(0.02f, draw));
    }

    /// <summary>
    /// With no rounding, the block fills its full 200 by 200, corners included.
    /// </summary>
    private static SceneObject Block(Color color) => Box().Sized(200, 200).On(Surface.Plain(color, radius: 0));

    private static SKRectI InkedArea()
    {
        using var picture = Paint();
        var pixels = picture.Pixels;
        // Turns each painted pixel into a square of one by one and joins them. In a bitmap 1000
        // wide, index 2003 is column 3 of row 2. Aggregate throws on an empty sequence, so an
        // unpainted picture supplies one empty rectangle.
        return Enumerable.Range(0, pixels.Length)
            .Where(index => pixels[index].Alpha > 0)
            .Select(index => SKRectI.Create(index % picture.Width, index / picture.Width, 1, 1))
            .DefaultIfEmpty()
            .Aggregate(SKRectI.Union);
    }

    private sealed class Holder : Component;
}
