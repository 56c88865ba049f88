namespace Tillvale.UI.Screens;

/// <summary>Asks whether to go back to the farm. The orders keep their progress either way.</summary>
public sealed class LeaveDelvepitModePopUpUI : PopupUI
{
    public required ButtonUI YesButton { get; init; }

    public required ButtonUI NoButton { get; init; }

    public void OnYesButtonClicked()
    {
        // A second finger may already have been on the button when the first one clicked it.
        if (!IsHiding)
        {
            Hide();
            Global.GameController.LoadGameScene();
        }
    }

    public void OnNoButtonClicked() => Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        YesButton.Clicked += OnYesButtonClicked;
        NoButton.Clicked += OnNoButtonClicked;
    }
}
