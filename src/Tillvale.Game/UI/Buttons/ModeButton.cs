namespace Tillvale.UI;

/// <summary>A tab: a button with one look while its page is open and another while it is not.</summary>
public sealed class ModeButton : Component
{
    public event Action? Clicked;

    public required ButtonUI Button { get; init; }

    public required SceneObject ActiveState { get; init; }

    public required SceneObject InactiveState { get; init; }

    public void SetActive(bool isActive)
    {
        ActiveState.SetActive(isActive);
        InactiveState.SetActive(!isActive);
    }

    protected override void OnCreated() => Button.Clicked += () => Clicked?.Invoke();
}
