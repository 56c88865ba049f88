namespace Tillvale.SellSystem;

/// <summary>The market's saved record. The market remembers nothing, so it is stored as an empty object.</summary>
public sealed class SellSystemData;
