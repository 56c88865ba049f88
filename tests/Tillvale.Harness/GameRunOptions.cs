namespace Tillvale.Harness;

/// <summary>The circumstances of a <see cref="GameRun"/>.</summary>
public sealed record GameRunOptions
{
    public int Seed { get; init; } = 1;

    public float FrameRate { get; init; } = 30;

    /// <summary>The window, in pixels.</summary>
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Runs before every launch, once the run has begun: the moment to replace parameters or to listen.</summary>
    public Action? BeforeLaunch { get; init; }
}
