namespace Tillvale.Content;

/// <summary>What the loader's driver should do next to fill the current order.</summary>
public enum DiggingStep
{
    DriveToOre,
    Lower,
    Dig,
    Raise,
    DriveToScreen,
    Tip,

    /// <summary>The bucket is down, and would fill with the wrong soil on the way to the ore.</summary>
    LiftClear,

    /// <summary>The bucket is full of soil that the order has no use for.</summary>
    Discard,

    Collect,
}
