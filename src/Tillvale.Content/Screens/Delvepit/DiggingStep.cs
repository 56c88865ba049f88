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

    /// <summary>The order is filled, and the player is to collect the pay from the orders panel.</summary>
    Collect,

    /// <summary>The order is filled, and its popup is up, whose button pays and heads home.</summary>
    CollectInPopup,

    /// <summary>The engine has been switched off, so nothing moves.</summary>
    StartEngine,
}
