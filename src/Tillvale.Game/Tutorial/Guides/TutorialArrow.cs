namespace Tillvale;

/// <summary>Marks the arrow of a highlighted control. It points up at the control, unless it is flipped.</summary>
public sealed class TutorialArrow : Component;
