namespace Tillvale.Delvepit;

/// <summary>The sorting screen: every piece of soil that falls into its intake is delivered to the orders.</summary>
public sealed class GrizzlyScreenScript : Component, IGizmoSource
{
    private readonly Collider[] _found = new Collider[32];

    public Vector3 BoxSize { get; init; } = Vector3.One;

    /// <summary>From the screen to the centre of its intake, along the world's axes.</summary>
    public Vector3 BoxPosition { get; init; } = Vector3.One;

    public required LayerMask LayerMask { get; init; }

    public float CheckInterval { get; init; } = 0.1f;

    private Vector3 Intake => Transform.Position + BoxPosition;

    public void DrawGizmos() => Gizmos.WireBox(Intake, BoxSize, Transform.Rotation, new Color(1, 0, 0));

    protected override void OnStart() => StartRoutine(Routine.Every(CheckInterval, TakePieces));

    private void TakePieces()
    {
        var count = Probe.Box(Intake, BoxSize / 2, Transform.Rotation, LayerMask, _found);
        foreach (var collider in _found.AsSpan(0, count))
        {
            if (collider.Find<DugOutSoilPieceScript>() is { IsSoilPartActive: true } piece)
            {
                Log.Info($"New Soil Piece Received: {piece.SoilOreType}");
                Global.DelvepitManager.OnSoilRecieved(piece.SoilOreType, 1);
                piece.DestroyObj();
            }
        }
    }
}
