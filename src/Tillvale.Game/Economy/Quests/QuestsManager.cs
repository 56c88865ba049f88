namespace Tillvale.Quests;

/// <summary>Counts play time and runs the main quests that it unlocks, which take turns with the sell task.</summary>
public sealed class QuestsManager : Singleton<QuestsManager>
{
    private readonly MainQuest[] _quests = MainQuest.ChainOf(Global.QuestsParameters);

    private bool _running;
    private bool _allowed;
    private float _playAcc;

    /// <summary>Whether it is a quest's turn, so that no new sell task may start.</summary>
    public bool ShouldBlockCoreLoop => _allowed && !SellTask.IsActive && Data.HasActive;

    private static QuestsData Data => Global.SavesManager.QuestsData;

    private static CoreLoopQuestData SellTask => Global.SavesManager.CoreLoopQuestData;

    private static bool IsIdle => !Data.HasActive && !SellTask.IsActive;

    private MainQuest? ActiveQuest => Data.HasActive ? _quests.ElementAtOrDefault(Data.ActiveIndex) : null;

    public void Initialize()
    {
        if (!_running)
        {
            _running = true;
            TutorialCoroutineRunner.Instance.Run(Loop());
        }
    }

    public void SetAllowed(bool isAllowed)
    {
        _allowed = isAllowed;
        if (ShouldBlockCoreLoop && ActiveQuest is { } quest)
        {
            MessagesHolder.ShowTutorialText(quest.Text);
        }
    }

    /// <summary>What the active quest asks for, as the tutorial line shows it; none while no quest is active.</summary>
    public string? ActiveQuestText => ActiveQuest?.Text;

    public bool HasReadyQuest() => FindReadyQuest() is not null;

    /// <summary>Whether the active quest is to buy this item.</summary>
    public bool AsksFor(InventoryItemConfig item) => ActiveQuest?.Product.ID == item.ID;

    /// <summary>Starts a quest if one can start, and otherwise lifts the cooldown of the sell task.</summary>
    public void EnsureActivatedIfPossible()
    {
        TryActivate();
        if (IsIdle)
        {
            SellTask.LastQuestStartTime = 0;
            Global.SavesManager.Save();
        }
    }

    private IEnumerable<Wait> Loop()
    {
        while (Global.UIController.GetScreen<GameplayScreenUI>() is not { IsShown: true })
        {
            yield return Wait.NextFrame;
        }

        while (true)
        {
            CountPlayTime();
            TryActivate();
            TryComplete();
            yield return Wait.NextFrame;
        }
    }

    private void CountPlayTime()
    {
        // A minimised game, or one behind another window, is not being played: the quests wait as the player does.
        if (InGameTimeManager.Instance is { IsCounting: false })
        {
            return;
        }

        for (_playAcc += Clock.RealDelta; _playAcc >= 1; _playAcc--)
        {
            Data.AddPlaytime(1);
        }
    }

    private MainQuest? FindReadyQuest() => _allowed ? Array.Find(_quests, static quest => quest.IsDue) : null;

    private void TryActivate()
    {
        if (IsIdle && FindReadyQuest() is { } quest)
        {
            Data.SetActive(quest.Index);
            Global.StoreSystemManager.AddStock(quest.Product.ID, 1);
            MessagesHolder.ShowTutorialText(quest.Text);
        }
    }

    private void TryComplete()
    {
        if (ActiveQuest is { IsFulfilled: true } quest)
        {
            Data.Complete(quest.Index);
            MessagesHolder.ShowTutorialText("");
            EventBus.MainQuestStepCompleted.Raise(quest.Step);
            EnsureActivatedIfPossible();
        }
    }
}
