namespace Tillvale.Debugging;

/// <summary>A switch of the developers' tools, which starts off.</summary>
public sealed class DebugToggleButton : ToggleUI
{
    public event Action? ValueChanged;

    public bool IsActive => State;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetState(IsActive);
        StateChanged += _ => ValueChanged?.Invoke();
    }
}
