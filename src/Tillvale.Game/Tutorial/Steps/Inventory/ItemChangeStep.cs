namespace Tillvale.Tutorials;

/// <summary>A step that compares the units held of an item with those held when it began.</summary>
public abstract class ItemChangeStep(int itemId) : InventoryStep
{
    private int _baseline;

    protected int Gain => TutorialQuery.CountHeld(itemId) - _baseline;

    protected sealed override void Begin()
    {
        _baseline = TutorialQuery.CountHeld(itemId);
        base.Begin();
    }
}
