/*
 * Flips its state on a click and tells listeners, while SetState changes the state and the two
 * pictured objects without raising the event.
 */
namespace Tillvale.UI;

/// <summary>An on/off switch.</summary>
public class ToggleUI : Component
{
    /// <summary>Raised by a click, and not by <see cref="SetState"/>.</summary>
    public event Action<bool>? StateChanged;

    public required ButtonUI Button { get; init; }

    public required SceneObject ActiveState { get; init; }

    public required SceneObject InactiveState { get; init; }

    public bool State { get; private set; }

    public void SetState(bool state)
    {
        State = state;
        ActiveState.SetActive(state);
        InactiveState.SetActive(!state);
    }

    protected override void OnCreated() => Button.Clicked += Flip;

    private void Flip()
    {
        // Set before the event, so a listener that reads State finds the value it is handed.
        SetState(!State);
        StateChanged?.Invoke(State);
    }
}
