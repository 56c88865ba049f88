namespace Tillvale;

/// <summary>The player's purse, which announces its changes on the event hub.</summary>
public sealed class GameCurrenciesData : CurrenciesData<ECurrencyType>
{
    protected override RunEvent<Action<ECurrencyType>> CurrencyChanged => EventBus.CurrencyAmountChanged;

    protected override RunEvent<Action<ECurrencyType, int>> CurrencyConsumed => EventBus.CurrencyConsumed;
}
