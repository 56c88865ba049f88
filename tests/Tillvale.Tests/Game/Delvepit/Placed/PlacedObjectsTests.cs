/*
 * Checks that poured soil, buried finds and decorations appear in the quarry, vanish when dug and,
 * for the first two, stay in step with their JSON files. Tests either write a file before entering
 * the quarry or change the world and read the file back. Groups, Group and Entry build the JSON,
 * Compact makes two texts comparable, and DigOut removes the ground around a point. Expected texts
 * follow the order in which the game writes groups and properties, so a change to that order
 * breaks them.
 */
using System.Text.Json.Nodes;

namespace Tillvale.Tests;

public sealed class PlacedObjectsTests
{
    private const string PilesFile = "pouredObjData.json";
    private const string FindsFile = "permanentObjData.json";

    /// <summary>
    /// Looked up on each read, so it finds the present terrain after a restart.
    /// </summary>
    private static VoxelTerrain Terrain => World.Find<VoxelTerrain>()!;

    [Fact]
    public void Poured_soil_raises_the_ground_outlasts_a_restart_and_digs_up_as_the_same_ore()
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        driver.Load(OreType.Coal);
        // Remembers where the soil came from before the loader drives off, so that the hole can be
        // checked apart from the heap.
        var hole = QuarryGround.Under(driver.Edge - driver.Vehicle.Transform.Forward);
        driver.DriveTo(new Vector3(0, 0, -4));
        driver.Hold(default, default, seconds: 1.5f);
        driver.Pour();
        var piles = Piles();
        var heap = QuarryGround.Under(piles[0].Position);

        // Killing the game leaves it no orderly exit, so the piles must already have been saved.
        game.Restart(isKilled: true);
        game.EnterQuarry();
        game.Play(2);

        // Distance is positive in open air and negative inside the ground: the hole must still be
        // open and the heap's point buried by more than 0.25.
        Assert.True(Terrain.Distance(hole) > 0.1f && Terrain.Distance(heap) < -0.25f);
        Assert.Equal(game.Bucket.MaxCapacity, piles.Length);
        Assert.Equal(piles, Piles());

