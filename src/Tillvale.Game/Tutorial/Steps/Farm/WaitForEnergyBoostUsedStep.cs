namespace Tillvale.Tutorials;

/// <summary>
/// Waits for growth to be finished early, on a card or a growth row, in a later frame than the step's first. The
/// player is asked to tap an animal and press on its card, so that card stays up meanwhile.
/// </summary>
public sealed class WaitForEnergyBoostUsedStep : WaitStep
{
    protected override void Begin()
    {
        var startFrame = Clock.Frame;
        KeepCardsUp();
        Log.Info($"[TUTOR] WaitForEnergyBoostUsedStep.Execute frame={startFrame}");
        Listen(EventBus.EnergyBoostUsed, () =>
        {
            Log.Info($"[TUTOR] WaitForEnergyBoostUsedStep.OnUsed atFrame={Clock.Frame} startFrame={startFrame}");
            FinishIf(Clock.Frame > startFrame);
        });
    }
}
