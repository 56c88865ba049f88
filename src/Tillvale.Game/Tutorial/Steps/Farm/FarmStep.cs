namespace Tillvale.Tutorials;

/// <summary>A step that looks at the farm as soon as it can, and then whenever it changes.</summary>
public abstract class FarmStep : WaitStep
{
    protected sealed override void Begin() => Follow(TutorialQuery.GetRestoredFarm, farm =>
    {
        void Test() => FinishIf(IsMet(farm));

        farm.FarmChanged += Test;
        WhenOver(() => farm.FarmChanged -= Test);
        Test();
    });

    protected abstract bool IsMet(FarmStuffManager farm);
}
