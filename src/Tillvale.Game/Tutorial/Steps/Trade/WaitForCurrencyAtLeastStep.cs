namespace Tillvale.Tutorials;

/// <summary>Waits until the purse holds an amount.</summary>
public sealed class WaitForCurrencyAtLeastStep(ECurrencyType currency, int min) : WaitStep
{
    protected override void Begin()
    {
        Listen(EventBus.CurrencyAmountChanged, _ => Test());
        Test();
    }

    private void Test() => FinishIf(currency.GetAmount() >= min);
}
