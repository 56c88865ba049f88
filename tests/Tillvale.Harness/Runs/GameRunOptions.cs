namespace Tillvale.Harness;

/// <summary>The circumstances of a <see cref="GameRun"/>.</summary>
public sealed record GameRunOptions
{
    public int Seed { get; init; } = 1;

    public float FrameRate { get; init; } = 30;

    /// <summary>The data folder, in place of a new one.</summary>
    public TempFolder? Folder { get; init; }

    /// <summary>The window, in pixels.</summary>
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Whether the game starts with the cheats, the console and the consent dialog.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>An ad service in place of the local one that players get.</summary>
    public IAdService? Ads { get; init; }

    /// <summary>Runs before every launch, once the run has begun: the moment to listen or replace parameters.</summary>
    public Action? BeforeLaunch { get; init; }
}
