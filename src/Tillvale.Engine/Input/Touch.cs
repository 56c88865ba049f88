namespace Tillvale.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away rather than lifted: it must not count as a tap.</summary>
    Canceled,
}

/// <summary>A finger on the screen, in pixels from the lower left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position)
{
    /// <summary>Whether the finger is still down.</summary>
    public bool IsPressed => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
