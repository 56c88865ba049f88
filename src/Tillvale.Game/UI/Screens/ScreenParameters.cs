namespace Tillvale.UI.Screens;

/// <summary>What a caller hands to a screen as it opens it.</summary>
public abstract record ScreenParameters;
