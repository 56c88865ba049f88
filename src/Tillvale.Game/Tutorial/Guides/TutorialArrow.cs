namespace Tillvale;

/// <summary>
/// The arrow of a highlighted control, which lies over the control. The pointer that it holds comes from the side
/// asked for, if that hides nothing; else from the first other side that hides nothing, or the one that hides least.
/// </summary>
public sealed class TutorialArrow : Component
{
    private static readonly Side[] Order = [Side.Above, Side.Below, Side.Left, Side.Right];

    private Side? _side;

    /// <summary>The point that the pointer hangs from, at the middle of one edge; the pointer is above it, pointing down.</summary>
    public required UIRect Mount { get; init; }

    /// <summary>How far, in canvas units, the bobbing pointer may reach out from the edge that it points at.</summary>
    public required float Reach { get; init; }

    /// <summary>How wide the pointer is, in canvas units.</summary>
    public required float Breadth { get; init; }

    /// <summary>Whether the pointer would rather come from below the control than from above it.</summary>
    public bool PrefersBelow { get; set; }

    protected override void OnLateFrame()
    {
        if (_side is { } side && Hidden(side) == 0)
        {
            return;
        }

        var (best, least) = (Side.Above, float.PositiveInfinity);
        for (var index = 0; index < Order.Length && least > 0; index++)
        {
            var candidate = Order[PrefersBelow && index < 2 ? 1 - index : index];
            if (Hidden(candidate) is var hidden && hidden < least)
            {
                (best, least) = (candidate, hidden);
            }
        }

        Place(best);
    }

    private void Place(Side side)
    {
        _side = side;
        (Mount.AnchorMin, Mount.AnchorMax) = (AnchorOf(side), AnchorOf(side));
        Mount.Transform.LocalRotation = Rotations.Euler(0, 0, side switch
        {
            Side.Above => 0,
            Side.Below => 180,
            Side.Left => 90,
            _ => -90,
        });
    }

    /// <summary>The square pixels that other pieces, or the screen's edges, would lose under the pointer on a side.</summary>
    private float Hidden(Side side)
    {
        var control = this.Rect;
        var held = control.ScreenArea;
        var scale = control.Transform.Scale.X;
        var (reach, half) = (Reach * scale, Breadth * scale / 2);
        var center = held.Center;
        var area = side switch
        {
            Side.Above => new Area(new(center.X - half, held.Max.Y), new(center.X + half, held.Max.Y + reach)),
            Side.Below => new Area(new(center.X - half, held.Min.Y - reach), new(center.X + half, held.Min.Y)),
            Side.Left => new Area(new(held.Min.X - reach, center.Y - half), new(held.Min.X, center.Y + half)),
            _ => new Area(new(held.Max.X, center.Y - half), new(held.Max.X + reach, center.Y + half)),
        };

        return Crowding.Around(control, area);
    }

    private static Vector2 AnchorOf(Side side) => side switch
    {
        Side.Above => Anchor.Top,
        Side.Below => Anchor.Bottom,
        Side.Left => Anchor.Left,
        _ => Anchor.Right,
    };

    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }
}
