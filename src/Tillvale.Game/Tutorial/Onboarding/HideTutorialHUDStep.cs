namespace Tillvale.Tutorials;

/// <summary>Takes down every tutorial card.</summary>
public sealed class HideTutorialHUDStep() : RunActionStep(static () =>
    Global.UIController.HUDLayer.FindAllInChildren<TutorialHUD>(includeInactive: true).ForEach(card => card.Owner.Destroy()));