        // A new driver is needed, since the first one holds a vehicle from before the restart.
        new LoaderDriver(game).CutThrough(heap, radius: 1.3f);
        Assert.Equal([OreType.Coal], game.Bucket.DugOres.Distinct());
    }

    [Fact]
    public void A_pile_on_a_deposit_is_dug_before_it_and_is_struck_from_the_file_once_it_is_gone()
    {
        using var game = GameRun.InQuarry();
        var spot = QuarryGround.Under(QuarryGround.Deposits.Single(deposit => deposit.Ore == OreType.Coal).Center);
        var digger = game.Bucket.BucketTerrainDigger;
        // Gold on a coal deposit makes the two layers tell themselves apart: the digger must
        // report gold while the pile lies there and coal afterwards.
        SoilTemplates.Piece.Instantiate(spot + Vector3.Up, Quaternion.Identity).SetUpSoilPiece(OreType.Gold);
        game.Play(2);

        var (id, _, at) = Assert.Single(Piles());
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        Assert.Equal(
            Compact(Groups(Group(5, Entry(id, at.X, at.Y, at.Z)))), Compact(File.ReadAllText(game.Folder[PilesFile])));
        Assert.Equal(OreType.Gold, OreAtSpot());

        DigOut(game, spot);

        // Compares the raw lines, so the indentation counts too. The group has to go with its last
        // pile, leaving an empty list.
        Assert.Equal(["{", """    "itemTypes": []""", "}"], File.ReadAllLines(game.Folder[PilesFile]));
        Assert.Equal(OreType.Coal, OreAtSpot());

        OreType OreAtSpot()
        {
            // Moves the digger itself to the spot, because its box check reads the ore at the
            // place where it stands.
            digger.Transform.Position = spot;
            return digger.CheckCollidersWithBoxCollider();
        }
    }

    [Fact]
    public void Soil_spilt_on_the_gravel_is_remembered_until_it_is_scraped_up()
    {
        using var game = GameRun.InQuarry();
        // Range(-1, 3) yields -1, 0 and 1, so the pieces land at -3, 0 and 3 across the front of
        // the screen.
        Vector3[] spills = [.. Enumerable.Range(-1, 3).Select(i => QuarryGround.Screen + new Vector3(3 * i, 0, -4))];
        foreach (var (i, spill) in spills.Index())
        {
            // Drop heights of 1, 2 and 3 make the pieces land one after another.
            SoilTemplates.Piece.Instantiate(spill + Vector3.Up * (i + 1), Quaternion.Identity);
        }

        game.Play(2);
        Assert.Equal(spills.Length, Piles().Length);

        Array.ForEach(spills, spill => DigOut(game, spill));
        Assert.Empty(Piles());
    }

    [Fact]
    public void Saved_finds_are_placed_and_dug_out_while_a_kind_without_a_template_stays_in_the_file()
    {
        var (kept, unknown) = (Entry("kept", -5, -1, 0), Group((int)ItemType.Teleport, Entry("odd", 1, 2, 3)));
        using var game = GameRun.OnFarm();
        // "kept" is listed twice on purpose: one find may appear for it, and one entry may remain
        // in the file.
        File.WriteAllText(game.Folder[FindsFile], Groups(unknown, Group(14, Entry("dug", 5, -0.5f, 0), kept, kept)));

        game.EnterQuarry();
        // Finds without an id did not come from the file and are left out.
        var finds = World.FindAll<PermanentObjBaseScript>().FindAll(find => find.UniqueID != "");
        Assert.Equal(
            [("dug", ItemType.Vase), ("kept", ItemType.Vase)], finds.Select(find => (find.UniqueID, find.ItemType)));
        DigOut(game, finds[0].Transform.Position);

        Assert.Equal([false, true], finds.Select(find => find.IsActiveInScene));
        // The kind without a template keeps its entry but now follows the known group.
        Assert.Equal(Compact(Groups(Group(14, kept), unknown)), Compact(File.ReadAllText(game.Folder[FindsFile])));
    }

    /// <summary>
    /// The cases are a text cut short, a null root, a null group, an entry with no position, and
    /// two numbers that are too big. 1e99 exceeds a float outright, while 1e20 fits but its square,
    /// 1e40, does not.
    /// </summary>
    [Theory]
    [InlineData("""{ "itemTypes": [ { "itemType": 3, "la""")]
    [InlineData("null")]
    [InlineData("""{ "itemTypes": [null] }""")]
    [InlineData("""{ "itemTypes": [ { "itemType": 3, "lamps": [ { "id": "a" } ] } ] }""")]
    [InlineData("""{"itemTypes":[{"itemType":3,"lamps":[{"id":"a","position":{"x":1e99},"rotation":{"w":1}}]}]}""")]
    [InlineData("""{"itemTypes":[{"itemType":3,"lamps":[{"id":"a","position":{},"rotation":{"w":1e20}}]}]}""")]
    public void A_damaged_file_is_set_aside_and_the_map_loads_with_everything_else(string damaged)
    {
        using var game = GameRun.OnFarm();
        File.WriteAllText(game.Folder[PilesFile], damaged);
        File.WriteAllText(game.Folder[FindsFile], Groups(Group(14, Entry("vase", 5, -1, 0))));

        game.EnterQuarry();

        // The unreadable text must survive word for word under the new name, and the other file
        // must still load.
        Assert.Equal(damaged, File.ReadAllText(game.Folder[PilesFile + ".damaged-1"]));
        Assert.Contains(game.LogLines, line => line.Level == LogLevel.Warning && line.Message.Contains(PilesFile));
        Assert.Contains(World.FindAll<PermanentObjBaseScript>(), find => find.UniqueID == "vase");
    }

    [Fact]
    public void Decorations_stay_until_dug_and_vanish_unseen_while_the_map_is_new()
    {
        using var game = GameRun.InQuarry();
        // Both are chosen before any digging, in different places, so that the first hole leaves
        // the second decoration alone.
        var (early, late) = (Nearest(QuarryGround.Deposits[0].Center), Nearest(Vector3.Zero));
        game.Play(1);
        Assert.All(World.FindAll<BuriedObject>(includeInactive: true), buried => Assert.True(buried.IsBuried));

        DigOut(game, early.Transform.Position);
        // Soon after the map loads the decoration goes without its effect. Ten seconds later, the
        // same digging must set the effect off.
        Assert.False(early.IsActiveInScene || early.LampExplosionEffect.IsPlaying);

        game.Play(10);
        DigOut(game, late.Transform.Position);
        Assert.True(!late.IsActiveInScene && late.LampExplosionEffect is { IsPlaying: true, IsActiveInScene: true });

        static InCaveDecoreObjectScript Nearest(Vector3 spot) => World.FindAll<InCaveDecoreObjectScript>()
            .MinBy(decoration => Vector3.Distance(decoration.Transform.Position, QuarryGround.Under(spot)))!;
    }

    private static void DigOut(GameRun game, Vector3 spot)
    {
        for (var strokes = 0; strokes < 8; strokes++)
        {
            Terrain.Modify(new Stroke(spot, BrushShape.Sphere, BrushAction.Dig, 0, 0.05f, 4));
        }

        // Gives the objects over the hole time to notice that their ground is gone before the
        // caller looks.
        game.Play(0.6f);
    }

    /// <summary>
    /// Copies the piles into value tuples, which compare by content, so a list taken before a
    /// restart can be matched with one taken after it.
    /// </summary>
    private static (string Id, OreType Ore, Vector3 Position)[] Piles() =>
        [.. World.FindAll<PouredPieceOfSoilScript>()
            .Select(pile => (pile.UniqueID, pile.OreType, pile.Transform.Position))];

    private static string Groups(params string[] groups) => $$"""{ "itemTypes": [{{string.Join(',', groups)}}] }""";

    private static string Group(int kind, params string[] entries) =>
        $$"""{ "itemType": {{kind}}, "lamps": [{{string.Join(',', entries)}}] }""";

    private static string Entry(string id, float x, float y, float z) => $$"""
        {
            "id": "{{id}}",
            "position": { "x": {{x}}, "y": {{y}}, "z": {{z}} },
            "rotation": { "x": 0, "y": 0, "z": 0, "w": 1 }
        }
        """;

    /// <summary>
    /// Parsing and printing again drops the whitespace but keeps the order of properties and
    /// entries, so order still matters in a comparison.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();
}
