/*
 * Builds the market popup and connects its parts to MarketScreenUI. The list starts without rows:
 * StackRow is passed as the builder, and ItemsParent is where its rows belong. Each row has its
 * own stepper, price and sell button, held by an InventoryItemUI on the row's root, while the
 * total and the Sell all button belong to the screen as a whole.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The market: a list of the player's stacks, with the purse, the total and Sell all at its foot.</summary>
internal static class MarketScreen
{
    public static SceneObject Build() =>
        Popup(
                "Market",
                out var close,
                ScrollList(out var rows, "Nothing to sell yet. Bring your harvest here!", "Harvest").Sized(1240, 584),
                Row(
                    Counter(ECurrencyType.Soft).Shifted(10, 0),
                    Spacer(),
                    Text("Your produce is worth", TextStyle.Small with { Size = 30 }),
                    Text(out var total, TextStyle.Heading with { Size = 48 }),
                    Button("Sell all", Tone.Confirm, out var sellAll, "Coin").AtLeast(300, 92)).Gap(20).Wide())
            .With(new MarketScreenUI
            {
                ItemsParent = rows.Transform,
                ItemPrefab = new(StackRow),
                SellAllButton = sellAll,
                TotalText = total,
                CloseButtons = [close],
            });

    private static SceneObject StackRow()
    {
        // A height of 60 makes the stepper 180 wide, as it is three times as wide as it is high.
        var stepper = Stepper.Build(60);
        // The sell button carries two captions, the fixed word and this one, whose label becomes
        // TotalSellCost, so that the takings can change without touching the word.
        var caption = Caption(out var takings, Tone.Confirm);
        // The column of texts grows and the pieces after it have fixed sizes, so the counts,
        // steppers and buttons line up from row to row however long a name is.
        return Card(
                Portrait(out var icon, 92),
                Column(
                    Row(Text(out var name), Text(out var weight, TextStyle.Small)).Gap(12),
                    Row(Text(out var price, TextStyle.Small), Text("each", TextStyle.Small)).Gap(7))
                    .Gap(2).Aligned(Anchor.Left).Grow(),
                Text(out var count, TextStyle.Heading).Sized(120, 52).Aligned(Anchor.Right),
                stepper.Piece,
                Button(Tone.Confirm, out var sell, Caption("Sell", Tone.Confirm), caption).Sized(260, 76))
            .Gap(24).Padded(20, 12).Wide()
            .With(new InventoryItemUI
            {
                Icon = icon,
                NameText = name,
                CountText = count,
                PriceText = price,
                AmountInput = stepper.Amount,
                TotalSellCost = takings,
                SizeText = weight,
                PlusButton = stepper.Plus,
                MinusButton = stepper.Minus,
                SellButton = sell,
            });
    }
}
