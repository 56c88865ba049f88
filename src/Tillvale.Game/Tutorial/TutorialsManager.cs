/*
 * Sets the gates at once, then waits in a routine for the inventory and the farm before it resumes
 * the saved tutorial, joins the chain or starts the selected one. In the chain, a tutorial's start
 * rule is registered once the tutorial before it is completed, and asks for a start through
 * ConditionsMet. Every start ends in RunCurrent, which releases the rule and sets _current.
 * OnCompleted clears _current and, when all tutorials are selected, brings on the follower or
 * checks the queue.
 */
namespace Tillvale.Tutorials;

/// <summary>
/// Decides which tutorial runs, one at a time, and owns the gates through which it restricts the rest of the game.
/// </summary>
public sealed partial class TutorialsManager : Singleton<TutorialsManager>
{
    private const int FramesBeforeForcedStart = 3;

    private static readonly ETutorialType[] Chain =
        [ETutorialType.Onboarding, ETutorialType.Mutations, ETutorialType.Animals, ETutorialType.CoreLoop];

    private static readonly ETutorialType[] Queue =
        [ETutorialType.CoreLoop, ETutorialType.Animals, ETutorialType.Mutations];

    private readonly Dictionary<ETutorialType, TutorialStartConditionsBase> _startConditions = [];
    private TutorialFlowBase? _current;
    private bool _bootstrapped;

    public TutorialsData Data => Global.SavesManager.TutorialsData;

    private static TutorialSelection Mode => Global.TutorialsParameters.TutorialMode;

    /// <summary>
    /// Must come before the farm is loaded: what ripened meanwhile may turn golden only if its gate is open.
    /// </summary>
    public void Initialize()
    {
        if (!_bootstrapped)
        {
            _bootstrapped = true;
            RestoreGates();
            TutorialCoroutineRunner.Instance.Run(CoInit());
        }
    }

    /// <summary>Starts a tutorial whatever its rule says, unless it has been played or another is running.</summary>
    public void ForceStart(ETutorialType type)
    {
        if (_current is null && !type.IsCompleted())
        {
            RunCurrent(type);
        }
    }

    private static ETutorialType? MapSelectionToTutorial(TutorialSelection mode) => mode switch
    {
        TutorialSelection.Onboarding => ETutorialType.Onboarding,
        TutorialSelection.CoreLoop => ETutorialType.CoreLoop,
        TutorialSelection.ExtendedCoreLoop => ETutorialType.ExtendedCoreLoop,
        TutorialSelection.Mutations => ETutorialType.Mutations,
        TutorialSelection.Animals => ETutorialType.Animals,
        _ => null,
    };

    /// <summary>
    /// The cast to a nullable type makes a missing follower null instead of the enum's default
    /// value: Onboarding gives Mutations, while CoreLoop, the last link, and ExtendedCoreLoop,
    /// which is not in the chain, give null.
    /// </summary>
    private static ETutorialType? FollowerOf(ETutorialType type) =>
        Chain.SkipWhile(link => link != type).Skip(1).Cast<ETutorialType?>().FirstOrDefault();

    private IEnumerable<Wait> CoInit()
    {
        yield return Wait.Until(static () =>
            TutorialQuery.GetStartedInventory() is not null && TutorialQuery.GetRestoredFarm() is not null);

        if (Data.HasProgress)
        {
            // Called directly, because the saved tutorial was marked completed when it first
            // started, and ForceStart would refuse it.
            RunCurrent(Data.CurrentTutorial);
        }
        else if (Mode == TutorialSelection.All)
        {
            JoinChain();
        }
        else if (MapSelectionToTutorial(Mode) is { } selected)
        {
            ForceStart(selected);
        }
    }

    private void JoinChain()
    {
        RegisterIfNeeded(ETutorialType.Onboarding);
        foreach (var (previous, next) in Chain.Zip(Chain.Skip(1)))
        {
            if (previous.IsCompleted())
            {
                RegisterIfNeeded(next);
            }
        }

        TryRunQueued();

        // The game was closed in the frames between the first two tutorials, and no rule leads from one to the other.
        if (ETutorialType.Onboarding.IsCompleted())
        {
            ForceStart(ETutorialType.Mutations);
        }
    }

    private void RegisterIfNeeded(ETutorialType type)
    {
        if (!type.IsCompleted() && !_startConditions.ContainsKey(type) && type.GetStartConditions() is { } rule)
        {
            rule.ConditionsMet += OnConditionsMet;
            // Stored before the check, which may start the tutorial at once: RunCurrent must then
            // find the rule here to release it.
            _startConditions.Add(type, rule);
            rule.CheckConditions();
        }
    }

    private void OnConditionsMet(ETutorialType type)
    {
        // A tutorial not yet completed keeps its rule while another is running, so a later check
        // can still start it.
        if (type.IsCompleted())
        {
            Release(type);
        }

        ForceStart(type);
    }

    private void Release(ETutorialType type)
    {
        if (_startConditions.Remove(type, out var rule))
        {
            rule.ConditionsMet -= OnConditionsMet;
            rule.Dispose();
        }
    }

    /// <summary>
    /// Checks just the first registered rule in queue order: with Animals and Mutations registered,
    /// only Animals is asked, even if it is not due.
    /// </summary>
    private void TryRunQueued() =>
        Queue.Select(_startConditions.GetValueOrDefault).FirstOrDefault(rule => rule is not null)?.CheckConditions();

    private void RunCurrent(ETutorialType type)
    {
        Release(type);
        _current = type.GetImplementation();
        // Set before the run, because the first step executes inside RunTutorial and may depend on
        // this flag.
        SetOnboardingActive(type == ETutorialType.Onboarding);
        _current?.RunTutorial(() => OnCompleted(type));
    }

    private void OnCompleted(ETutorialType finished)
    {
        MessagesHolder.ShowTutorialText("");
        // Cleared before a follower is brought on, since ForceStart does nothing while this is
        // set.
        _current = null;
        SetOnboardingActive(false);
        Data.ClearProgress();
        if (Mode != TutorialSelection.All)
        {
            return;
        }

        if (FollowerOf(finished) is { } next)
        {
            RegisterIfNeeded(next);
            TutorialCoroutineRunner.Instance.Run(CoForceStartAfterFrames(next, FramesBeforeForcedStart));
        }
        else
        {
            TryRunQueued();
        }
    }

    private IEnumerable<Wait> CoForceStartAfterFrames(ETutorialType type, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            yield return Wait.NextFrame;
        }

        // Does nothing if the follower's own rule started it during the wait, as it then counts as
        // completed.
        ForceStart(type);
    }
}
