namespace Tillvale.Engine;

/// <summary>The parts of a frame, in the order in which <see cref="Run.Step"/> plays them.</summary>
public enum FramePart
{
    /// <summary>Input, pointer events, and the start of whatever is new.</summary>
    Input,
    Physics,
    Frame,

    /// <summary>Routines, then tweens.</summary>
    Routines,
    LateFrame,

    /// <summary>Layout, then drawing.</summary>
    Drawing,

    /// <summary>End-of-frame routines, pending destruction, and the save's backup.</summary>
    Ending,
}
