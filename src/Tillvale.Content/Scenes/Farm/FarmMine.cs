namespace Tillvale.Content;

/// <summary>The rock face on the west side, with the way into the mine, the ore stand and the parked loader.</summary>
internal static class FarmMine
{
    // From the bucket on the ground to the engine's grille at the back.
    private static readonly Bounds LoaderHull = Prop.Solid(2.9f, 3.2f, 8.6f, z: 0.45f);

    public static void Dress(Diorama farm)
    {
        var mine = FarmLayout.Mine;
        RaiseRockFace(farm, mine);
        farm.Reserve(FarmLayout.Excavator, LoaderHull);
        farm.Put(MineModels.Entrance, mine);
        farm.Put(MineModels.Tub, mine.Offset(0, -2.6f));
        farm.Put(MineModels.CoalHeap, mine.Offset(-3.6f, -1.3f));
        farm.Put(Rocks.Boulder, mine.Offset(-7, -0.2f, 40), 1.3f);
        farm.Put(Rocks.Boulder, mine.Offset(-12.5f, -3, 130));
        farm.Put(Rocks.Boulder, mine.Offset(12.5f, 0.6f, 200), 1.2f);

        var stand = FarmLayout.OreStand.Offset(0, Counter.Distance);
        farm.Put(MineModels.OreStand, stand);
        farm.Put(YardProps.Barrel, stand.Offset(2.4f, 0.7f));
        farm.Put(YardProps.Crate, stand.Offset(2.5f, 1.7f, 12));
        farm.Put(YardProps.LampPost, new Place(-24, -10.8f, 60));
    }

    public static SceneObject Build() => new SceneObject("Mine").WithChildren(
        Counter.Build(FarmLayout.OreStand, HUDType.Ore, KeeperModel.Miner),
        Excavator());

    // Behind each crag stands a taller one, and on top of each something grows.
    private static void RaiseRockFace(Diorama farm, Place mine)
    {
        var high = Rocks.Crag(3.6f, 8, Palette.Grass, seed: 1);
        var middling = Rocks.Crag(3.2f, 6.2f, Palette.Grass, seed: 2);
        var low = Rocks.Crag(2.6f, 4, Palette.Grass, seed: 3);
        (Prop Crag, float Right, float Ahead)[] face =
        [
            (high, 0, 5.6f), (high, -5.5f, 4.2f), (middling, 5.8f, 3.6f), (middling, -10, 2.4f),
            (low, 10, 3.4f), (low, -13.6f, 0.6f), (low, 13.4f, 5),
        ];
        foreach (var (i, (crag, right, ahead)) in face.Index())
        {
            var place = mine.Offset(right, ahead, 70 * i);
            var (plant, size) = i % 2 == 0 ? (Trees.Pine, 0.6f) : (Trees.Bush, 1.2f);
            farm.Put(crag, place);
            // The crags behind stand close enough to the boundary fence to be walked up to.
            farm.Put(crag, mine.Offset(right * 0.9f + 1.5f, ahead + 6, 110 * i), 1.4f);
            farm.Show(plant, place.Offset(0.6f, 0.4f, up: crag.Mesh.Bounds.Max.Y - 0.3f), size);
        }
    }

    private static SceneObject Excavator() => FarmLayout.Excavator.Mark("Excavator")
        .OnLayer(Layers.Interaction)
        .WithChildren(Loader.Parked())
        .With(Prop.Collider(LoaderHull))
        .With(new Outline { Enabled = false }, out var outline)
        .With(new ExcavatorTool_InteractionObject
        {
            InteractionObjType = InteractionObjType.Excavator,
            Outline = outline,
        });
}
