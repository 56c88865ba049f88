/*
 * Keeps the picked amount, the stack's count and the unit price, and redraws the labels that
 * depend on them through Select. SetUp must come first, since it stores the stack, its price and
 * the callback. The buttons only change the pick or pass it to that callback, so the owner of the
 * row does the actual sale.
 */
using static Tillvale.Gameplay.InventoryData;

namespace Tillvale.UI.Screens;

/// <summary>The row of one stack in the market, on which the player picks an amount and sells it.</summary>
public sealed class InventoryItemUI : Component
{
    private Action<InventorySeedData, int>? _onSell;
    private int _availableCount;
    private int _selectedAmount;
    private int _price;

    public required Picture Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label CountText { get; init; }

    public required Label PriceText { get; init; }

    public required Label AmountInput { get; init; }

    public required Label TotalSellCost { get; init; }

    public required Label SizeText { get; init; }

    public required ButtonUI PlusButton { get; init; }

    public required ButtonUI MinusButton { get; init; }

    public required ButtonUI SellButton { get; init; }

    public InventorySeedData Data { get; private set; } = null!;

    public void SetUp(
        InventoryItemConfig config, int count, Action<InventorySeedData, int> onSell, InventorySeedData data)
    {
        (_availableCount, _onSell, Data) = (count, onSell, data);
        // The unit price is looked up once here and reused for each total, so a changed price
        // shows only after another SetUp.
        _price = Global.SellSystemManager.GetSellingItemPrice(config, data.Size, data.MutationType);
        Icon.Sprite = config.GetItemIcon(data.MutationType);
        NameText.Text = data.MutationType == MutationType.Base ? config.Name : $"{data.MutationType} {config.Name}";
        PriceText.Text = $"${_price}";
        SizeText.Text = config.GetWeightText(data.Size);
        Select(1);
    }

    public void RefreshCount(int count)
    {
        _availableCount = count;
        // Keeps the player's pick but cuts it to the new count: 5 picked with 3 left becomes 3.
        Select(_selectedAmount);
    }

    protected override void OnCreated()
    {
        PlusButton.Clicked += () => Select(_selectedAmount + 1);
        MinusButton.Clicked += () => Select(_selectedAmount - 1);
        SellButton.Clicked += Sell;
    }

    private void Sell()
    {
        _onSell?.Invoke(Data, _selectedAmount);
        Global.GeneralParameters.SellSound.Play();
        Select(1);
    }

    private void Select(int amount)
    {
        // The floor of 1 is applied last, so it wins even when the count is 0. With 5 available at
        // a price of 3, asking for 6 picks 5, shows $15 and hides the plus button.
        _selectedAmount = Math.Max(1, Math.Min(amount, _availableCount));
        CountText.Text = $"x{_availableCount}";
        AmountInput.Text = $"{_selectedAmount}";
        TotalSellCost.Text = $"${_price * _selectedAmount}";
        PlusButton.Owner.SetActive(_selectedAmount < _availableCount);
    }
}
