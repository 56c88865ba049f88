namespace Tillvale.Content;

/// <summary>The dirt paths and yards: one trodden shape, whose parts flow into each other where they meet.</summary>
internal static class FarmPaths
{
    /// <summary>How far the trodden earth lies above the grass.</summary>
    public const float Height = 0.025f;

    private const int TileCells = 10;
    private const float Verge = 0.16f;

    // Ways that come nearer than this are joined by a curve.
    private const float Fillet = 1.2f;

    private static readonly Way[] Ways =
    [
        // From the south road to the first bed, around it, and on to the square and the windmill.
        new(
            1.2f, (5, -68), (-2, -58), (0.5f, -48), (0, -40), (0.8f, -33), (-0.8f, -24), (0.6f, -16), (0, -10),
            (0, -5.6f)),
        new(
            0.85f, (0, -5.6f), (4.6f, -5.4f), (6.3f, -3), (6.3f, 3), (5, 6), (0, 8), (-5, 6), (-6.3f, 3), (-6.3f, -3),
            (-4.6f, -5.4f), (0, -5.6f)),
        new(1.1f, (0, 8), (0.7f, 12), (-0.4f, 16), (0, 21)),
        new(2.4f, (-6.5f, 21.6f), (0, 22.5f), (6.5f, 21.6f)),
        new(0.8f, (0, 24), (0.9f, 28), (-0.1f, 31.5f)),

        // To the mine and the farmhouse.
        new(1, (-5, -5.4f), (-12, -6), (-19, -9), (-25, -16), (-34.5f, -18.3f)),
        new(5.5f, (-31.5f, -15.5f), (-29, -23)),
        new(0.8f, (-7, 20.5f), (-12, 17), (-16.5f, 13.5f), (-20, 15.5f)),
        new(0.7f, (-16.5f, 13), (-19.5f, 7), (-20.5f, -1), (-19, -9)),

        // To the barn, the pens and the pond.
        new(
            1, (7, 20.5f), (13, 17.5f), (19, 14.5f), (21, 7), (21.3f, -2), (20.8f, -10), (17, -17.5f), (10, -20.5f),
            (0, -19)),
        new(2.6f, (18.5f, 14.5f), (20.5f, 17)),
        new(0.9f, (5, -5.4f), (12, -5.8f), (21, -4.5f)),
        new(0.7f, (0, -15), (-4, -16.5f), (-8.4f, -19.9f)),
        .. FarmLayout.Pens.Select(pen => new Way(0.9f, [pen.Offset(0, -7).Position, pen.Offset(0, -2).Position])),
        .. FarmLayout.Pens.Select(
            pen => new Way(2.2f, [pen.Offset(-1.8f, 1.6f).Position, pen.Offset(1.6f, 0).Position])),
    ];

    // In tiles, so that those out of sight are not drawn.
    public static void Dress(Diorama farm)
    {
        for (var south = -70; south < 40; south += TileCells)
        {
            for (var west = -40; west < 40; west += TileCells)
            {
                if (Tile(west, south) is { Mesh.Indices.IsEmpty: false } tile)
                {
                    farm.Show(tile with { CastsShadow = false });
                }
            }
        }
    }

    /// <summary>How far a point lies from the nearest path's edge; below zero on a path.</summary>
    public static float DistanceTo(Vector3 point)
    {
        var nearest = Way.Far;
        foreach (var way in Ways)
        {
            var distance = way.DistanceTo(point);
            var closeness = MathF.Max(Fillet - MathF.Abs(distance - nearest), 0);
            nearest = MathF.Min(distance, nearest) - (distance < Way.Far ? closeness * closeness / Fillet / 4 : 0);
        }

        return nearest;
    }

    private static Prop Tile(int west, int south) => new(mesh =>
    {
        var corners = new (Vector3 Point, float Distance)[TileCells + 1, TileCells + 1];
        for (var i = 0; i < corners.Length; i++)
        {
            var (row, column) = Math.DivRem(i, TileCells + 1);
            var square = new Vector3(west + column, 0, south + row);
            var point = square + 0.25f * new Vector3(Scatter.At(square, 1), 0, Scatter.At(square, 2));
            corners[row, column] = (point, DistanceTo(point) + 0.09f * Scatter.At(square, 3));
        }

        for (var i = 0; i < TileCells * TileCells; i++)
        {
            var (z, x) = Math.DivRem(i, TileCells);
            Tread(mesh, [corners[z, x], corners[z + 1, x], corners[z + 1, x + 1], corners[z, x + 1]]);
        }
    });

    // The verge slopes from the path down to the grass, and takes on its colour on the way.
    private static void Tread(MeshBuilder mesh, ReadOnlySpan<(Vector3 Point, float Distance)> cell)
    {
        var trodden = Cut(cell, Verge, side: -1);
        if (trodden.Length == 0)
        {
            return;
        }

        var middle = (cell[0].Point + cell[2].Point) / 2;
        var dirt = Palette.Path.Shaded(1 + 0.018f * Scatter.At(middle) + 0.025f * FarmGround.Swell(middle / 2));
        var verge = Cut(trodden, 0, side: 1)
            .Select(corner => corner.Point with { Y = Height * (1 - corner.Distance / Verge / 4) });
        mesh.Polygon([.. Cut(trodden, 0, side: -1).Select(corner => corner.Point with { Y = Height })], dirt);
        mesh.Fading(FarmGround.ColorAt(middle), Height, Height * 0.7f).Polygon([.. verge], dirt.Shaded(0.93f));
    }

    // The part of a polygon that is further from the paths than a limit, or nearer when the side is negative.
    private static (Vector3 Point, float Distance)[] Cut(
        ReadOnlySpan<(Vector3 Point, float Distance)> polygon, float limit, int side)
    {
        List<(Vector3, float)> kept = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var isKept = (from.Distance - limit) * side > 0;
            if (isKept)
            {
                kept.Add(from);
            }

            if (isKept != (to.Distance - limit) * side > 0)
            {
                kept.Add(
                    (Vector3.Lerp(from.Point, to.Point, Blend.Fraction(from.Distance, to.Distance, limit)), limit));
            }
        }

        return [.. kept];
    }
}
