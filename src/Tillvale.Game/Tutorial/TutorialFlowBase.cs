namespace Tillvale.Tutorials;

/// <summary>A tutorial: steps that run one after the other, with the place saved before each.</summary>
public abstract class TutorialFlowBase
{
    private Action? _completionCallback;
    private int _stepToken;

    public abstract ETutorialType TutorialType { get; }

    /// <summary>New steps on every read, none of which has run.</summary>
    public ITutorialStep[] Steps => [.. Script.Select(line => line.Step)];

    /// <summary>
    /// The steps in order, each with the milestone that finishing it reaches. Their indexes are saved.
    /// </summary>
    protected abstract (ITutorialStep Step, EAnalyticsTutorialStep? Milestone)[] Script { get; }

    /// <summary>Whether an earlier run of the game began this tutorial, and may have made its grants.</summary>
    protected bool IsResumed { get; private set; }

    protected static TutorialsParameters Parameters => Global.TutorialsParameters;

    private static TutorialsData Data => Global.SavesManager.TutorialsData;

    public bool TryGetAnalyticsStep(int stepIndex, out EAnalyticsTutorialStep step)
    {
        var milestone = Script.ElementAtOrDefault(stepIndex).Milestone;
        step = milestone.GetValueOrDefault();
        return milestone.HasValue;
    }

    /// <summary>Runs the tutorial from its saved step, or from the first when another's progress is saved.</summary>
    public void RunTutorial(Action? completionCallback)
    {
        _completionCallback = completionCallback;
        Log.Info($"[Tutorials] RunTutorial -> {TutorialType}");
        IsResumed = Data.HasProgressFor(TutorialType);
        var firstStep = IsResumed ? Math.Max(Data.CurrentStepIndex, 0) : 0;

        // In this order, for a tutorial that was saved as completed but not as running would be skipped for good.
        Data.SetProgress(TutorialType, firstStep);
        TutorialType.SetCompleted();
        Resume(firstStep);
        RunNext(firstStep);
    }

    protected static GuideToWorldPointStep WalkTo(Func<Transform?> target, float radius) =>
        new(TutorialQuery.GetPlayerTransform, target, radius);

    /// <summary>Brings back what the steps before this one left behind, and the save does not hold.</summary>
    protected virtual void Resume(int stepIndex) { }

    private void RunNext(int index)
    {
        var steps = Steps;
        if (index >= steps.Length)
        {
            Data.ClearProgress();
            Log.Info($"[Tutorials] CompleteTutorial -> {TutorialType}");
            _completionCallback?.Invoke();
            return;
        }

        var (step, token) = (steps[index], _stepToken);
        Data.SetProgress(TutorialType, index);
        MessagesHolder.ShowTutorialText(Parameters.GetStepText(TutorialType, index));
        Log.Info($"[Tutorials] Step {index + 1}/{steps.Length} -> {step.GetType().Name}");
        step.Execute(() => OnStepFinished(step, index, token));
    }

    private void OnStepFinished(ITutorialStep step, int index, int token)
    {
        if (token != _stepToken)
        {
            return;
        }

        // Spent before anything else runs, since whoever hears of the milestone may make the step call back again.
        _stepToken++;
        if (TryGetAnalyticsStep(index, out var milestone))
        {
            EventBus.TutorialStepCompleted.Raise(milestone);
        }

        step.Dispose();
        RunNext(index + 1);
    }
}
