namespace Tillvale.Engine;

/// <summary>The moments at which a component is called.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quitting,
}
