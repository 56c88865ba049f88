/*
 * Checks the farm's layout by probing its colliders, so it notices when scenery is moved into a
 * path, a gate or a line of sight. FloorAt measures how high the ground is under a player at a
 * point, and the tests of walks, gates and reachable ground build on it. Tapped casts a ray from
 * eye height for the tests of taps. Plots other than the first are closed in a new game, so tests
 * that need them call OpenEverything first.
 */
using Square = (int X, int Z);

namespace Tillvale.Tests;

public sealed class FarmSceneTests() : GameTest(GameRun.Start())
{
    private const float PlayerWidth = 0.8f;
    private const float Step = 0.3f;
    private const float Jump = 1.6f;
    /// <summary>
    /// Finer than the player is wide, so the columns probed at neighbouring squares overlap and no
    /// thin wall slips between them.
    /// </summary>
    private const float Grid = 0.35f;

    private static readonly Vector3 Eye = Vector3.Up * 1.7f;

    /// <summary>
    /// Reused by each call of FloorAt, which reads only as many entries as its probe has just
    /// filled.
    /// </summary>
    private readonly Collider[] _found = new Collider[32];

    [Fact]
    public void A_new_player_faces_the_only_open_plot_and_each_plot_is_a_thin_slab_of_its_own_kind()
    {
        var (beds, pens) = (Game.Farm.Beds, Game.Farm.Pens);
        Component[] plots = [.. beds, .. pens];
        var toBed = (Game.FirstBed.Transform.Position - Player.Position).Flat();

        // Compares whole vectors, so it checks the direction that the player faces and also that
        // the bed is about 12 m away.
        Assert.Near(Player.Farmer.Transform.Forward * 12, toBed, tolerance: 1);
        Assert.Equal([Game.FirstBed], plots.Where(plot => plot.IsActiveInScene));
        Assert.Equal([1, 2, 3], beds.Select(bed => (int)bed.Type));
        Assert.Equal([1, 2, 3, 4], pens.Select(pen => (int)pen.Type));
        Assert.All(plots, plot => Assert.True(plot.Find<BoxCollider>() is { IsTrigger: true, Size.Y: < 0.5f }));
        Assert.All(
            beds[1..].Select(bed => bed.ObjectsForDisable).Concat(pens.Select(pen => pen.ObjectsForDisable)),
            markers => Assert.Contains(markers, marker => marker.IsActiveInScene));
    }

    [Fact]
    public void The_guides_straight_lines_lead_over_open_ground()
    {
        var (bed, market, shop) = (FarmLayout.Beds[0], FarmLayout.Market, FarmLayout.Shop);
        Place[] onBed = [bed, bed.Offset(-3, -2.5f), bed.Offset(3, -2.5f), bed.Offset(-3, 2.5f), bed.Offset(3, 2.5f)];
        (Place From, Place To)[] walks =
        [
            (FarmLayout.Start, bed), (market, shop),
            .. onBed.Concat(FarmLayout.Beds).SelectMany(from => new[] { (from, market), (from, shop) }),
        ];

        // Samples each line at 101 points, both ends included, and accepts a floor no higher than
        // a step.
        Assert.All(walks, walk => Assert.DoesNotContain(
            Enumerable.Range(0, 101).Select(i => Vector3.Lerp(walk.From.Position, walk.To.Position, i / 100f)),
            point => FloorAt(point) > Step));
    }

    [Fact]
    public void No_ripe_crop_or_animal_can_hold_the_card_at_a_counter()
    {
        OpenEverything();
        var counters = World.FindAll<HUDCollider>().ToArray();
        Component[] plots = [.. Game.Farm.Beds, .. Game.Farm.Pens];

        Assert.Equal([HUDType.Shop, HUDType.Market, HUDType.Ore], counters.Select(counter => counter.Type).Order());
        // Measures from the counter to the nearest point of each plot's collider, not to its
        // middle, so large plots are judged by their edge.
        Assert.All(counters.Select(counter => counter.Transform.Position), spot => Assert.All(plots, plot =>
            Assert.True(Vector3.Distance(plot.Find<Collider>()!.ClosestPoint(spot), spot) > 15)));
    }

