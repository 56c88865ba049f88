/*
 * Compares the total held across the stacks of one item with the required count, and logs that
 * total at the start and at each check.
 */
namespace Tillvale.Tutorials;

/// <summary>Waits until enough of an item is held, counting what was there already.</summary>
public sealed class WaitForInventoryItemCountStep(int itemId, int required) : InventoryStep
{
    private int Held => TutorialQuery.CountHeld(itemId);

    protected override void Begin()
    {
        Trace($"Execute id={itemId} req={required} cur={Held}");
        // Runs on disposal too, so this entry alone does not show that the count was reached.
        WhenOver(() => Trace($"Complete id={itemId}"));
        base.Begin();
    }

    protected override bool IsMet(InventoryController inventory)
    {
        Trace($"InventoryChanged id={itemId} cur={Held} req={required}");
        return Held >= required;
    }

    private static void Trace(string text) =>
        Log.Info($"[TUTOR] WaitForInventoryItemCountStep.{text} frame={Clock.Frame}");
}
