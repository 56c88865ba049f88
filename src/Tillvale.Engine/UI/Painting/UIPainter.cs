using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>Draws the whole interface.</summary>
public static class UIPainter
{
    // Shadows and outlines reach beyond their rectangles, so something just out of view may still show.
    private static readonly Vector2 Overhang = new(48);
    private static readonly SKRoundRect Hole = new();

    /// <summary>
    /// Draws over whatever the canvas holds. The canvas has the size of the <see cref="Display"/>. Painting only some
    /// parts puts the rest out of order, so that is for weighing what each costs.
    /// </summary>
    public static void Paint(SKCanvas canvas, InterfaceParts parts = InterfaceParts.All)
    {
        foreach (ref readonly var item in PaintOrder.Collect())
        {
            var part = item.Graphic is Label ? InterfaceParts.Text : InterfaceParts.Shapes;
            if (item.Surroundings.Alpha > 0 && (parts & part) != 0)
            {
                Paint(canvas, item);
            }
        }

        if ((parts & InterfaceParts.Text) != 0)
        {
            ImmediateText.Paint(canvas);
        }
    }

    private static void Paint(SKCanvas canvas, in DrawItem item)
    {
        var (graphic, rect, around) = item;
        var isCutOut = graphic is Picture { IsCutOut: true };
        var (min, max) = rect.ScreenArea;
        if (min == max || !(isCutOut || around.Clip.Overlaps(new Area(min - Overhang, max + Overhang))))
        {
            return;
        }

        var saved = canvas.Save();
        if (around.Mask is { } mask && isCutOut)
        {
            CutOut(canvas, mask);
        }
        else if (around.Mask is not null)
        {
            canvas.ClipRect(Flip(around.Clip, Display.Size.Y));
        }

        ref readonly var toWorld = ref rect.Transform.ToWorld;
        canvas.Concat(new SKMatrix(
            toWorld.M11, -toWorld.M21, toWorld.M41, -toWorld.M12, toWorld.M22, Display.Size.Y - toWorld.M42, 0, 0, 1));
        try
        {
            graphic.Paint(new Brush(canvas, around.Alpha, PixelsPerUnit(rect)), Flip(rect.LocalArea, 0));
        }
        catch (ResourceException exception)
        {
            graphic.Enabled = false;
            Log.Exception(exception);
        }

        canvas.RestoreToCount(saved);
    }

    private static void CutOut(SKCanvas canvas, UIRect mask)
    {
        var box = Flip(mask.ScreenArea, Display.Size.Y);
        var radius = (mask.Find<Picture>()?.Style?.Radius ?? 0) * mask.Transform.Scale.X;
        Hole.SetRect(box, radius, radius);
        canvas.ClipRoundRect(Hole, SKClipOperation.Difference, antialias: true);
    }

    /// <summary>
    /// The root's scale, raised in coarse steps for a magnified object so that a tween reuses its images.
    /// </summary>
    private static float PixelsPerUnit(UIRect rect)
    {
        var rootScale = rect.FindInParents<UIRoot>()!.Transform.LocalScale.X;
        var magnification = MathF.Abs(rect.Transform.Scale.X) / rootScale;
        return rootScale * (magnification < 1.25f ? 1 : MathF.Ceiling(magnification));
    }

    private static SKRect Flip(Area area, float height) =>
        new(area.Min.X, height - area.Max.Y, area.Max.X, height - area.Min.Y);
}

/// <summary>The kinds of graphic that an interface is painted with.</summary>
[Flags]
public enum InterfaceParts
{
    /// <summary>Panels, bars and sprites.</summary>
    Shapes = 1,

    /// <summary>Labels, and the developers' text over them.</summary>
    Text = 2,

    All = Shapes | Text,
}
