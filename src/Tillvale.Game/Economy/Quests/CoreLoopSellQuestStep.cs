/*
 * Runs sell tasks one at a time in turn with the main quests. Execute subscribes to sales and
 * starts Loop, which twice a second either tries to start a task or redraws changed progress.
 * OnItemsSold counts matching sales and ends a full task through Rest, which offers the turn to
 * QuestsManager. The task itself lives in the saved CoreLoopQuestData, so Loop can carry on with
 * one that was loaded.
 */
namespace Tillvale.Quests;

/// <summary>The tutorial step that never finishes: one sell task after another, between the main quests.</summary>
public sealed class CoreLoopSellQuestStep : ITutorialStep
{
    private const float SecondsBetweenPasses = 0.5f;
    private const int CooldownSeconds = 10;
    private const float LeastShareOfStock = 0.25f;
    private const float GreatestShareOfStock = 0.5f;

    private bool _running;
    /// <summary>
    /// Not saved, so a loaded task differs from it and is shown on the first pass.
    /// </summary>
    private (int FruitId, int Sold, int Required) _lastShown;
    private int _prevPickedId;

    private static CoreLoopQuestData Data => Global.SavesManager.CoreLoopQuestData;

    private static (int FruitId, int Sold, int Required) Progress =>
        (Data.TargetItemId, Data.TargetSold, Data.TargetRequired);

    /// <summary>
    /// A rest begun at 1000 lasts through 1009 and is over at 1010.
    /// </summary>
    private static bool IsCoolingDown =>
        Data.LastQuestStartTime != 0 && TimeManager.CurrentTime - Data.LastQuestStartTime < CooldownSeconds;

    public void Execute(Action onFinish)
    {
        _running = true;
        Global.QuestsManager.SetAllowed(true);
        EventBus.OnItemsSold.Add(OnItemsSold);
        TutorialCoroutineRunner.Instance.Run(Loop());
    }

    /// <summary>
    /// Loop ends only when it next checks _running, after its current wait.
    /// </summary>
    public void Dispose()
    {
        EventBus.OnItemsSold.Remove(OnItemsSold);
        _running = false;
    }

    /// <summary>
    /// The task must be inactive before the turn is offered, as QuestsManager starts a quest only
    /// when no task is active. If none starts or is active, it resets the time set here to 0, and
    /// the next pass may pick again.
    /// </summary>
    private static void Rest(string reason)
    {
        (Data.IsActive, Data.LastQuestStartTime) = (false, TimeManager.CurrentTime);
        Global.SavesManager.Save();
        Log.Info(reason);
        OfferTurnToQuests();
    }

    /// <summary>
    /// Clears the line only when no quest holds the turn; otherwise the text of a quest just
    /// started would be wiped.
    /// </summary>
    private static void OfferTurnToQuests()
    {
        Global.QuestsManager.EnsureActivatedIfPossible();
        if (!Global.QuestsManager.ShouldBlockCoreLoop)
        {
            MessagesHolder.ShowTutorialText("");
        }
    }

    private IEnumerable<Wait> Loop()
    {
        while (_running)
        {
            if (!Data.IsActive)
            {
                TryStartTask();
            }
            else if (Progress != _lastShown)
            {
                ShowProgress();
            }

            yield return Wait.Seconds(SecondsBetweenPasses);
        }
    }

    private void TryStartTask()
    {
        if (Global.QuestsManager.ShouldBlockCoreLoop)
        {
            return;
        }

        if (IsCoolingDown)
        {
            OfferTurnToQuests();
        }
        else if (SellTaskPick.Choose(_prevPickedId) is { } pick)
        {
            StartTask(pick);
        }
        else
        {
            Rest("[CoreLoop] No pick; cooldown set");
        }
    }

    private void StartTask(SellTaskPick pick)
    {
        Data.IsActive = true;
        Data.TargetItemId = _prevPickedId = pick.FruitId;
        // A stock of 10 asks for 2 to 5 units. For a stock of 3, a share of 0.25 truncates to 0,
        // and the minimum of 1 keeps the task from being complete at the start.
        Data.TargetRequired = Math.Max(1, (int)(Dice.Between(LeastShareOfStock, GreatestShareOfStock) * pick.Stock));
        Data.TargetSold = 0;
        Global.SavesManager.Save();
        ShowProgress();
        Log.Info($"[CoreLoop] Start task item={pick.FruitId} count={pick.Stock}");
    }

    private void OnItemsSold(int itemId, int amount, InventoryItemType type, MutationType mutation)
    {
        if (type != InventoryItemType.Fruit || !Data.IsActive || amount <= 0 || itemId != Data.TargetItemId)
        {
            return;
        }

        // Surplus is dropped: at 3 of 5, a sale of 4 gives 5.
        Data.TargetSold = Math.Min(Data.TargetSold + amount, Data.TargetRequired);
        Global.SavesManager.Save();
        ShowProgress();
        if (Data.TargetSold >= Data.TargetRequired)
        {
            Rest("[CoreLoop] Complete task");
        }

        // Raised for each counted sale, not only for the one that completes the task.
        EventBus.FreeplayStepCompleted.Raise();
    }

    private void ShowProgress()
    {
        var (fruitId, sold, required) = _lastShown = Progress;
        MessagesHolder.ShowTutorialText($"Sell {Global.Inventory?.GetById(fruitId)?.Name ?? "Item"} {sold}/{required}");
    }
}
