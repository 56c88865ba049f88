namespace Tillvale.Tutorials;

/// <summary>A step that looks at the inventory as soon as it can, and then whenever it changes.</summary>
public abstract class InventoryStep : WaitStep
{
    protected override void Begin() => Follow(TutorialQuery.GetStartedInventory, inventory =>
    {
        void Test() => FinishIf(IsMet(inventory));

        inventory.InventoryChanged += Test;
        WhenOver(() => inventory.InventoryChanged -= Test);
        Test();
    });

    protected abstract bool IsMet(InventoryController inventory);
}
