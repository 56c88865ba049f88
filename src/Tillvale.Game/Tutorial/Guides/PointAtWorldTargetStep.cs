namespace Tillvale.Tutorials;

/// <summary>Keeps the world pointer on a target until a condition holds. Without a target it is passed over.</summary>
public sealed class PointAtWorldTargetStep(Func<Transform?> targetGetter, Func<bool>? finishCondition) : WaitStep
{
    protected override void Begin()
    {
        if (targetGetter() is { } target)
        {
            WhenOver(TutorialWorldPointer.Create(target).Owner.Destroy);
            FinishWhen(() => finishCondition?.Invoke() ?? true);
        }
        else
        {
            Finish();
        }
    }
}
