namespace Tillvale.Tutorials;

/// <summary>A step that counts units sold since it began, and keeps the count on the tutorial line.</summary>
public abstract class SaleStep(int required) : WaitStep
{
    private int _sold;

    /// <summary>Units sold over units required, which the tutorial box also shows as a bar.</summary>
    protected string Fraction => $"{_sold}/{required}";

    protected abstract string Line { get; }

    protected static string NameOf(int itemId) => Global.InventoryBank.GetItem(itemId)?.Name ?? "Item";

    protected override void Begin()
    {
        MessagesHolder.ShowTutorialText(Line);
        Listen(EventBus.OnItemsSold, (itemId, amount, type, mutation) =>
        {
            if (amount > 0 && Counts(itemId, type, mutation))
            {
                OnSold(amount);
            }
        });
    }

    protected abstract bool Counts(int itemId, InventoryItemType type, MutationType mutation);

    protected virtual void OnSold(int amount)
    {
        _sold = Math.Min(_sold + amount, required);
        MessagesHolder.ShowTutorialText(Line);
        FinishIf(_sold == required);
    }
}
