/*
 * Places items one after another along its direction, and each on its own across it. Measuring
 * adds up lengths and gaps along the line, but takes the longest item across it. When arranging,
 * items with a positive Grow split the spare room; without any, Alignment shifts the whole line.
 */
namespace Tillvale.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.X);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Y);

/// <summary>What a row and a column share.</summary>
public abstract class LineLayout(int direction) : Layout
{
    private protected override float Measure(int axis, ReadOnlySpan<UIRect> items)
    {
        var length = axis == direction ? GapsBetween(items.Length) : 0;
        foreach (var item in items)
        {
            length = axis == direction ? length + item.Measure(axis) : MathF.Max(length, item.Measure(axis));
        }

        return length;
    }

    private protected override void Arrange(int axis, ReadOnlySpan<UIRect> items, float start)
    {
        var room = Room(axis);
        if (axis == direction)
        {
            LineUp(items, start, room);
            return;
        }

        foreach (var item in items)
        {
            var length = item.Stretches(axis) ? room : item.Measure(axis);
            item.Place(axis, start + (room - length) * Alignment[axis], length);
        }
    }

    private void LineUp(ReadOnlySpan<UIRect> items, float start, float room)
    {
        var (spare, shares) = (room - GapsBetween(items.Length), 0f);
        foreach (var item in items)
        {
            // A growing item's own size is not reserved, so it is no minimum: a room of 100, gaps
            // of 5, one fixed 30 and Grows of 1 and 3 leave 60, split into 15 and 45.
            spare -= item.Grow > 0 ? 0 : item.Measure(direction);
            shares += item.Grow;
        }

        // Spare is negative when fixed items are too long; Alignment then decides at which end
        // they overhang.
        var next = start + (shares > 0 ? 0 : spare * Alignment[direction]);
        for (var index = 0; index < items.Length; index++)
        {
            // Y points up, so a column is filled from its last item.
            var item = items[direction == Axis.X ? index : ^(index + 1)];
            var length = item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : item.Measure(direction);
            item.Place(direction, next, length);
            next += length + Gap;
        }
    }
}
