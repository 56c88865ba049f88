/*
 * Runs animals in the first pen and checks how they move, how much room they keep, what they leave
 * behind, and how they are restored and harvested. Most tests put animals down through Put or
 * PutGrown, which use the pen's restoring path and so need neither items nor waiting. The game is
 * then advanced by Step or Play, and handlers on Stepped record the worst overlap of each frame,
 * so that a fault lasting a single frame is still caught. Overlaps are judged by WallRules from
 * what is drawn, or by the footprints of the bodies.
 */
namespace Tillvale.Tests;

public sealed class AnimalTests
{
    // A pen of nine, where long bodies turn beside each other and young ones grow into their mates, on two clocks.
    [Theory]
    [InlineData(1, 10)]
    [InlineData(5, 30)]
    public void Animals_roam_their_pen_for_ten_minutes_walking_the_way_they_face_and_never_leave_it_nor_stand_inside_each_other(
        int seed, float frameRate)
    {
        // Both the seed and the frame rate differ between the cases, so that neither one lucky
        // course nor one step length decides the result.
        using var game = GameRun.OnFarm(Odds.NeverGolden with { Seed = seed, FrameRate = frameRate });
        var area = game.FirstPen.AreaCollider!;
        // The remainder walks through three neighbouring item ids from Chicken on, which gives
        // three animals of each.
        var animals = Enumerable.Range(0, 9).Select(index => game.Place(Items.Chicken + index % 3)).ToArray();
        var (walked, skated) = (new float[animals.Length], new float[animals.Length]);
        var rules = new WallRules(new CameraCheck());
        var worst = 0f;
        // The handler keeps the largest overlap of the whole run; a frame without any yields null
        // and counts as 0.
        game.Stepped += () => worst = MathF.Max(worst, rules.AnimalsInside(Camera.Main!)?.Amount ?? 0);

        // Ten minutes of game time whatever the frame rate: 6000 steps at 10 frames a second,
        // 18000 at 30.
        for (var frame = 0; frame < 600 * game.FrameRate; frame++)
        {
            var before = Array.ConvertAll(animals, animal => animal.Transform.Position);
            // Read before the step, so that the frame in which the last one grows up still counts
            // as growing, along with any easing apart in it.
            var growing = animals.Any(animal => animal is { IsReady: false, AnimalGrowType: AnimalGrowType.Growing });
            game.Step();
            foreach (var (index, animal) in animals.Index())
            {
                var (position, forward) = (animal.Transform.Position, animal.Transform.Forward.Flat().Normalized());
                // For a point inside the area the closest point is the point itself, so the
                // distance is 0; outside, it is how far the animal has strayed. Two millimetres
                // are allowed for rounding.
                Assert.True(Vector3.Distance(area.ClosestPoint(position), position) < 0.002f, $"Out at {position}.");

                // Only the last minutes count, so that an animal stuck at the fence is noticed.
                walked[index] += frame > 480 * game.FrameRate ? Vector3.Distance(before[index], position) : 0;

                // Once all have grown up, and none eases out of a growing mate, any step across the way it faces is a skate.
                var step = (position - before[index]).Flat();
                // Takes the part of the step along the facing direction away and adds up what is
                // left. Facing (0, 0, 1), a step of (0.03, 0, 0.04) leaves 0.03 sideways.
                skated[index] += growing ? 0 : (step - forward * Vector3.Dot(step, forward)).Length();
            }
        }

        // Over the last 120 seconds, 5 metres rules out an animal that is stuck and 100 metres one
        // that races or jumps about.
        Assert.All(walked, metres => Assert.InRange(metres, 5, 100));
        // Nudged out of a mate now and then by a few centimetres in all, where walking sideways took metres.
        Assert.All(skated, metres => Assert.InRange(metres, 0, 0.25f));
        Assert.True(worst == 0, $"Two animals stood {worst:0.00} m inside each other.");
    }

