/*
 * Builds the shop popup and gives ShopScreenUI the tabs, labels, buttons and holders that the
 * helpers return through out parameters. The shelves and the cart start empty: ProductCard and
 * CartLine are passed as the builders of their entries. Each entry makes a Stepper of its own, and
 * the component on its root holds the parts of that entry alone. The fruit tab is left inactive
 * unless some product is a fruit.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The shop: tabs over a grid of product cards, with the purse and the cart at the right.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Given to the product cards as Normal, with Lacking as the Red to match it.
    /// </summary>
    private static readonly Color InStock = Ink.Green.Shaded(0.72f);
    /// <summary>
    /// Serves the cart's total as well as both red colours of a product card, so that a shortage
    /// has the same shade wherever it shows.
    /// </summary>
    private static readonly Color Lacking = Ink.Red.Shaded(0.9f);

    /// <summary>
    /// Reads the product list anew at each call, so the store's parameters must be in place before
    /// Build runs. One product of type Fruit is enough, and an empty list gives false.
    /// </summary>
    private static bool SellsFruit =>
        Global.StoreSystemParameters.Products.Any(product => product.Config.ItemType == InventoryItemType.Fruit);

    public static SceneObject Build()
    {
        // Built in either case, because ShopScreenUI is given its button even when no fruit is
        // sold. Its alert is discarded, as the screen takes alerts for the other three tabs only.
        var fruitTab = Tab("Fruit", "Items/Apple", out var fruits, out _);
        var shelves = Column(
            Row(
                Tab("Seeds", "Sprout", out var seeds, out var newSeeds),
                Tab("Animals", "Paw", out var animals, out var newAnimals),
                Tab("Upgrades", "Upgrade", out var upgrades, out var newUpgrades),
                SellsFruit ? fruitTab : fruitTab.Inactive(),
                Spacer(),
                Row(Icon("Clock", 44), Text(out var timer, TextStyle.Small).Sized(224, 40).Aligned(Anchor.Left))
                    .Gap(10).Padded(16, 8).On(Surface.Plain(Ink.Paper))).Gap(12).Wide(),
            ScrollGrid(360, 278, out var cards, "Nothing is on sale here yet").Sized(1170, 604));

        // The list is the one piece of this column that grows, so it takes the height left by the
        // header of 80, the total of 48 and the buttons, and a long cart scrolls instead of
        // pushing Buy off the panel.
        var cart = Column(
            Row(Icon("Cart", 60), Text("Cart", TextStyle.Heading), Spacer(), Counter(ECurrencyType.Soft))
                .Height(80).Wide(),
            ScrollList(out var lines, "Your cart is empty", "Cart").Wide().Grow(),
            Text(out var total, TextStyle.Heading).Height(48).Wide(),
            Row(
                Button("Clear", Tone.Plain, out var clear, "Bin"),
                Button("Buy", Tone.Confirm, out var buy, "Coin").Grow()).Wide());

        // TotalNormalColor is read from the style the total was built with, so that a total which
        // has been red returns to its first colour. If the total gets another style, this must
        // change with it.
        return Popup("Shop", out var close, Row(shelves, cart.Width(520).Tall()).Gap(24)).With(new ShopScreenUI
        {
            SeedsButton = seeds,
            AnimalsButton = animals,
            UpgradesButton = upgrades,
            FruitsButton = fruits,
            BuyButton = buy,
            ClearCartButton = clear,
            ContainersHolder = cards.Transform,
            CartContainerParent = lines.Transform,
            TotalText = total,
            TotalNormalColor = TextStyle.Heading.Color,
            TotalRedColor = Lacking,
            ShopTimerText = timer,
            ContainerPrefab = new(ProductCard),
            CartItemPrefab = new(CartLine),
            SeedsButtonAlert = newSeeds,
            AnimalsButtonAlert = newAnimals,
            UpgradesButtonAlert = newUpgrades,
            CloseButtons = [close],
        });
    }

    private static SceneObject ProductCard()
    {
        // A height of 52 makes the stepper 156 wide, which must fit beside the stock text in the
        // same row.
        var stepper = Stepper.Build(52);
        var label = Column(
            Text(out var name, TextStyle.Body with { Size = 26 }).Height(36).Wide().Aligned(Anchor.Left),
            Text(out var price, TextStyle.Heading).Wide().Aligned(Anchor.Left));

        // The last components go onto pieces that are already built. Each HoldButton joins the
        // ButtonUI on the same object, so a press and a hold act on one button. SoldOutFade gets
        // the groups of the icon and the stepper, so the name, price and add button keep their
        // full strength; it must share its object with ProductContainerUI, which it looks up and
        // asks whether the product is sold out.
        return Column(
                Row(Portrait(out var icon, 104), label.Gap(0).Grow()).Gap(10).Wide(),
                Row(
                    Text(out var left, TextStyle.Note),
                    Text("stock", TextStyle.Note).Its(out Label stock),
                    Spacer(),
                    stepper.Piece).Gap(6).Wide(),
                AddSlot(out var add, out var refusal))
            .Gap(12).Padded(14, 12).On(Surface.Card)
            .With(new ProductContainerUI
            {
                ProductIcon = icon,
                NameText = name,
                ItemsInStockText = left,
                PriceText = price,
                ChoosedNumberText = stepper.Amount,
                StockText = stock,
                AddButtonNonInteractableText = refusal,
                AddButton = add,
                IncreaseNumberButton = stepper.Plus,
                ReduceNumberButton = stepper.Minus,
                Normal = InStock,
                Red = Lacking,
                PriceNormalColor = Ink.Brown,
                PriceRedColor = Lacking,
                Increase_HoldButton = stepper.Plus.Owner.Add(new HoldButton()),
                Decrease_HoldButton = stepper.Minus.Owner.Add(new HoldButton()),
            })
            .With(new SoldOutFade(icon.Owner.Add(new OpacityGroup()), stepper.Piece.Add(new OpacityGroup())));
    }

    // The hollow and its note show when the button goes for want of stock.
    private static SceneObject AddSlot(out ButtonUI add, out Label refusal) =>
        Box(
                Text("Not available", TextStyle.Note),
                Button(
                        Tone.Confirm,
                        out add,
                        Caption("Add to cart", Tone.Confirm).As(out var offer),
                        Text(out refusal, TextStyle.Fine).As(out var reason))
                    .Padded(0, 0).Fill()
                    .With(new ButtonUIStateSwitcher { Button = add, ActiveState = offer, InactiveState = reason }))
            .Height(64).Wide().On(Surface.Well);

    /// <summary>
    /// The name and price grow to fill the middle, which keeps the stepper at the right edge. Its
    /// buttons are passed on as they are, without the HoldButton that a product card adds to them.
    /// </summary>
    private static SceneObject CartLine()
    {
        var stepper = Stepper.Build(50);
        return Card(
                Icon(out var icon, 60),
                Column(
                    Text(out var name, TextStyle.Note).Wide().Aligned(Anchor.Left),
                    Text(out var price).Wide().Aligned(Anchor.Left)).Gap(0).Grow(),
                stepper.Piece)
            .Gap(10).Padded(12, 12).Wide()
            .With(new CartItemUI
            {
                Icon = icon,
                NameText = name,
                PriceText = price,
                AmountText = stepper.Amount,
                IncreaseButton = stepper.Plus,
                DecreaseButton = stepper.Minus,
            });
    }
}
