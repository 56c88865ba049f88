namespace Tillvale.Harness;

// The everyday round of planting, harvesting, selling and buying, which pays for whatever is asked.
public sealed partial class Pupil
{
    private const int CarrotsAtOnce = 8;
    private const int StrawberryPlants = 3;

    /// <summary>
    /// The room the pupil keeps in the inventory: it sells before it harvests into less. With none, it harvests all
    /// that is ripe and then sells it, as a player does who sells at every visit to the market.
    /// </summary>
    public int FewestFreeStacks { get; init; } = 8;

    private static IEnumerable<Growable> Ripe =>
        World.FindAll<HUDCollider>().Where(hud => hud.IsHarvestable).Select(hud => hud.Grower!);

    private static int? QuestProduct() => Global.StoreSystemParameters.Products
        .FirstOrDefault(product => Global.QuestsManager.AsksFor(product.Config))?.Config.ID;

    private int? MissingTaskSeed() => Global.SavesManager.CoreLoopQuestData is { IsActive: true } task
        && Global.TutorialsParameters.SeedToFruit.First(link => link.Fruit.ID == task.TargetItemId).Seed.ID is var seed
        && PlantsOf(seed).Count == 0
            ? seed
            : null;

    private List<Plant> PlantsOf(int seedId) => [.. game.Farm.Plants.Where(plant => plant.Seed?.ID == seedId)];

    private int? Held(InventoryItemType type) =>
        Global.InventoryBank.Items.FirstOrDefault(item => item.ItemType == type && game.CountOf(item.ID) > 0)?.ID;

    /// <summary>Does the next chore of the round, and buys what is wanted as soon as it can be had.</summary>
    private void Farm(int? wanted)
    {
        if (IsOpen<ShopScreenUI>())
        {
            Shop(wanted);
        }
        else if (Held(InventoryItemType.Seed) is { } seed)
        {
            Player.Plant(seed);
        }
        else if (Held(InventoryItemType.Animal) is { } animal)
        {
            Player.PlaceAnimal(animal);
        }
        else if (game.Inventory.HasRoomFor(FewestFreeStacks) && NearestRipe() is { } ripe && !IsAtStalls(wanted))
        {
            Player.Harvest(ripe);
        }
        else if (Held(InventoryItemType.Fruit) is not null)
        {
            Player.Click(((MarketItemHUD)Player.Visit(HUDType.Market)).SellAllButton);
        }
        else if (NextPurchase(wanted) is not null)
        {
            OpenShop();
        }
        else
        {
            Rest(3);
        }
    }

    private Growable? NearestRipe() => Ripe.MinBy(ripe => Vector3.Distance(ripe.Transform.Position, Player.Position));

    // Someone who has just sold goes next door for seeds before walking back.
    private bool IsAtStalls(int? wanted) => Player.Card is MarketItemHUD && NextPurchase(wanted) is not null;

    private void OpenShop()
    {
        Player.Click(((ShopItemHUD)Player.Visit(HUDType.Shop)).OpenButton);
        Player.Await<ShopScreenUI>();
    }

    private void Shop(int? wanted)
    {
        // A cart begun by someone else may hold the very stock that is wanted, so the pupil starts its own afresh.
        if (World.Find<CartItemUI>() is not null)
        {
            Player.Click(Player.Await<ShopScreenUI>().ClearCartButton);
        }
        else if (NextPurchase(wanted) is { } line)
        {
            Player.Buy(line);
        }
        else
        {
            Player.Close<ShopScreenUI>();
        }
    }

    private (int Id, int Amount)? NextPurchase(int? wanted)
    {
        var isPastOnboarding = !TutorialsManager.IsOnboardingActive;
        var needsCarrots = Lesson?.Tutorial != ETutorialType.CoreLoop || wanted == Items.CarrotSeed;
        return (wanted is { } id and not Items.CarrotSeed ? Affordable(id, 1 - game.CountOf(id)) : null)
            ?? (needsCarrots ? TopUp(Items.CarrotSeed, CarrotsAtOnce) : null)
            ?? (isPastOnboarding ? TopUp(Items.StrawberrySeed, StrawberryPlants) : null);
    }

    private (int Id, int Amount)? TopUp(int seedId, int plants) =>
        Affordable(seedId, plants - PlantsOf(seedId).Count - game.CountOf(seedId));

    private (int Id, int Amount)? Affordable(int itemId, int most)
    {
        var price = Global.StoreSystemParameters.Products.First(product => product.Config.ID == itemId).Price;
        var amount = Math.Min(most, Math.Min(game.Money / price, Global.StoreSystemManager.GetStockLeft(itemId)));
        return amount > 0 ? (itemId, amount) : null;
    }
}
