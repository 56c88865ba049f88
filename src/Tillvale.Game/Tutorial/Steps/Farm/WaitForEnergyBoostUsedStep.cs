namespace Tillvale.Tutorials;

/// <summary>Waits for growth to be finished early from a card, in a later frame than the step's first.</summary>
public sealed class WaitForEnergyBoostUsedStep : WaitStep
{
    protected override void Begin()
    {
        var startFrame = Clock.Frame;
        Log.Info($"[TUTOR] WaitForEnergyBoostUsedStep.Execute frame={startFrame}");
        Listen(EventBus.EnergyBoostUsed, () =>
        {
            Log.Info($"[TUTOR] WaitForEnergyBoostUsedStep.OnUsed atFrame={Clock.Frame} startFrame={startFrame}");
            FinishIf(Clock.Frame > startFrame);
        });
    }
}
