using static Tillvale.Content.QuarryGround;

namespace Tillvale.Content;

/// <summary>All that stands still in and around the quarry.</summary>
internal static class QuarryScenery
{
    private const int WallSections = 36;
    private const float WallWidth = 9;
    private const float WallDepth = 8;

    // How far a bush's leaves sway from where they are drawn.
    private const float Swayed = 0.05f;

    public static Template Template { get; } = Bake();

    private static Template Bake()
    {
        var diorama = new Diorama();
        AddWalls(diorama);
        AddYard(diorama);
        AddOutskirts(diorama);
        AddRim(diorama);
        return diorama.Bake();
    }

    // Each terrace is as solid as its crags are drawn, and no higher, so that the camera can look down over it: from the
    // nearest that any of them comes to the middle, to the top of the highest. A section's face is straight, and stands
    // as near as that where it meets the next, so that it holds the crags there too.
    private static void AddWalls(Diorama diorama)
    {
        diorama.Show(QuarryWalls.Backing(Radius) with { CastsShadow = false });
        for (var terrace = 0; terrace < QuarryWalls.Terraces; terrace++)
        {
            var crags = QuarryWalls.Crags(Radius, terrace);
            foreach (var crag in crags)
            {
                diorama.Show(crag);
            }

            var front = crags.Min(crag => Nearest(crag.Mesh)) * MathF.Cos(MathF.PI / WallSections);
            var top = crags.Max(crag => crag.Mesh.Bounds.Max.Y);
            for (var section = 0; section < WallSections; section++)
            {
                var place = Around(360f * section / WallSections, front + WallDepth / 2);
                var height = 2 * (top - place.Position.Y);
                diorama.Block(place, Bounds.Around(Vector3.Zero, new Vector3(WallWidth, height, WallDepth)));
            }
        }
    }

    // How near to the middle of the quarry a crag comes.
    private static float Nearest(Mesh mesh)
    {
        var nearest = float.PositiveInfinity;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            nearest = MathF.Min(nearest, vertex.Position.Flat().Length());
        }