    /// <summary>
    /// Each row gives the first animal, the second, the second's offset from the first in x and z,
    /// and whether the second should stay exactly where it was put. Cows 1.35 m apart side by side
    /// may stay, while at 0.8 m the later one has to give way.
    /// </summary>
    public static TheoryData<string, int, int, float, float, bool> Pairs => new()
    {
        // As near as their drawn bodies let them stand, with their heads swung about as they graze.
        { "two cows side by side", Items.Cow, Items.Cow, 1.35f, 0, true },
        { "a cow behind another", Items.Cow, Items.Cow, 0, -2.3f, true },
        { "a hen at a cow's flank", Items.Cow, Items.Chicken, 1, 0, true },
        { "two sheep side by side", Items.Sheep, Items.Sheep, 1, 0, true },
        { "two hens side by side", Items.Chicken, Items.Chicken, 0.7f, 0, true },

        // Nearer, the one put down last goes where it stands apart.
        { "a cow half inside another", Items.Cow, Items.Cow, 0.8f, 0, false },
        { "a hen under a cow", Items.Cow, Items.Chicken, 0.3f, -0.4f, false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Grown_animals_stand_as_near_each_other_as_their_drawn_bodies_let_them_and_no_nearer(
        string pair, int first, int second, float x, float z, bool staysPut)
    {
        using var game = GameRun.OnFarm();
        var middle = game.FirstPen.AreaCollider!.Bounds.Center;
        var spot = middle + new Vector3(x, 0, z);
        // The first goes down in an empty pen and so holds the middle; the order matters, as the
        // one put down later is the one that gives way.
        PutGrown(game, first, middle);
        var animal = PutGrown(game, second, spot);

        // A place that is free must be kept to within a millimetre, and a place that is taken must
        // be left by more than 10 cm, so a result in between fails either kind of row.
        var moved = AnimalMover.DistanceXZ(animal.Transform.Position, spot);
        Assert.True(staysPut ? moved < 1e-3f : moved > 0.1f, $"{pair}: the second was moved {moved:0.00} m.");
        Assert.Null(new WallRules(new CameraCheck()).AnimalsInside(Camera.Main!));
    }

    /// <summary>
    /// The distances are chosen per animal so that a young body fits beside a grown mate but a
    /// grown one does not. Both halves of that are checked below, as the test would prove nothing
    /// if either were untrue.
    /// </summary>
    [Theory]
    [InlineData(Items.Chicken, 0.52f)]
    [InlineData(Items.Sheep, 0.8f)]
    [InlineData(Items.Cow, 1.1f)]
    public void A_young_animal_grows_up_where_it_stands_having_eased_out_of_a_mate_that_its_grown_body_would_reach(
        int id, float apart)
    {
        using var game = GameRun.OnFarm();
        var item = Items.Config(id);
        var spot = game.FirstPen.AreaCollider!.Bounds.Center;

        // Five seconds before it takes its grown look.
        var young = Put(game, id, spot, new() { ElapsedTime = 0.7f * item.GrowTime - 5 });
        var mate = PutGrown(game, id, spot + new Vector3(apart, 0, 0)).Find<AnimalMover>()!;
        var (rules, mover) = (new WallRules(new CameraCheck()), young.Find<AnimalMover>()!);
        // Overlap gives the depth to which two footprints reach into each other, and is negative
        // while there is a gap between them.
        Assert.True(mover.Ground.Overlap(mate.Ground) < 0, "The mate was put down inside the young one.");
        var (before, leap, reached, inside) = (young.Transform.Position, 0f, 0f, 0f);

        // Ten seconds take in the five before the change of look and about five after it, in which
        // the two can part.
        for (var frame = 0; frame < 10 * game.FrameRate; frame++)
        {
            game.Step();
            // The longest move within one frame, which tells easing apart from a sudden jump to a
            // free place.
            leap = MathF.Max(leap, AnimalMover.DistanceXZ(young.Transform.Position, before));
            // Measured on the movers' own ground shapes, while the line below measures the drawn
            // bodies. The first must overlap for a while, which starts the easing, and the second
            // must not overlap at all.
            reached = MathF.Max(reached, mover.Ground.Overlap(mate.Ground));
            inside = MathF.Max(inside, rules.AnimalsInside(Camera.Main!)?.Amount ?? 0);
            before = young.Transform.Position;
        }

        // The look did change within the ten seconds, so the figures above cover the moment of
        // growing up.
        Assert.Equal(1, young.StageIndex);
        Assert.True(reached > 0.05f, "The grown body would not have reached into the mate.");

        // A frame's walk or easing is about two centimetres at most.
        Assert.InRange(leap, 0, 0.04f);
        Assert.True(inside == 0, $"The two stood {inside:0.00} m inside each other.");
    }

    [Fact]
    public void What_a_hen_and_a_cow_leave_lies_on_open_ground_clear_of_every_body_and_of_each_other()
    {
        using var game = GameRun.OnFarm();
        var middle = game.FirstPen.AreaCollider!.Bounds.Center;
        Animal[] layers = [PutGrown(game, Items.Chicken, middle), PutGrown(game, Items.Cow, middle + new Vector3(1.2f, 0, 0))];
        // With their movers off the two stay 1.2 m apart, so what they leave piles up around the
        // same spots and free ground gets scarce.
        Array.ForEach(layers, animal => animal.Find<AnimalMover>()!.Enabled = false);

        // Four rounds for two animals are expected to leave at least eight products.
        for (var round = 0; round < 4; round++)
        {
            Array.ForEach(layers, animal => game.Ripen(animal));
        }

        var products = layers.SelectMany(animal => animal.SpawnedProducts).ToList();
        Assert.True(products.Count >= 8, $"Only {products.Count} were left.");
        foreach (var (index, product) in products.Index())
        {
            var ground = WallRules.FootprintsOf(product, product.Shown);
            // Each product is held against both animals and the products after it in the list, so
            // each pair of products is compared once and none with itself.
            foreach (var other in layers.Select(animal => WallRules.FootprintsOf(animal)).Concat(products.Skip(index + 1).Select(egg => WallRules.FootprintsOf(egg, egg.Shown))))
            {
                // The deepest overlap between any part of the one and any part of the other;
                // touching by up to 5 cm is let pass.
                var depth = ground.Max(part => other.Max(part.Overlap));
                Assert.True(depth <= 0.05f, $"What was left at {product.Transform.Position} lay {depth:0.00} m inside another.");
            }
        }
    }

    [Fact]
    public void Animals_walk_round_what_was_left_in_their_pen_rather_than_through_it()
    {
        using var game = GameRun.OnFarm();
        var middle = game.FirstPen.AreaCollider!.Bounds.Center;
        var hen = PutGrown(game, Items.Chicken, middle);
        var cow = PutGrown(game, Items.Cow, middle + new Vector3(1.5f, 0, 0));
        Animal[] animals = [hen, cow];
        // The movers stay off while the eggs are laid, so that the hen lays each one where she has
        // been set.
        Array.ForEach(animals, animal => animal.Find<AnimalMover>()!.Enabled = false);
        for (var egg = 0; egg < 6; egg++)
        {
            // Sets the hen on a grid of three by two places, 1.6 m from the middle in x and z. For
            // egg 4, 4 % 3 - 1 = 0 and 4 / 3 * 2 - 1 = 1 in whole numbers, which makes (0, 0,
            // 1.6).
            hen.Transform.Position = middle + new Vector3(egg % 3 - 1, 0, egg / 3 * 2 - 1) * 1.6f;
            game.Ripen(hen);
        }

        Array.ForEach(animals, animal => animal.Find<AnimalMover>()!.Enabled = true);
        var (over, frames) = (0, 120 * game.FrameRate);
        // Adds at most one per frame, however many animals and eggs overlap, so the count can be
        // compared with the number of frames. The eggs are looked up each time, which takes in any
        // laid during the run.
        game.Stepped += () => over += animals.Any(animal => hen.SpawnedProducts.Any(egg =>
            WallRules.FootprintsOf(animal).Max(part => WallRules.FootprintsOf(egg, egg.Shown).Max(part.Overlap)) > 0.05f)) ? 1 : 0;

        game.Play(120);

        // Walked through, the eggs were under a body for most of the time; walked round, only where one was hemmed in.
        Assert.True(hen.SpawnedProducts.Count() >= 6, "The eggs were not left.");
        Assert.True(over < 0.05f * frames, $"An animal stood over an egg in {over} frames of {frames}.");
    }

    [Fact]
    public void Animals_wait_turn_or_go_round_a_farmer_who_stands_among_them_and_never_shove_him()
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden with { Seed = 3 });
        var middle = game.FirstPen.AreaCollider!.Bounds.Center;
        Animal[] animals =
        [
            PutGrown(game, Items.Cow, middle + new Vector3(-2, 0, 0)), PutGrown(game, Items.Cow, middle + new Vector3(2, 0, 0)),
            PutGrown(game, Items.Sheep, middle + new Vector3(-2, 0, 2)), PutGrown(game, Items.Sheep, middle + new Vector3(2, 0, 2)),
        ];
        var farmer = game.Player.Farmer.Transform;
        // Only x and z are taken from the pen; the farmer keeps the height at which he already
        // stands.
        farmer.Position = middle with { Y = farmer.Position.Y };
        game.Play(1);
        // Noted after a second of play, so that settling into the new place is not taken for a
        // shove.
        var (standing, rules, inside) = (farmer.Position, new WallRules(new CameraCheck()), 0f);
        var before = Array.ConvertAll(animals, animal => animal.Transform.Position);
        game.Stepped += () => inside = MathF.Max(inside, rules.InsideAnimal(Camera.Main!)?.Amount ?? 0);

        game.Play(120);

        // The distances from start to end of the four animals together. Without this check,
        // animals that simply froze beside the farmer would pass.
        var walked = animals.Select((animal, index) => AnimalMover.DistanceXZ(animal.Transform.Position, before[index])).Sum();
        Assert.True(walked > 2, "The animals stood still.");
        Assert.True(AnimalMover.DistanceXZ(farmer.Position, standing) < 0.02f, $"The farmer was shoved to {farmer.Position}.");
        Assert.True(inside == 0, $"The farmer stood {inside:0.00} m inside an animal.");
    }

