namespace Tillvale.Delvepit;

/// <summary>The shovel's slot among a digger's tools. It takes a click and does nothing with it.</summary>
public sealed class UIShovelSlotScript : Component, IPressListener
{
    public required SceneObject HighlightObj { get; init; }

    public void HighLightSlot(bool isHighlighted) => HighlightObj.SetActive(isHighlighted);
}
