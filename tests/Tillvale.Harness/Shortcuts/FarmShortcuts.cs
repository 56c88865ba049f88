using static Tillvale.Gameplay.FarmStuffData;

namespace Tillvale.Harness;

/// <summary>Sets a farm up by calling the rules directly, where how it came about is not the point.</summary>
public static class FarmShortcuts
{
    private static readonly int[] Seeds =
        [Items.CarrotSeed, Items.StrawberrySeed, Items.TomatoSeed, Items.PumpkinSeed, Items.CornSeed, Items.AppleSeed];

    private static readonly int[] Livestock = [Items.Chicken, Items.Sheep, Items.Cow];

    extension(GameRun game)
    {
        public FarmStuffManager Farm =>
            FarmStuffManager.Instance ?? throw new InvalidOperationException("The farm is not loaded.");

        public InventoryController Inventory => InventoryController.Required;

        public int Money => ECurrencyType.Soft.GetAmount();

        public Bed FirstBed => game.Farm.Beds.First(bed => bed.Type == Bed.BedType.Bed_1);

        public Pen FirstPen => game.Farm.Pens.First(pen => pen.Type == Pen.PenType.Pen_1);

        /// <summary>The units of an item in the inventory, of any size and mutation.</summary>
        public int CountOf(int id) =>
            Global.SavesManager.InventoryData.SeedsData.Where(stack => stack.ID == id).Sum(stack => stack.Count);

        /// <summary>Leaves the farm and loads it again, as a trip to the quarry does.</summary>
        public void ReloadFarm()
        {
            Global.UIController.HideScreen<GameplayScreenUI>();
            Global.GameController.LoadGameScene();
            game.WaitUntilPlayable();
        }

        /// <summary>Plants a free seed in the first bed, at an offset from its middle.</summary>
        public Plant Sow(int seedId, float x = 0, float z = 0)
        {
            game.Inventory.AddYield(seedId, 1);
            game.FirstBed.TryPlantAtPosition(Items.Config(seedId), AreaOf(game.FirstBed).Center + new Vector3(x, 0, z));
            return game.FirstBed.Plants[^1];
        }

        /// <summary>Places a free animal in the first pen, which must be open, at an offset from its middle.</summary>
        public Animal Place(int animalId, float x = 0, float z = 0)
        {
            game.Inventory.AddYield(animalId, 1);
            var spot = AreaOf(game.FirstPen).Center + new Vector3(x, 0, z);
            game.FirstPen.TryPlaceAnimalAtPosition(Items.Config(animalId), spot);
            return game.FirstPen.Animals[^1];
        }

        /// <summary>Finishes the current cycle of a plant or an animal.</summary>
        public T Ripen<T>(T grower)
            where T : Growable
        {
            grower.CompleteGrowth();
            game.Step();
            return grower;
        }

        /// <summary>Puts units of items into the cart and tries to buy it.</summary>
        public bool Buy(params (int Id, int Amount)[] lines)
        {
            foreach (var (id, amount) in lines)
            {
                var product = Global.StoreSystemParameters.Products.First(product => product.Config.ID == id);
                Global.StoreSystemManager.Cart.AddToCart(product, amount);
            }

            return Global.StoreSystemManager.BuyAll();
        }

        /// <summary>Leaves the inventory without a free stack, by adding pumpkins of different sizes.</summary>
        public void FillInventory(int freeStacks = 0)
        {
            for (var size = 2; game.Inventory.HasRoomFor(freeStacks + 1); size++)
            {
                game.Inventory.AddYield(Items.Pumpkin, 1, size);
            }
        }

        /// <summary>Opens every bed and pen, and fills them with every kind of crop and animal at every age.</summary>
        public void MakeFarmBusy(int plants = 256, int animals = 48)
        {
            var (beds, pens) = (game.Farm.Beds, game.Farm.Pens);
            Array.ForEach(beds, bed => game.Farm.ActivateBed(bed.Type, true));
            Array.ForEach(pens, pen => game.Farm.ActivatePen(pen.Type, true));
            Global.SavesManager.OpenBeds.AddRange(beds.Select(bed => bed.Type));
            Global.SavesManager.OpenPens.AddRange(pens.Select(pen => pen.Type));

            foreach (var (bed, item, position, time) in Spread(beds, Seeds, plants))
            {
                bed.AddRestoredPlant(item, new() { Position = position, PlantedTimestamp = time });
            }

            foreach (var (pen, item, position, time) in Spread(pens, Livestock, animals))
            {
                pen.AddRestoredAnimal(item, new() { Position = position, SpawnedTimestamp = time });
            }

            game.Farm.UpdateSavingsOnSpawn();
            game.Step();
        }
    }

    private static Bounds AreaOf(Component plot) => plot.Find<Collider>()!.Bounds;

    /// <summary>Shares growers out among plots, in a grid over each, aged from nothing to well past ripe.</summary>
    private static IEnumerable<(T Plot, InventoryItemConfig Item, SerializableVector3 Position, long Time)> Spread<T>(
        T[] plots, int[] kinds, int count)
        where T : Component
    {
        var side = (int)MathF.Ceiling(MathF.Sqrt((float)count / plots.Length));
        for (var index = 0; index < count; index++)
        {
            var (cell, plot) = Math.DivRem(index, plots.Length);
            var area = AreaOf(plots[plot]);
            var share = new Vector3(cell % side + 0.5f, 0, cell / side + 0.5f) / side;
            var item = Items.Config(kinds[cell % kinds.Length]);
            var position = SerializableVector3.From(area.Min + area.Size * share);
            var age = (long)(item.GrowTime * (index % 7) / 4);
            yield return (plots[plot], item, position, TimeManager.CurrentTime - age);
        }
    }
}
