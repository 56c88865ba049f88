namespace Tillvale.Engine;

/// <summary>What a host gives a run.</summary>
public sealed record RunOptions
{
    /// <summary>Where saves are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Everything the game has authored.</summary>
    public required ResourceCatalog Resources { get; init; }

    /// <summary>
    /// Called, on whichever thread was writing, when a save found its folder gone and made it again; a host that
    /// claims the data folder claims it again.
    /// </summary>
    public Action? FolderMadeAgain { get; init; }

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The source of <see cref="Dice"/>; a seeded one makes the run repeatable.</summary>
    public Random Random { get; init; } = new();
}
