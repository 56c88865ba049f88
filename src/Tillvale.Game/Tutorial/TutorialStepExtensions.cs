namespace Tillvale;

/// <summary>The order of the tutorials' milestones.</summary>
public static class TutorialStepExtensions
{
    /// <summary>Finds the milestone after this one. Where there is none, the result is the step itself.</summary>
    public static bool TryGetNext(this EAnalyticsTutorialStep step, out EAnalyticsTutorialStep nextStep)
    {
        var hasNext = Enum.IsDefined(step) && Enum.IsDefined(step + 1);
        nextStep = hasNext ? step + 1 : step;
        return hasNext;
    }
}
