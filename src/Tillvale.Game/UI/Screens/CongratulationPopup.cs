namespace Tillvale.UI.Screens;

/// <summary>Congratulates the player, and asks for nothing but to be closed.</summary>
public sealed class CongratulationPopup : PopupUI;
