namespace Tillvale.UI;

/// <summary>Keeps something in step with whether a button is interactable. It lives and dies with the button.</summary>
public abstract class ButtonStateFollower : Component
{
    public required ButtonUI Button { get; init; }

    /// <summary>Whether the button is shown as one that takes presses.</summary>
    public bool LooksInteractable { get; private set; }

    /// <summary>
    /// Whether the button is also shown as blocked while the tutorial's dimming keeps presses from it. A follower that
    /// says why a button is refused, such as "Can't be bought", would tell the player something untrue.
    /// </summary>
    protected virtual bool ShowsDimming => false;

    protected override void OnCreated()
    {
        Button.StateChanged += _ => Refresh();
        if (ShowsDimming)
        {
            TutorialUIElement.Changed.Add(Refresh);
        }

        Refresh();
    }

    protected override void OnDestroyed() => TutorialUIElement.Changed.Remove(Refresh);

    protected abstract void Apply(bool isInteractable);

    private void Refresh()
    {
        LooksInteractable = Button.Interactable && !(ShowsDimming && TutorialUIElement.Blocks(Button));
        Apply(LooksInteractable);
    }
}
