using static Tillvale.SellSystem.SellSystemParameters;

namespace Tillvale.SellSystem;

/// <summary>The market: it prices produce by size and mutation, and carries out sales.</summary>
public sealed class SellSystemManager : Singleton<SellSystemManager>
{
    private const float SmallestSize = 0.01f;

    private IReadOnlyList<SellItemParameter> _products = [];

    private static List<InventoryData.InventorySeedData> Stacks => Global.SavesManager.InventoryData.SeedsData;

    public void Initialize() => _products = Global.SellSystemParameters.Products;

    /// <summary>The price of one unit, with a half rounded to the even neighbour.</summary>
    public int GetSellingItemPrice(InventoryItemConfig? cfg, float size, MutationType mutation)
    {
        var factor = mutation == MutationType.Golden ? Global.GeneralParameters.GoldPlantPriceMultiplier : 1;
        return cfg is null ? 0 : (int)MathF.Round(MathF.Max(size, SmallestSize) * cfg.AveragePrice * factor);
    }

    public int GetSellingItemPrice(int id, float size, MutationType mutation) =>
        GetSellingItemPrice(Global.Inventory?.GetById(id), size, mutation);

    public SellItemParameter? GetSellingItemParameter(int id) => _products.FirstOrDefault(item => item.Config.ID == id);

    /// <inheritdoc cref="SellByConfig"/>
    public int SellItem(SellItemParameter? item, int amount, float size, MutationType mutation) =>
        SellByConfig(item?.Config, amount, size, mutation);

    /// <summary>Takes units out of the inventory and returns their worth, which the caller pays.</summary>
    public int SellByConfig(InventoryItemConfig? cfg, int amount, float size, MutationType mutation)
    {
        var price = GetSellingItemPrice(cfg, size, mutation);
        if (cfg is null || amount <= 0 || price <= 0
            || !InventoryController.Required.ConsumeSeed(cfg.ID, amount, size, mutation))
        {
            return 0;
        }

        EventBus.OnItemsSold.Raise(cfg.ID, amount, cfg.ItemType, mutation);
        Global.ExperienceManager.OnItemSoldAddExp(amount);
        return amount * price;
    }

    /// <summary>Sells every stack of produce, the newest first, and pays the sum.</summary>
    public void SellAll()
    {
        if (Stacks.Count == 0)
        {
            return;
        }

        var (total, hasFruit) = (0, false);
        foreach (var stack in Enumerable.Reverse(Stacks))
        {
            if (stack.Count > 0 && Global.Inventory?.GetById(stack.ID) is { ItemType: InventoryItemType.Fruit } fruit)
            {
                total += SellByConfig(fruit, stack.Count, stack.Size, stack.MutationType);
                hasFruit = true;
            }
        }

        ECurrencyType.Soft.Add(total);
        if (hasFruit)
        {
            Global.GeneralParameters.SellSound.Play();
        }
    }

    /// <summary>Sells one unit of the item in the hand, from its first stack that holds any, and pays for it.</summary>
    public void SellItemInHand()
    {
        if (FarmingController.Instance?.CurrentConfig is { } item
            && Stacks.Find(stack => stack.ID == item.ID && stack.Count > 0) is { } stack)
        {
            ECurrencyType.Soft.Add(SellByConfig(item, 1, stack.Size, stack.MutationType));
        }
    }
}
