namespace Tillvale.UI;

/// <summary>The dot that says a tab has something new.</summary>
public sealed class AlertPrefabUI : Component
{
    public required SceneObject Dot { get; init; }

    public void Show(bool isShown) => Dot.SetActive(isShown);
}
