namespace Tillvale.Delvepit;

/// <summary>Shows a badge on the orders button while a reward waits to be collected.</summary>
public sealed class OrdersPanelButtonScript : Component
{
    private const float CheckInterval = 0.5f;

    public required SceneObject Indicator { get; init; }

    protected override void OnStart() => StartRoutine(Routine.Every(CheckInterval, ShowBadge));

    private void ShowBadge() => Indicator.SetActive(OrdersPanelScript.Instance is { IsAnyOrderCompleted: true });
}
