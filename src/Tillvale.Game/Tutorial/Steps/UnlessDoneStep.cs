namespace Tillvale.Tutorials;

/// <summary>
/// Another step, passed at once, or as soon as, the player has done another way what that step leads up to: a player
/// who is ahead of the tutorial is not sent back to do it again.
/// </summary>
public sealed class UnlessDoneStep(Func<bool> isDone, ITutorialStep step) : WaitStep
{
    protected override void Begin()
    {
        FinishWhen(isDone);
        if (!IsOver)
        {
            WhenOver(step.Dispose);
            step.Execute(Finish);
        }
    }
}
