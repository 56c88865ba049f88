namespace Tillvale.Delvepit;

/// <summary>Turns the sorting screen's two blades against each other.</summary>
public sealed class GrizzlyScreenBladesRotation : Component
{
    private float _curZRotation;

    public required Transform LeftBlade { get; init; }

    public required Transform RightBlade { get; init; }

    /// <summary>In degrees per physics step.</summary>
    public float RotationSpeed { get; init; } = 5;

    protected override void OnPhysicsStep()
    {
        _curZRotation = (_curZRotation + RotationSpeed) % 360;
        LeftBlade.LocalRotation = Rotations.About(Vector3.Forward, _curZRotation);
        RightBlade.LocalRotation = Rotations.About(Vector3.Forward, -_curZRotation);
    }
}