    [Fact]
    public void A_tap_from_outside_reaches_every_open_bed_and_pen_and_their_gates_let_the_player_in()
    {
        // Has to run before the pens are opened: it shows that a closed gateway does block the
        // player, without which the check after opening would prove little.
        Assert.All(FarmLayout.Pens, pen => Assert.True(FloorAt(Gateway(pen)) > Step));

        OpenEverything();

        Assert.All(FarmLayout.Pens, pen => Assert.True(FloorAt(Gateway(pen)) < Step));
        // The ray must meet the plot itself first. A fence or prop in between would give a
        // collider without the bed, and the sequences would differ.
        Assert.Equal(Game.Farm.Beds, FarmLayout.Beds.Select(bed => Tapped(bed.Offset(0, -6), bed).Find<Bed>()));
        Assert.Equal(Game.Farm.Pens, FarmLayout.Pens.Select(pen => Tapped(pen.Offset(3, -5), pen).Find<Pen>()));

        static Vector3 Gateway(Place pen) => pen.Offset(0, -FarmLayout.PenSize.Y / 2).Position;
    }

    [Fact]
    public void Wherever_the_player_can_walk_jump_or_drop_to_is_on_the_farm_and_has_a_way_back()
    {
        var floors = new Dictionary<Square, float>();

        // Climbing is limited to a jump, while a drop of any height is allowed.
        var reached = Flood((from, to) => to - from <= Jump);
        // Walks the same moves backwards from the start, so it finds the squares from which the
        // start can be reached. Take a drop from 3 m to a pit at 0: the first flood passes, as 0 -
        // 3 is below 1.6, but this one does not, as 3 - 0 is above it. The pit is then reported
        // unless another way leads out.
        var withWayBack = Flood((from, to) => from - to <= Jump, within: reached);

        Assert.Empty(reached.Except(withWayBack).Select(PointOf));
        Assert.Contains(SquareOf(FarmLayout.OreStand), reached);
        Assert.DoesNotContain(SquareOf(FarmLayout.Pond), reached);

        HashSet<Square> Flood(Func<float, float, bool> canPass, HashSet<Square>? within = null)
        {
            HashSet<Square> found = [SquareOf(FarmLayout.Start)];
            var open = new Queue<Square>(found);
            while (open.TryDequeue(out var at))
            {
                // A floor of -1 means that nothing solid is there, and a negative distance beyond
                // the boundary means inside it.
                Assert.True(
                    Floor(at) >= 0 && FarmLayout.BeyondBoundary(PointOf(at)) < 0, $"Off the farm at {PointOf(at)}");
                Square[] neighbours = [(at.X + 1, at.Z), (at.X - 1, at.Z), (at.X, at.Z + 1), (at.X, at.Z - 1)];
                foreach (var next in neighbours)
                {
                    // Without a set to stay within, the comparison gives true. Add comes last, so
                    // a square refused from one side can still be entered from another.
                    if (within?.Contains(next) != false && canPass(Floor(at), Floor(next)) && found.Add(next))
                    {
                        open.Enqueue(next);
                    }
                }
            }

            return found;
        }

        // Both floods share these heights, so each square is probed only once.
        float Floor(Square at) => floors.TryGetValue(at, out var floor) ? floor : floors[at] = FloorAt(PointOf(at));
    }

    /// <summary>
    /// The cast cuts towards zero, so a place at 1.0 falls in square 2, whose point is at 0.70.
    /// </summary>
    private static Square SquareOf(Place place) => ((int)(place.Position.X / Grid), (int)(place.Position.Z / Grid));

    private static Vector3 PointOf(Square square) => new Vector3(square.X, 0, square.Z) * Grid;

    private static Collider Tapped(Place from, Place at)
    {
        var ray = new Ray(from.Position + Eye, Vector3.Normalize(at.Position - from.Position - Eye));
        Assert.True(Probe.Ray(ray, 100, LayerMask.All, out var hit));
        return hit.Collider;
    }

    // The top of the highest solid thing that a player standing at a point would be over.
    private float FloorAt(Vector3 point)
    {
        var column = new Vector3(PlayerWidth / 2, 50, PlayerWidth / 2);
        var count = Probe.Box(point, column, Quaternion.Identity, LayerMask.All.Without(Layers.Player), _found);
        // Triggers such as the plots' slabs do not carry a player and are left out. The nullable
        // maximum makes an empty column give -1 instead of throwing.
        return _found[..count].Where(found => !found.IsTrigger).Max(found => (float?)found.Bounds.Max.Y) ?? -1;
    }

    private void OpenEverything()
    {
        // Asks for no plants or animals, so that none stands in the way of the probes.
        Game.MakeFarmBusy(plants: 0, animals: 0);
        Game.Play(1);
    }
}
