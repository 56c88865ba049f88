namespace Tillvale.UI;

/// <summary>Keeps something in step with whether a button is interactable. It lives and dies with the button.</summary>
public abstract class ButtonStateFollower : Component
{
    public required ButtonUI Button { get; init; }

    protected override void OnCreated()
    {
        Apply(Button.Interactable);
        Button.StateChanged += Apply;
    }

    protected abstract void Apply(bool isInteractable);
}
