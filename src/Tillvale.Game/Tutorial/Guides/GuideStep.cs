namespace Tillvale.Tutorials;

/// <summary>
/// A step that draws a path line as soon as it has found both ends, and keeps it until the player arrives.
/// </summary>
public abstract class GuideStep(Func<Transform?> fromGetter, Func<Transform?> toGetter) : WaitStep
{
    protected sealed override void Begin() => Run(Lead());

    protected abstract bool HasArrived(Transform from, Transform to);

    private IEnumerable<Wait> Lead()
    {
        Transform? from, to;
        do
        {
            (from, to) = (fromGetter(), toGetter());
            yield return Wait.NextFrame;
        }
        while (from is null || to is null);

        WhenOver(TutorialPathGuide.Create(from, to).Owner.Destroy);
        FinishWhen(() => HasArrived(from, to));
    }
}
