/*
 * Lets a currency be read, earned or spent by a call on its own enum value, and fetches the purse
 * from the saves manager at each call. The purse changes, announces and saves first; only then
 * does the event that carries the source go out, followed for earned soft money by the popup.
 */
namespace Tillvale;

/// <summary>The only way in which the rest of the game reads and changes the purse.</summary>
public static class CurrencyTypeExtensions
{
    private static GameCurrenciesData Purse => Global.SavesManager.CurrenciesData;

    public static int GetAmount(this ECurrencyType currency) => Purse.GetAmount(currency);

    public static void Add(
        this ECurrencyType currency, int amount, ECurrencyIncomeSource source = ECurrencyIncomeSource.undefined)
    {
        Purse.Add(currency, amount);
        EventBus.CurrencyIncome.Raise(currency, source, amount);
        // Only a positive sum of soft money is shown flying; other sums still reach the purse and
        // the income event.
        if (currency == ECurrencyType.Soft && amount > 0)
        {
            ShowFlyingMoney(amount);
        }
    }

    /// <summary>Returns false, and changes nothing, when the purse holds too little.</summary>
    public static bool Spend(
        this ECurrencyType currency, int amount, ECurrencyOutcomeSource source = ECurrencyOutcomeSource.undefined)
    {
        // The outcome event lies behind this check, so its listeners hear only of sums that were
        // really taken.
        if (!Purse.Spend(currency, amount))
        {
            return false;
        }

        EventBus.CurrencyOutcome.Raise(currency, source, amount);
        return true;
    }

    private static void ShowFlyingMoney(int amount)
    {
        // A popup that is already there takes the further sum; otherwise a new one gets it as its
        // parameter, so the sum is handed over once either way.
        if (Global.UIController.GetScreen<FlyingMoneyPopUpUI>() is { } popup)
        {
            popup.AddMoney(amount);
        }
        else
        {
            Global.UIController.ShowScreen<FlyingMoneyPopUpUI>(new FlyingMoneyPopUpUI.PopupParameters(amount));
        }
    }
}
