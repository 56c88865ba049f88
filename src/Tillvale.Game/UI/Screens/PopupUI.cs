namespace Tillvale.UI.Screens;

/// <summary>A screen with buttons that close it.</summary>
public abstract class PopupUI : ScreenUI, IClosable
{
    public IReadOnlyList<ButtonUI> CloseButtons { get; init; } = [];

    // One still on its way in takes Escape, and ignores it, so that a press meant for it closes nothing beneath.
    public bool CanClose => CloseButtons.Count > 0 && !IsHiding;

    public override void Show()
    {
        base.Show();
        CloseButtons.ForEach(button => button.Clicked += Hide);
    }

    public void Close()
    {
        foreach (var button in CloseButtons)
        {
            if (IsShown && button.TryClick())
            {
                break;
            }
        }
    }
}
