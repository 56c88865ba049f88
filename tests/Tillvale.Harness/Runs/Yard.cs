/*
 * Builds small physics scenes on an EmptyRun. The static helpers spawn into the current World, so
 * a Yard must exist before they are called. Play then steps the run, and Dispose passes on the
 * exception that EmptyRun throws when errors were logged.
 */
namespace Tillvale.Harness;

/// <summary>An empty run with a floor at height zero, for things to stand on and run into.</summary>
public sealed class Yard : IDisposable
{
    private readonly EmptyRun _run = new();

    public Yard(bool hasFloor = true)
    {
        if (hasFloor)
        {
            // One unit thick and centred half a unit down, which puts its top face at zero.
            Block(new(0, -0.5f, 0), new(200, 1, 200));
        }
    }

    public static T Place<T>(T component, Vector3 position)
        where T : Component
    {
        World.Spawn(new SceneObject().At(position).With(component));
        return component;
    }

    public static BoxCollider Block(Vector3 center, Vector3 size, float pitch = 0, float yaw = 0)
    {
        var block = Place(new BoxCollider { Size = size }, center);
        block.Owner.Turned(pitch, yaw);
        return block;
    }

    public static FieldCollider Ground(Func<float, float, float> height) =>
        Place(new FieldCollider { Field = new HeightField(height) }, Vector3.Zero);

    public void Play(float seconds, int frameRate = 60, Action? eachFrame = null)
    {
        // Rounds to whole frames: at 60 a second, 0.01 s gives one frame and 0.005 s none.
        for (var frame = 0; frame < MathF.Round(seconds * frameRate); frame++)
        {
            _run.Step(delta: 1f / frameRate);
            eachFrame?.Invoke();
        }
    }

    public void Dispose() => _run.Dispose();

    private sealed class HeightField(Func<float, float, float> height) : IDistanceField
    {
        public Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(100, 40, 100));

        /// <summary>
        /// Measured vertically, negative below ground: over a height of 2, Y 5 gives 3 and Y 1
        /// gives -1.
        /// </summary>
        public float Distance(Vector3 point) => point.Y - height(point.X, point.Z);
    }
}
