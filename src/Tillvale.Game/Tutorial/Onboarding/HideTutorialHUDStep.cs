/*
 * Destroys the owner of each TutorialHUD under the HUD layer, inactive ones included, when the
 * step runs.
 */
namespace Tillvale.Tutorials;

/// <summary>Takes down every tutorial card.</summary>
public sealed class HideTutorialHUDStep() : RunActionStep(TakeDownCards)
{
    private static void TakeDownCards()
    {
        foreach (var card in Global.UIController.HUDLayer.FindAllInChildren<TutorialHUD>(includeInactive: true))
        {
            card.Owner.Destroy();
        }
    }
}
