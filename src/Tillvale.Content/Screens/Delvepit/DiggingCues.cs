using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>Pulsing rings round the digging screen's controls, each shown in the steps that need it.</summary>
public sealed class DiggingCues
{
    private readonly List<(SceneObject Ring, DiggingStep[] Steps)> _rings = [];

    /// <summary>A ring to put on a round control.</summary>
    public SceneObject Ring(params DiggingStep[] steps)
    {
        var ring = Box().Fill(-5).On(Surface.Ring(Ink.Green, width: 9))
            .With(new UIButtonPulse { PulseScale = 1.06f })
            .Inactive();
        _rings.Add((ring, steps));
        return ring;
    }

    public void Show(DiggingStep step)
    {
        foreach (var (ring, steps) in _rings)
        {
            ring.SetActive(steps.Contains(step));
        }
    }
}
