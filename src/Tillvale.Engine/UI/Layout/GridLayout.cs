/*
 * Derives the column count from the settled width, and from that the row count and each child's
 * cell, so heights come out right only once widths are placed.
 */
namespace Tillvale.Engine.UI;

/// <summary>Gives its children equal cells, row by row, with as many to a row as its width holds.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }

    /// <summary>
    /// With one gap added, n columns need n * (cell + gap): a room of 320 with cells of 100 and
    /// gaps of 10 gives 330.01 / 110, so 3. The 0.01 absorbs rounding on an exact fit.
    /// </summary>
    private int Columns => Math.Max((int)((Room(Axis.X) + Gap + 0.01f) / (CellSize.X + Gap)), 1);

    private protected override float Measure(int axis, ReadOnlySpan<UIRect> items) =>
        Span(axis, axis == Axis.X ? 1 : RowsFor(items.Length));

    private protected override void Arrange(int axis, ReadOnlySpan<UIRect> items, float start)
    {
        var (columns, rows) = (Columns, RowsFor(items.Length));
        start += (Room(axis) - Span(axis, axis == Axis.X ? columns : rows)) * Alignment[axis];
        for (var index = 0; index < items.Length; index++)
        {
            // Y points up, so the first of 3 rows gets cell 2.
            var cell = axis == Axis.X ? index % columns : rows - 1 - index / columns;
            items[index].Place(axis, start + cell * (CellSize[axis] + Gap), CellSize[axis]);
        }
    }

    private int RowsFor(int count) => (count + Columns - 1) / Columns;

    private float Span(int axis, int cells) => cells * CellSize[axis] + GapsBetween(cells);
}
