namespace Tillvale.Ads;

/// <summary>Tells the player what the videos and the analytics do, and waits for an answer.</summary>
public sealed class ConsentPopupUI : PopupUI;
