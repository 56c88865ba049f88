namespace Tillvale.Desktop;

/// <summary>Something about this computer keeps the game from running. The message is written for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
