namespace Tillvale.UI;

/// <summary>Shows one object while a button is interactable, and another while it is not.</summary>
public sealed class ButtonUIStateSwitcher : ButtonStateFollower
{
    public required SceneObject ActiveState { get; init; }

    public required SceneObject InactiveState { get; init; }

    protected override void Apply(bool isInteractable)
    {
        ActiveState.SetActive(isInteractable);
        InactiveState.SetActive(!isInteractable);
    }
}
