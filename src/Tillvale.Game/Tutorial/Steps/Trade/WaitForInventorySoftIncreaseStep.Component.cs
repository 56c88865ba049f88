namespace Tillvale;

/// <summary>A component without behaviour, which shares nothing with the tutorial step but its name.</summary>
public sealed class WaitForInventorySoftIncreaseStep : Component;
