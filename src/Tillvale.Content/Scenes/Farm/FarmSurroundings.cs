/*
 * Rings the valley with ever more distant scenery. Fence closes the boundary, Woods plants trees
 * outside it, and Dress itself adds mountains and clouds. The fence and the woods both start from
 * FarmLayout.Boundary, which Outside extends outward and sets on the ground. Woods has to run
 * after whatever claims ground, since it asks the diorama which spots are free.
 */
namespace Tillvale.Content;

/// <summary>What closes every view: the boundary fence, then woods, mountains and clouds.</summary>
internal static class FarmSurroundings
{
    private const int Corners = 60;
    private const int Candidates = 700;

    /// <summary>
    /// Repeats act as weights: pine fills three of the eleven places, oak and lime two each.
    /// </summary>
    private static readonly Prop[] NearTrees =
    [
        Trees.Oak, Trees.Pine, Trees.Lime, Trees.Poplar, Trees.Oak, Trees.Pine,
        Trees.Birch, Trees.Maple, Trees.Pine, Trees.Lime, Trees.Cherry,
    ];

    public static void Dress(Diorama farm)
    {
        Fence(farm);
        Woods(farm);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle. Odd mountains stand 50 further off
            // and are 22 larger, which makes two staggered ranges.
            var place = new Place(0, 0, 22.5f * i + 7 * Scatter.Of(i, 1)).Offset(0, 330 + 50 * (i % 2), 180 * (i % 3));
            farm.Show(Rocks.Mountain(i), place, 100 + 22 * (i % 2) + 20 * Scatter.Of(i, 2));
        }

        foreach (var (cloud, place, scale) in Clouds.Sky(13))
        {
            farm.Show(cloud, place, scale);
        }
    }

    /// <summary>
    /// Corners lie 6 degrees apart from 183 on, so the last is at 537, or 177, and the gap around
    /// 180 is left for the gateway.
    /// </summary>
    private static void Fence(Diorama farm)
    {
        // It begins and ends at the posts of the gateway.
        Vector3[] corners =
            [.. Enumerable.Range(0, Corners).Select(i => FarmLayout.Boundary(183 + 360f * i / Corners))];
        farm.Enclose([.. corners.Select(corner => corner + corner.Normalized() * 0.7f)], thickness: 2);
        farm.Fence(Palette.Wood, corners);
        farm.Put(FarmProps.Gateway, FarmLayout.Entrance);
    }

    private static void Woods(Diorama farm)
    {
        for (var i = 0; i < Corners; i++)
        {
            var heading = 360f * (i + 0.3f * Scatter.Of(i, 1)) / Corners;
            var (front, back) = (NearTrees[i % NearTrees.Length], i % 3 == 0 ? Trees.DistantOak : Trees.DistantPine);
            Plant(Trees.Shrub, Outside(heading + 3, 1.7f), 1.5f + 0.4f * Scatter.Of(i, 4));
            Plant(front, Outside(heading, 4 + 1.5f * Scatter.Of(i, 2)), 1.1f + 0.22f * Scatter.Of(i, 3));
            Plant(back, Outside(heading + 3, 10 + 2 * Scatter.Of(i, 5)), 1.1f);
        }

        // Further out the trees gather in copses, with bare hillside between them.
        for (var i = 0; i < Candidates; i++)
        {
            // Depth grows from 0 to just under 1, which takes the trees from 20 to nearly 105
            // beyond the boundary and makes the far ones larger.
            var depth = (float)i / Candidates;
            var place = Outside(Scatter.GoldenAngle * i + 4 * Scatter.Of(i, 6), 20 + 85 * depth);
            if (FarmGround.Swell(place.Position / 13) > 0.2f)
            {
                // Dividing by 31 instead of 13 gives broader patches than the copses, so
                // neighbouring copses tend to share a kind. The scatter blurs the borders between
                // kinds.
                var tree = FarmGround.Swell(place.Position / 31) + 0.6f * Scatter.Of(i, 7) > -0.2f ? Trees.DistantPine
                    : i % 4 == 0 ? Trees.DistantMaple : Trees.DistantOak;
                Plant(tree, place, 1.1f + 0.3f * Scatter.Of(i, 8) + 0.3f * depth);
            }
        }

        // They hide where the road ends.
        farm.Show(Trees.Lime, new Place(4.5f, -60), 1.2f);
        farm.Show(Trees.Shrub, new Place(1.8f, -60.5f), 2.2f);

        // Skips a spot that is taken or within 2 of a path, so the loops above plant fewer trees
        // than they try.
        void Plant(Prop tree, Place place, float scale)
        {
            if (farm.IsFree(place.Position, 0.4f) && FarmPaths.DistanceTo(place.Position.Flat()) > 2)
            {
                farm.Show(tree, place, scale);
            }
        }
    }

    /// <summary>
    /// The distance is counted from the boundary, straight away from the valley's middle. Sinking
    /// the foot by 0.25 keeps it from showing on a slope.
    /// </summary>
    private static Place Outside(float heading, float distance)
    {
        var edge = FarmLayout.Boundary(heading);
        var point = edge + edge.Normalized() * distance;
        return new Place(point with { Y = FarmGround.HeightAt(point) - 0.25f }, heading * 31);
    }
}
