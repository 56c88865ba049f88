namespace Tillvale.Delvepit;

/// <summary>Swells and shrinks without end, to draw the eye.</summary>
public sealed class UIButtonPulse : Component
{
    public float PulseScale { get; init; } = 1.2f;

    public float PulseDuration { get; init; } = 0.5f;

    protected override void OnStart() =>
        Transform.ScaleTo(Transform.LocalScale * PulseScale, PulseDuration).Eased(Ease.InOutSine).BackAndForth();
}
