namespace Tillvale.UI;

/// <summary>The button that acts on whatever the player is looking at.</summary>
public sealed class InteractButtonUI : Component
{
    /// <summary>What is shown and hidden.</summary>
    public required SceneObject ButtonUI { get; init; }

    public required ButtonUI Button { get; init; }

    public Action? OnClicked { get; set; }

    public void Show(bool isShown) => ButtonUI.SetActive(isShown);

    protected override void OnCreated() => Button.Clicked += () => OnClicked?.Invoke();
}
