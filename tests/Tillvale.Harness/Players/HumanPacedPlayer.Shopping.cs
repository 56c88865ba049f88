namespace Tillvale.Harness;

// Buying by what the shop's cards show: their names, prices and how many are left.
public sealed partial class HumanPacedPlayer
{
    private const int MostKeepers = 12;

    private static ShopScreenUI? OpenShopScreen =>
        Global.UIController.GetLiveScreen<ShopScreenUI>() is { IsShown: true } shop ? shop : null;

    private static int Price(ProductContainerUI card) => int.Parse(card.PriceText.Text.TrimStart('$'));

    private static int Left(ProductContainerUI card) =>
        card.ItemsInStockText.Text.StartsWith('x') ? int.Parse(card.ItemsInStockText.Text[1..]) : 0;

    private static IEnumerable<ProductContainerUI> Cards(ShopScreenUI shop) =>
        shop.Containers.Where(card => Shows(card.NameText));

    /// <summary>Farms until a product that a step or quest asks for can be paid, and then buys it.</summary>
    private void FarmFor(string product, string asked)
    {
        if (OpenShopScreen is { } shop)
        {
            if (!TryBuy(shop, product))
            {
                Shop(wanted: null);
            }
        }
        else if (Stocked.Any(IsAnimal) || SeedsOf(product).Any())
        {
            // Bought already, and to be planted, as the line goes on to say.
            _ = PlantWhatIsHeld(product) || Rest(1);
        }
        else if (_knownPrice.TryGetValue(product, out var price) && Counter(ECurrencyType.Soft) < price)
        {
            Farm(WantedCrop(Line));
        }
        else
        {
            OpenShop();
        }
    }

    private readonly Dictionary<string, int> _knownPrice = [];

    /// <summary>Looks through the shop's pages for a product, and buys one if it can be had and paid.</summary>
    private bool TryBuy(ShopScreenUI shop, string product)
    {
        foreach (var page in (ModeButton?[])[null, shop.SeedsButton, shop.AnimalsButton, shop.UpgradesButton])
        {
            if (page is not null && Shows(page.Button))
            {
                Press(page.Button);
            }

            if (Cards(shop).FirstOrDefault(card => card.NameText.Text.Contains(product, StringComparison.OrdinalIgnoreCase))
                is { } card)
            {
                _knownPrice[product] = Price(card);
                if (Left(card) == 0 || Price(card) > Counter(ECurrencyType.Soft)
                    || !(Shows(card.AddButton) && card.AddButton.Interactable))
                {
                    return false;
                }

                Press(card.AddButton);
                Press(shop.BuyButton);
                _hasLicence |= product == "Driver";
                return true;
            }
        }

        return false;
    }

    /// <summary>Buys carrots, and what the line names, as far as the purse goes; then closes the shop.</summary>
    private void Shop(string? wanted)
    {
        var shop = OpenShopScreen!;
        if (Shows(shop.SeedsButton.Button) && !Cards(shop).Any(card => card.NameText.Text.Contains("seed", StringComparison.OrdinalIgnoreCase)))
        {
            Press(shop.SeedsButton.Button);
        }

        var money = Counter(ECurrencyType.Soft);
        var carrots = Cards(shop).FirstOrDefault(card => card.NameText.Text.StartsWith("Carrot", StringComparison.Ordinal));
        var want = wanted is null
            ? null
            : Cards(shop).FirstOrDefault(card => card.NameText.Text.Contains(wanted, StringComparison.OrdinalIgnoreCase));
        var bought = false;
        if (want is not null && want != carrots && Left(want) > 0 && Price(want) <= money && _keepers < MostKeepers)
        {
            Press(want.AddButton);
            (money, bought) = (money - Price(want), true);
        }

        if (carrots is not null && Left(carrots) > 0 && Math.Min(Left(carrots), Math.Min(CarrotsAtOnce, money / Price(carrots))) is var many and > 0)
        {
            for (var more = 1; more < many; more++)
            {
                Press(carrots.IncreaseNumberButton);
            }

            Press(carrots.AddButton);
            bought = true;
        }

        if (bought)
        {
            Press(shop.BuyButton);
        }

        CloseShop();
    }
}
