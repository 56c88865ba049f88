namespace Tillvale.UI;

/// <summary>The amount of one currency, which counts its way to every new value.</summary>
public sealed class CurrencyIndicator : Component
{
    private const float AnimationDuration = 0.25f;

    private int _previousAmount;

    public required ECurrencyType Currency { get; init; }

    public required Picture Icon { get; init; }

    public required Label CurrencyText { get; init; }

    /// <summary>A button beside the amount.</summary>
    public ButtonUI? ShopButton { get; init; }

    protected override void OnStart()
    {
        EventBus.CurrencyAmountChanged.Add(OnCurrencyAmountChanged);
        _previousAmount = Currency.GetAmount();
        Show(_previousAmount);
        ShopButton?.Clicked += OnShopButtonClicked;
    }

    protected override void OnDestroyed() => EventBus.CurrencyAmountChanged.Remove(OnCurrencyAmountChanged);

    // No currency is for sale, so the button leads nowhere.
    private static void OnShopButtonClicked() { }

    private void OnCurrencyAmountChanged(ECurrencyType currency)
    {
        if (currency != Currency)
        {
            return;
        }

        var (from, to) = (_previousAmount, Currency.GetAmount());
        Tween.Over(this, AnimationDuration, t => Show((int)Math.Round(double.Lerp(from, to, t)))).OnRealTime();
        _previousAmount = to;
    }

    private void Show(int amount) => CurrencyText.Text = IntegerFormatter.FormatToShort(amount);
}
