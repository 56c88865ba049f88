namespace Tillvale.Delvepit;

/// <summary>
/// Drops the bucket's soil a piece at a time while it is tipped, and faster the further it is tipped.
/// </summary>
public sealed class BucketSoilSpawnerManager : Component
{
    private const float IdleInterval = 0.5f;
    private const float Impulse = 2;

    // In degrees of the bucket's pitch. The pace is measured from a little before the soil begins to slide.
    private const float SlowestPitch = 10;
    private const float SlidingPitch = 20;
    private const float SteepestPitch = 90;

    private Routine? _spawnRoutine;

    public required Template<DugOutSoilPieceScript> ObjectToSpawn { get; init; }

    public required IReadOnlyList<Transform> SpawnPositions { get; init; }

    /// <summary>The bucket, whose pitch is read.</summary>
    public required Transform TargetTransform { get; init; }

    public float MinSpawnInterval { get; init; } = 1;

    public float MaxSpawnInterval { get; init; } = 5;

    public required Transform PoofSpawnPoint { get; init; }

    public required Template<ParticleEmitter> DirtPoof { get; init; }

    public required BucketTerrainDiggerScript BucketTerrainDigger { get; init; }

    protected override void OnStart() => _spawnRoutine = StartRoutine(SpawnPieces());

    protected override void OnDisabled() => _spawnRoutine?.Stop();

    private IEnumerable<Wait> SpawnPieces()
    {
        while (true)
        {
            var pitch = Rotations.Delta(0, TargetTransform.Rotation.ToEuler().X);
            if (pitch is >= SlidingPitch and <= SteepestPitch
                && DirtFilnessManagerScript.Instance is { CurFillness: > 0 } fill
                && !IsDigging)
            {
                Drop(fill.MinusVolumeToTheBucket(1));
                var tilt = Blend.Fraction(SlowestPitch, SteepestPitch, pitch);
                yield return Wait.Seconds(float.Lerp(MaxSpawnInterval, MinSpawnInterval, tilt));
            }
            else
            {
                yield return Wait.Seconds(IdleInterval);
            }
        }
    }

    // The soil stays put only while the bucket cuts, or the loader would pour out what it digs. A bucket that rests its
    // lip on the ground while it is tipped still empties: else it kept the last of a load at the hopper for good.
    private bool IsDigging =>
        BucketTerrainDigger.IsTerrainInBucketZone && BucketTerrainDigger.VehicleController.IsMovingForward;

    private void Drop(OreType ore)
    {
        var point = SpawnPositions.GetRandom()!;
        var piece = ObjectToSpawn.Instantiate(point.Position, point.Rotation);
        piece.SetUpSoilPiece(ore);

        var push = point.LocalRotation.Rotate(Vector3.Forward) * Impulse;
        piece.Find<RigidBody>()?.AddImpulse(piece.Transform.Rotation.Rotate(push));
        DirtPoof.PuffAt(PoofSpawnPoint);
    }
}
