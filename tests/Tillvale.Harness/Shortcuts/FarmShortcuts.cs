namespace Tillvale.Harness;

/// <summary>Sets a farm up by calling the rules directly, where how it came about is not the point.</summary>
public static class FarmShortcuts
{
    extension(GameRun game)
    {
        public FarmStuffManager Farm =>
            FarmStuffManager.Instance ?? throw new InvalidOperationException("The farm is not loaded.");

        public InventoryController Inventory => InventoryController.Required;

        public int Money => ECurrencyType.Soft.GetAmount();

        public int Energy => ECurrencyType.Energy.GetAmount();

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
    }

    internal static Bounds AreaOf(Component plot) => plot.Find<Collider>()!.Bounds;
}
