namespace Tillvale.Tutorials;

/// <summary>
/// Asks for the first sale, and sees to it that it pays for the next seeds however little was harvested.
/// </summary>
public sealed class OpenMarketRestrictedStep : FocusStep
{
    private const int SeedMoney = 40;
    private const int ToppedUpMoney = 41;

    protected override void Begin()
    {
        Listen(EventBus.CurrencyAmountChanged, OnCurrencyChanged);
        base.Begin();
    }

    protected override ButtonUI? FindControl(ScreenUI screen) => TutorialQuery.GetCard<MarketItemHUD>()?.SellAllButton;

    // It is the money that finishes the step, whichever way it comes.
    protected override void OnClicked() { }

    private void OnCurrencyChanged(ECurrencyType currency)
    {
        Log.Info($"{currency}");
        if (currency == ECurrencyType.Soft && currency.GetAmount() < SeedMoney)
        {
            currency.Add(ToppedUpMoney - currency.GetAmount());
        }

        FinishIf(currency == ECurrencyType.Soft);
    }
}