    /// <summary>
    /// What the farmer bumps into at a hen stands higher than the hen; a tap that passes over her lands on the pen's
    /// ground behind her, as the player meant.
    /// </summary>
    [Fact]
    public void A_chicken_tapped_into_the_pen_over_a_hen_lands_on_the_ground_behind_her()
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden with { Seed = 3 });
        var (pen, middle) = (game.FirstPen, BehindAHen(game));
        var slab = pen.Find<BoxCollider>()!;
        // The height of the pen's ground is the top face of its box: half the box's height above
        // its centre, turned from local to world coordinates.
        var floor = pen.Transform.PointToWorld(slab.Center + Vector3.Up * slab.Size.Y / 2).Y;
        // Three metres beyond the hen, while the farmer stands 1.2 m before her, so the line from
        // him to the tapped point passes over her.
        var behind = (middle + new Vector3(0, 0, 3)) with { Y = floor };
        game.Inventory.AddYield(Items.Chicken, 1);
        game.Player.Choose(Items.Chicken);
        game.Player.LookAt(behind);
        game.Play(1);

        game.Player.TapAt(behind);
        game.Play(1);

        // The hen and the newly placed chicken; had the tap been stopped by what surrounds the
        // hen, she would still be alone.
        Assert.Equal(2, pen.Animals.Count);
    }

    // A hen standing still in the middle of the first pen, and the farmer a step in front of her; where she stands.
    private static Vector3 BehindAHen(GameRun game)
    {
        var middle = game.FirstPen.AreaCollider!.Bounds.Center;
        PutGrown(game, Items.Chicken, middle).Find<AnimalMover>()!.Enabled = false;
        var farmer = game.Player.Farmer.Transform;
        farmer.Position = (middle - new Vector3(0, 0, 1.2f)) with { Y = farmer.Position.Y };
        return middle;
    }

    // As if it had grown up while the game was closed.
    private static Animal PutGrown(GameRun game, int id, Vector3 at) => Put(game, id, at, new()
    {
        AnimalGrowType = AnimalGrowType.MakingProduct,
        IsReady = true,
        StageIndex = 1,
        ElapsedTime = Items.Config(id).GrowTime,
    });

    /// <summary>
    /// Overwrites the position and the time stamp of the data it is given and hands it to the pen
    /// as a stored animal. The pen adds it at the end of its list, hence the last entry is
    /// returned. The pen may have moved it off a place that was taken, so callers read its position
    /// from the animal.
    /// </summary>
    private static Animal Put(GameRun game, int id, Vector3 at, FarmStuffData.AnimalData data)
    {
        data.Position = FarmStuffData.SerializableVector3.From(at);
        data.SpawnedTimestamp = TimeManager.CurrentTime;
        game.FirstPen.AddRestoredAnimal(Items.Config(id), data);
        return game.FirstPen.Animals[^1];
    }

    [Theory]
    [InlineData(Items.Chicken)]
    [InlineData(Items.Sheep)]
    [InlineData(Items.Cow)]
    public void An_animal_moves_its_limbs_more_while_it_walks_than_while_it_stands(int id)
    {
        using var game = GameRun.OnFarm();
        var animal = game.Place(id);
        var parts = animal.FindAllInChildren<MeshRenderer>().ConvertAll(part => part.Transform);
        List<(bool IsWalking, float Swing)> frames = [];

        for (var frame = 0; frame < 30 * game.FrameRate; frame++)
        {
            // Place and poses are copied before the step, as the transforms themselves change
            // during it.
            var (place, poses) = (animal.Transform.Position, parts.ConvertAll(part => part.LocalRotation));
            game.Step();
            // The sum over all drawn parts of the angle each has turned in this frame.
            var swing = parts.Zip(poses, (part, pose) => pose.AngleTo(part.LocalRotation)).Sum();
            frames.Add((animal.Transform.Position != place, swing));
        }

        var swings = frames.ToLookup(frame => frame.IsWalking, frame => frame.Swing);
        // Standing animals must still stir a little, but at most half as much as walking ones.
        // Average throws on an empty sequence, so the test also fails if the animal never walked
        // or never stood in the thirty seconds.
        Assert.InRange(swings[false].Average(), 0.01f, swings[true].Average() / 2);
    }

    [Fact]
    public void A_product_that_takes_longer_than_growing_up_is_finished_and_restored_by_its_own_time()
    {
        using var game = GameRun.OnFarm();
        var slowHen = new InventoryItemConfig
        {
            ID = Items.Chicken,
            AssetName = "SlowHen",
            AnimalTemplate = Items.Config(Items.Chicken).AnimalTemplate,
            GrowTime = 10,
            ProductGrowTime = 100,
        };
        game.FirstPen.AddRestoredAnimal(slowHen, new()
        {
            AnimalGrowType = AnimalGrowType.MakingProduct,
            ElapsedTime = 40,
            SpawnedTimestamp = TimeManager.CurrentTime - 40,
        });
        var hen = game.FirstPen.Animals[0];
        // 100 - 40 = 60 seconds are left by the product's own time; by the growing time of 10 it
        // would long have been finished.
        Assert.Equal(60, hen.RemainingSeconds, tolerance: 0.01f);

        game.Ripen(hen);

        Assert.Single(hen.SpawnedProducts);
    }

    [Theory]
    [InlineData(Items.Chicken, AnimalGrowType.MakingProduct, false, false)]
    [InlineData(Items.Sheep, AnimalGrowType.Growing, true, false)]
    [InlineData(Items.Chicken, AnimalGrowType.MakingProduct, false, true)]
    [InlineData(Items.Sheep, AnimalGrowType.Growing, true, true)]
    public void A_restored_grown_animal_keeps_its_look_and_its_mutation(
        int id, AnimalGrowType phase, bool isReady, bool restarts)
    {
        // Chance is never golden, so a mutation drawn anew would show.
        using var game = GameRun.OnFarm(Odds.NeverGolden);
        var mutable = new InventoryItemConfig
        {
            ID = id,
            AssetName = "Mutable",
            AnimalTemplate = Items.Config(id).AnimalTemplate,
            GrowTime = Items.Config(id).GrowTime,
            ProductGrowTime = Items.Config(id).ProductGrowTime,
            CanMutate = true,
        };

        // StageIndex is left out, so the grown look has to follow from the phase and the readiness
        // alone.
        game.FirstPen.AddRestoredAnimal(mutable, new()
        {
            AnimalGrowType = phase,
            IsReady = isReady,
            ElapsedTime = isReady ? mutable.GrowTime : 0,
            SpawnedTimestamp = TimeManager.CurrentTime,
            MutationType = MutationType.Golden,
        });
        game.Play(1);
        if (restarts)
        {
            game.Restart();
        }

        // Long enough for the farm to be written again from what was restored.
        game.Play(6);

        // Looked up only now, because a restart replaces the animals of the earlier run.
        var animal = game.FirstPen.Animals[0];
        Assert.Equal((MutationType.Golden, isReady), (animal.MutationType, animal.IsReady));
        Assert.True(animal.Stages[^1].Model!.IsActive);
        Assert.Equal(animal.Stages[^1].ScaleTo, animal.Stages[^1].Model!.Transform.LocalScale);
        // The stored progress is checked as well as the live animal, since a mutation lost in
        // writing would only show at the next loading.
        var stored = game.StoredProgress["farmStuffData"]!["Animals"]!.AsArray();
        Assert.Equal(MutationType.Golden, (MutationType)(int)Assert.Single(stored)!["MutationType"]!);
    }

    [Fact]
    public void An_animal_harvested_whole_leaves_its_pen()
    {
        using var game = GameRun.OnFarm();
        var goose = new InventoryItemConfig
        {
            ID = Items.Chicken,
            AssetName = "Goose",
            AnimalTemplate = new(() => new SceneObject().With(new Animal { HarvestMode = HarvestMode.RemoveWhole })),
        };
        game.FirstPen.AddRestoredAnimal(goose, new());
        var animal = game.Ripen(game.FirstPen.Animals[0]);

        animal.TryToHarvest();

        Assert.Equal(1, game.CountOf(goose.ID));
        // The collider goes off at once, while the animal itself disappears only some time later,
        // so it cannot be tapped again in between.
        Assert.False(animal.Find<HUDCollider>()!.Enabled);
        game.WaitUntil(() => !animal.IsAlive());
        Assert.Empty(game.Farm.Animals);
    }
}