        return nearest;
    }

    private static void AddYard(Diorama diorama)
    {
        var (red, blue) = (SiteModels.Drum(Palette.Barn), SiteModels.Drum(Color.Hex(0x3F7FC4)));
        diorama.Put(SiteModels.Hut, new Place(Hut, HutYaw));
        foreach (var deposit in Deposits)
        {
            diorama.Put(SiteModels.OreSign(deposit.Ore), OnFloor(deposit.Sign, 1.3f * deposit.Sign.X));
        }

        (Prop Prop, float X, float Z, float Scale)[] clutter =
        [
            (red, -5.7f, 17.6f, 1), (blue, -6.2f, 18.6f, 1), (red, -12.7f, 24, 1), (blue, 5, 16.4f, 1),
            (YardProps.Crate, -4, 27.5f, 1.5f), (YardProps.Crate, -2.6f, 28.4f, 1.1f),
            (YardProps.Barrel, -4.4f, 25.6f, 1.3f), (YardProps.Crate, 6.2f, 17.2f, 1.2f),
            (SiteModels.Floodlight, -5, 19.8f, 1), (SiteModels.Floodlight, 6.9f, 15.4f, 1),
        ];
        foreach (var (prop, x, z, scale) in clutter)
        {
            diorama.Put(prop, OnFloor(new Vector3(x, 0, z), 4 * x), scale);
        }

        // Fenced off, the corner behind the screen is no trap for the loader.
        var (fence, length) = Place.Between(new Vector3(-11.6f, 0, 23.2f), new Vector3(-6.8f, 0, 18.9f));
        diorama.Show(Fences.Rails(length, Palette.Wood), fence);
        diorama.Block(fence, Prop.Solid(length, 3, 0.4f));
    }

    private static void AddOutskirts(Diorama diorama)
    {
        foreach (var bearing in (float[])[-58, -130, 58, 130])
        {
            diorama.Put(SiteModels.Floodlight, Around(bearing, Radius - 1.6f));
            diorama.Put(SiteModels.Drum(Palette.Loader), Around(bearing + 3, Radius - 1.5f));
        }

        diorama.Put(SiteModels.Adit, Around(-100, Radius - 0.6f));
        diorama.Put(YardProps.Logs, Around(-108, Radius - 1.6f), 1.4f);
        diorama.Put(YardProps.Barrel, Around(-94, Radius - 1.4f), 1.3f);

        (Prop, float)[] scree = [(Rocks.Boulder, 0.8f), (Rocks.Stone, 1.5f), (Meadow.TallGrass, 1.5f)];
        for (var i = 0; i < 130; i++)
        {
            var place = Around(Scatter.GoldenAngle * i, Radius - 1.1f + Scatter.Of(i));
            if (diorama.IsFree(place.Position, 1))
            {
                var (prop, scale) = scree[i % scree.Length];
                diorama.Show(prop, OnFloor(place.Position, 70 * i), scale + 0.3f * Scatter.Of(i, 1));
            }
        }
    }

    private static void AddRim(Diorama diorama)
    {
        var rim = Radius + QuarryWalls.Terraces * QuarryWalls.TerraceDepth;
        for (var i = 0; i < 230; i++)
        {
            var beyond = 2 + 55 * MathF.Pow(i / 230f, 2.2f);
            var place = Around(Scatter.GoldenAngle * i + 9 * Scatter.Of(i, 2), rim + beyond);
            var tree = beyond < 8 ? Trees.Pine : i % 7 == 4 ? Trees.DistantOak : Trees.DistantPine;
            var foot = place.Position with { Y = QuarryWalls.MeadowHeight(place.Position, Radius) - 0.3f };
            var scale = 0.8f + 0.25f * Scatter.Of(i, 3);
            diorama.Show(tree with { CastsShadow = false }, place with { Position = foot }, scale);
        }

        // The camera may look down over the loader from the ledges, and keeps out of a bush there as out of the rock.
        var drawn = Trees.Bush.Mesh.Bounds;
        var bush = Trees.Bush with { Solids = [Bounds.Around(drawn.Center, drawn.Size + new Vector3(2 * Swayed))] };
        for (var i = 0; i < 26; i++)
        {
            var terrace = 1 + i % 2;
            var place = Around(Scatter.GoldenAngle * i, Radius + terrace * QuarryWalls.TerraceDepth - 0.6f);
            var foot = place.Position with { Y = terrace * QuarryWalls.TerraceHeight + 0.1f };
            diorama.Put(bush, place with { Position = foot }, 1.2f + 0.3f * Scatter.Of(i, 4));
        }

        for (var i = 0; i < 9; i++)
        {
            var peak = Rocks.Mountain(i) with { CastsShadow = false };
            diorama.Show(peak, Around(40 * i + 18 + 10 * Scatter.Of(i, 5), 330), 66 + 14 * Scatter.Of(i, 6));
        }

        foreach (var (cloud, place, scale) in Clouds.Sky(16))
        {
            diorama.Show(cloud, place, scale);
        }
    }

    /// <summary>
    /// A funnel of cones that leads to the hopper. Each is loose, so that the loader shoves it aside instead of
    /// driving through it or being stopped by it, and never pushes it on into the hopper's mouth or scoops it up.
    /// </summary>
    public static IEnumerable<SceneObject> Cones() =>
        from i in Enumerable.Range(0, 6)
        let side = i % 2 * 2 - 1
        let row = i / 2
        let spot = OnFloor(Screen + new Vector3(side * (4.6f + 0.3f * row), 0, -3 - 1.9f * row), 20 * i)
        select SiteModels.TrafficCone.Build("Cone").At(spot.Position).Turned(yaw: spot.Yaw)
            .With(
                new RigidBody { Mass = 4 },
                new ShovedAside { Vehicles = Layers.Vehicle, Middle = SiteModels.ConeMiddle });

    private static Place OnFloor(Vector3 point, float yaw) => new(Under(point), yaw);

    /// <summary>A place at a compass bearing from the middle, whose front looks inward.</summary>
    private static Place Around(float bearing, float distance) =>
        OnFloor(Place.Direction(bearing) * distance, bearing);
}
