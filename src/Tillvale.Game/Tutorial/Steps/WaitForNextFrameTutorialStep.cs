namespace Tillvale.Tutorials;

/// <summary>Lets one frame pass.</summary>
public sealed class WaitForNextFrameTutorialStep : WaitStep
{
    protected override void Begin() => FinishAfter(Wait.NextFrame);
}
