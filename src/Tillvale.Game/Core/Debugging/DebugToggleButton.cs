namespace Tillvale.Debugging;

/// <summary>A switch of the developers' tools, which starts off.</summary>
public sealed class DebugToggleButton : Component
{
    public event Action? ValueChanged;

    public required ToggleUI Toggle { get; init; }

    public bool IsActive => Toggle.State;

    protected override void OnCreated() => Toggle.StateChanged += _ => ValueChanged?.Invoke();
}
