namespace Tillvale.Tutorials;

/// <summary>A step that looks at the farm whenever it changes.</summary>
public abstract class FarmStep : WaitStep
{
    protected sealed override void Begin() => Follow(TutorialQuery.GetRestoredFarm, farm =>
    {
        void Test() => FinishIf(IsMet(farm));

        farm.FarmChanged += Test;
        WhenOver(() => farm.FarmChanged -= Test);
        OnFarmFound(farm);
    });

    protected virtual void OnFarmFound(FarmStuffManager farm) => FinishIf(IsMet(farm));

    protected abstract bool IsMet(FarmStuffManager farm);
}
