namespace Tillvale.Delvepit;

/// <summary>Shows a text while the middle of the view rests on ground that is within reach.</summary>
public sealed class GroundTextScript : Component
{
    public ScreenCenterDigScript? DiggerManager { get; init; }

    public required Label GroundText { get; init; }

    public float MaxDistanceToDig { get; init; } = 10;

    public required LayerMask LayerMask { get; init; }

    public required Camera Cam { get; init; }

    protected override void OnPhysicsStep() =>
        GroundText.Owner.SetActive(Probe.Ray(Cam.CenterRay, MaxDistanceToDig, LayerMask, out _));
}
