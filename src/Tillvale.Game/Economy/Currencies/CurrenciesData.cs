/*
 * Keeps one amount per currency in a list that EntryOf searches from the start. Add and Spend
 * change the entry first, then raise the events, then save, so listeners already read the new
 * amount. The subclass supplies the events, and one that is null is passed over.
 */
using System.Text.Json.Serialization;

namespace Tillvale;

/// <summary>One entry of a purse.</summary>
public sealed class CurrencyData<T>
    where T : struct, Enum
{
    public T Currency { get; set; }

    [Plausible(0, int.MaxValue)]
    public int Amount { get; set; }
}

/// <summary>A saved purse, with an entry for each currency in the order of first use.</summary>
public abstract class CurrenciesData<T>
    where T : struct, Enum
{
    /// <summary>
    /// Being internal, the list needs JsonInclude to be serialized at all, and JsonRequired makes
    /// loading fail if its key is absent.
    /// </summary>
    [JsonInclude, JsonRequired, JsonPropertyName("currencyDatas")]
    internal List<CurrencyData<T>> CurrencyDatas { get; set; } = [];

    protected abstract RunEvent<Action<T>>? CurrencyChanged { get; }

    protected abstract RunEvent<Action<T, int>>? CurrencyConsumed { get; }

    /// <summary>
    /// Asking for a currency that has no entry yet adds one of 0, without a save.
    /// </summary>
    public int GetAmount(T currency) => EntryOf(currency).Amount;

    public void Add(T currency, int amount)
    {
        var entry = EntryOf(currency);
        // Summed as a long and clamped on the way back: 2,147,483,000 + 1,000 gives 2,147,483,647
        // instead of wrapping to a negative number.
        entry.Amount = int.CreateSaturating((long)entry.Amount + amount);
        CurrencyChanged?.Raise(currency);
        Global.SavesManager.Save();
    }

    public bool Spend(T currency, int amount)
    {
        var entry = EntryOf(currency);
        // A shortfall leaves before any change, event or save. An amount equal to the balance
        // passes and leaves 0.
        if (entry.Amount < amount)
        {
            return false;
        }

        entry.Amount -= amount;
        CurrencyChanged?.Raise(currency);
        CurrencyConsumed?.Raise(currency, amount);
        Global.SavesManager.Save();
        return true;
    }

    private CurrencyData<T> EntryOf(T currency)
    {
        foreach (var entry in CurrencyDatas)
        {
            if (EqualityComparer<T>.Default.Equals(entry.Currency, currency))
            {
                return entry;
            }
        }

        CurrencyDatas.Add(new CurrencyData<T> { Currency = currency });
        return CurrencyDatas[^1];
    }
}
