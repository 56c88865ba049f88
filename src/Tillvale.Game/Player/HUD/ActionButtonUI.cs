namespace Tillvale.Gameplay;

/// <summary>Makes any button harvest the nearest ripe thing.</summary>
public sealed class ActionButtonUI : Component
{
    public required ButtonUI Button { get; init; }

    protected override void OnCreated() => Button.Clicked += Harvest;

    protected override void OnDestroyed() => Button.Clicked -= Harvest;

    private static void Harvest() => HUDController.Instance?.OnHarvestPressed();
}
