namespace Tillvale.Content;

/// <summary>What closes every view: the boundary fence, then woods, mountains and clouds.</summary>
internal static class FarmSurroundings
{
    private const int Corners = 60;

    private static readonly Prop[] NearTrees =
        [Trees.Oak, Trees.Pine, Trees.Lime, Trees.Poplar, Trees.Oak, Trees.Pine, Trees.Birch, Trees.Maple, Trees.Pine, Trees.Lime, Trees.Cherry];

    public static void Dress(Diorama farm)
    {
        Fence(farm);
        Woods(farm);
        for (var i = 0; i < 16; i++)
        {
            var place = new Place(0, 0, 22.5f * i + 7 * Scatter.Of(i, 1)).Offset(0, 330 + 50 * (i % 2), 50 * i);
            farm.Show(Rocks.Mountain(i), place, 92 + 22 * (i % 2) + 20 * Scatter.Of(i, 2));
        }

        foreach (var (cloud, place, scale) in Clouds.Sky(14))
        {
            farm.Show(cloud, place, scale);
        }
    }

    private static void Fence(Diorama farm)
    {
        Vector3[] corners = [.. Enumerable.Range(0, Corners).Select(i => FarmLayout.Boundary(183 + 360f * i / Corners))];
        farm.Enclose([.. corners.Select(corner => corner + corner.Normalized() * 0.7f)], thickness: 2);
        farm.Fence(Palette.Wood, corners);
        farm.Put(FarmProps.Gateway, FarmLayout.Entrance);
    }

    private static void Woods(Diorama farm)
    {
        for (var i = 0; i < 84; i++)
        {
            var place = Outside(360f * (i + 0.4f * Scatter.Of(i, 1)) / 84, 3.2f + 4 * (i % 2) + Scatter.Of(i, 2));
            if (farm.IsFree(place.Position.Flat(), 2) && FarmPaths.DistanceTo(place.Position.Flat()) > 2)
            {
                farm.Show(NearTrees.Pick(i), place, 1.05f + 0.22f * Scatter.Of(i, 3));
            }

            farm.Show(i % 5 == 0 ? Trees.ElderBush : Trees.Bush, Outside(360f * (i + 0.5f + 0.5f * Scatter.Of(i, 4)) / 84, 1.4f), 1.3f + 0.4f * Scatter.Of(i, 5));
        }

        // Further out the trees gather in copses, with bare hillside between them.
        for (var i = 0; i < 900; i++)
        {
            var depth = i / 900f;
            var place = Outside(Foliage.LeafTurn * i + 4 * Scatter.Of(i, 6), 12 + 95 * depth * depth);
            if (FarmGround.Swell(place.Position / 13) > 0.1f)
            {
                var tree = FarmGround.Swell(place.Position / 31) + 0.5f * Scatter.Of(i, 7) > -0.2f ? Trees.DistantPine
                    : i % 7 == 0 ? Trees.DistantMaple : Trees.DistantOak;
                farm.Show(tree, place, 1.05f + 0.3f * Scatter.Of(i, 8) + 0.3f * depth);
            }
        }
    }

    private static Prop Pick(this Prop[] props, int index) => props[(index + (int)(1.5f + Scatter.Of(index))) % props.Length];

    private static Place Outside(float heading, float distance)
    {
        var edge = FarmLayout.Boundary(heading);
        var point = edge + edge.Normalized() * distance;
        return new Place(point with { Y = FarmGround.HeightAt(point) - 0.1f }, heading * 31);
    }
}
