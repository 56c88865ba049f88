namespace Tillvale.Engine.UI;

/// <summary>What the interface shows where, for a piece that must find a place in which it hides nothing.</summary>
public static class Crowding
{
    private const float Unseen = 0.05f;

    /// <summary>
    /// The square pixels of an area that lie off the screen or under visible graphics. Those of a rectangle and of
    /// whatever lies in it are left out, and so are backdrops, which hold the whole of that rectangle.
    /// </summary>
    public static float Around(UIRect spared, Area area) => Taken(spared, area, isControlOnly: false);

    /// <summary>
    /// As <see cref="Around"/>, but counting only what takes presses: a piece laid over a picture or a caption hides
    /// a little, one laid over a button takes the player's presses away from it.
    /// </summary>
    public static float OverControls(UIRect spared, Area area) => Taken(spared, area, isControlOnly: true);

    private static float Taken(UIRect spared, Area area, bool isControlOnly)
    {
        var held = spared.ScreenArea;
        var taken = Square(area) - Square(area.Intersect(PaintOrder.Screen));
        foreach (ref readonly var item in PaintOrder.Collect())
        {
            var shown = item.Rect.ScreenArea.Intersect(item.Surroundings.Clip);
            if (IsSeen(item) && (!isControlOnly || IsControl(item)) && !item.Rect.Transform.IsWithin(spared.Transform)
                && !(shown.Contains(held.Min) && shown.Contains(held.Max)))
            {
                taken += Square(shown.Intersect(area));
            }
        }

        return taken;
    }

    private static float Square(Area area) => area.Size is { X: > 0, Y: > 0 } size ? size.X * size.Y : 0;

    private static bool IsControl(in DrawItem item) =>
        item is { Graphic: Picture { CatchesPointer: true }, Surroundings.BlocksPointer: true };

    private static bool IsSeen(in DrawItem item) => item.Graphic.Color.A * item.Surroundings.Alpha > Unseen
        && item.Graphic switch
        {
            Label label => label.Text.Length > 0,
            Picture picture => picture.Sprite is not null || picture.Style is not null,
            _ => true,
        };
}
