namespace Tillvale.Content;

/// <summary>The trees inside the fence, and the bushes, flowers, tufts and stones on whatever ground is left.</summary>
internal static class FarmGreenery
{
    private const float ClearOfStart = 3;

    // Where a new farm begins, and where the player stands at every later start; a flower there would sit on the lens.
    private static readonly Vector3[] Underfoot = [FarmLayout.Start.Position, FarmLayout.Start.Offset(0, ahead: 3).Position];

    private static readonly Prop Grit = Rocks.Pebbles with { CastsShadow = false, VisibleWithin = Meadow.Nearby };

    private static readonly (Prop Tree, float X, float Z, float Scale)[] Standards =
    [
        (Trees.Cherry, -14.5f, 27.5f, 1.15f), (Trees.Oak, -19, 31.5f, 1.35f), (Trees.Poplar, -7.5f, 33.5f, 1),
        (Trees.Poplar, -10, 35.5f, 1.2f), (Trees.Maple, 8, 33, 1.2f), (Trees.Birch, 11.5f, 30, 1),
        (Trees.Pine, 13, 35.5f, 1.15f), (Trees.Lime, -33, 19, 1.25f), (Trees.Oak, -24.2f, 2, 1.2f),
        (Trees.Birch, -33.5f, 7.5f, 1.1f), (Trees.Birch, -35, 10.5f, 0.9f), (Trees.Oak, 13.5f, -14.6f, 1.15f),
        (Trees.Maple, -29, -4.5f, 1), (Trees.Pine, -23.5f, -32, 1.1f), (Trees.Pine, -13.5f, -36.5f, 0.85f),
        (Trees.Poplar, -5.4f, -38, 0.9f), (Trees.Poplar, 5.4f, -38, 0.9f), (Trees.Lime, 19.5f, -32.5f, 1),
        (Trees.Birch, 33, -19, 1), (Trees.Pine, 36.5f, -3, 0.9f), (Trees.Cherry, 32, 24.5f, 1),
    ];

    // The flowers that frame the first view, and the walk from the beds to the square.
    private static readonly (int Kind, float X, float Z)[] Borders =
    [
        (2, -2.4f, -7.7f), (0, -3.7f, -7.9f), (1, 2.3f, -8), (3, 3.4f, -7.4f), (4, 4.7f, -7.7f),
        (5, -2.6f, 10.2f), (1, 3.2f, 10.6f), (2, 2.4f, 17.6f), (4, -2.9f, 17.4f),
    ];

    public static void Dress(Diorama farm)
    {
        foreach (var (i, (tree, x, z, scale)) in Standards.Index())
        {
            var place = new Place(x, z, 83 * i);
            farm.Put(tree, place, scale);
            Sow(farm, i % 2 == 0 ? Meadow.Toadstools : Meadow.TallGrass, place.Offset(0.9f, 0).Position, margin: 0);
        }

        SowBushes(farm);
        SowFlowers(farm);
        SowGrass(farm);
    }

    // They huddle against fences, walls and trees, which leaves the lawns open.
    private static void SowBushes(Diorama farm)
    {
        Prop[] kinds = [Trees.Bush, Trees.RoseBush, Rocks.Stone, Trees.Bush, Trees.ElderBush, Rocks.Stone];
        foreach (var (i, point) in Spots(230, seed: 1).Index())
        {
            if (!farm.IsFree(point, 2.6f) && point.Length() > 20)
            {
                Sow(farm, kinds[i % kinds.Length], point, margin: 1.2f);
            }
        }
    }

    private static void SowFlowers(Diorama farm)
    {
        foreach (var (kind, x, z) in Borders)
        {
            Drift(farm, Meadow.Flowers[kind], new Vector3(x, 0, z), count: 9);
        }

        foreach (var (i, middle) in Spots(72, seed: 2).Where(spot => spot.Length() > 7).Index())
        {
            Drift(farm, Meadow.Flowers[i % Meadow.Flowers.Count], middle, count: 6);
        }

        foreach (var point in Spots(420, seed: 4))
        {
            Sow(farm, Meadow.Clover, point, margin: 0.6f);
        }
    }

    // Thickest along the verges and in patches; what falls on a path is a stone, or nothing.
    private static void SowGrass(Diorama farm)
    {
        foreach (var (i, point) in Spots(6400, seed: 3).Index())
        {
            var toPath = FarmPaths.DistanceTo(point);
            if (toPath < -0.1f && i % 5 == 0 && farm.IsFree(point, 0.3f))
            {
                var (stones, size) = toPath < -0.35f ? (Rocks.Flagstones, 1) : (Grit, 0.55f);
                farm.Show(stones, new Place(point, 47 * i), size + 0.2f * Scatter.Of(i));
            }
            else if (toPath < 0.8f || i % 4 == 0 || FarmGround.Swell(point / 1.7f) > 0.25f)
            {
                var grass = i % 37 == 0 ? Meadow.TallGrass : i % 3 == 0 ? Meadow.DarkTuft : Meadow.Tuft;
                Sow(farm, grass, point, margin: 0.1f);
            }
        }
    }

    private static void Drift(Diorama farm, Prop flower, Vector3 middle, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Sow(
                farm, flower, new Place(middle, Scatter.GoldenAngle * i).Offset(0, 0.3f * MathF.Sqrt(i)).Position,
                margin: 0.2f);
        }
    }

    private static bool IsUnderfoot(Vector3 point) =>
        Underfoot.Any(spot => (point - spot).Flat().Length() < ClearOfStart);

    private static void Sow(Diorama farm, Prop plant, Vector3 point, float margin)
    {
        if (FarmPaths.DistanceTo(point) > margin && farm.IsFree(point, margin) && !IsUnderfoot(point))
        {
            farm.Show(plant, new Place(point, 180 * Scatter.At(point)), 1.05f + 0.25f * Scatter.At(point, 1));
        }
    }

    // A jittered spiral covers the farm evenly, and a little more thickly in the middle, where the player mostly is.
    private static IEnumerable<Vector3> Spots(int count, int seed) =>
        from i in Enumerable.Range(0, count)
        let jitter = new Vector3(Scatter.Of(i, seed), 0, Scatter.Of(i, seed + 50)) * 25 / MathF.Sqrt(count)
        select FarmLayout.Boundary(137.508f * i + 70 * seed) * MathF.Pow((i + 0.5f) / count, 0.6f) + jitter;
}
