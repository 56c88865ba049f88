namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Keeps its object facing a point straight above a vehicle. Brought nearer to the vehicle than <see cref="Near"/>, as a
/// camera is by a wall or a low drag, it looks lower, down to <see cref="NearHeight"/> by <see cref="Nearest"/>, so
/// that the whole of the vehicle stays in view rather than sinking out of the picture's foot.
/// </summary>
public sealed class Gaze : Component
{
    public required Transform Vehicle { get; init; }

    public required float Height { get; init; }

    public float Near { get; init; }

    public float Nearest { get; init; }

    public float NearHeight { get; init; }

    protected override void OnLateFrame()
    {
        var (foot, share) = (Vehicle.Position, 1f);
        if (Near > Nearest)
        {
            share = Math.Clamp((Vector3.Distance(Transform.Position, foot) - Nearest) / (Near - Nearest), 0, 1);
        }

        Transform.LookAt(foot + Vector3.Up * float.Lerp(NearHeight, Height, share));
    }
}
