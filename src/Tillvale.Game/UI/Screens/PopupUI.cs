namespace Tillvale.UI.Screens;

/// <summary>A screen with buttons that close it.</summary>
public abstract class PopupUI : ScreenUI
{
    public IReadOnlyList<ButtonUI> CloseButtons { get; init; } = [];

    public override void Show()
    {
        base.Show();
        CloseButtons.ForEach(button => button.Clicked += Hide);
    }
}
