namespace Tillvale.Gameplay;

/// <summary>Marks the market stand, so that the tutorials can lead the player there.</summary>
public sealed class Market : Component;
