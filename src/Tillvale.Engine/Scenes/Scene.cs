namespace Tillvale.Engine;

/// <summary>A loaded tree of objects.</summary>
/// <param name="LoadedAt">The game time of its loading.</param>
public sealed record Scene(string Path, SceneObject Root, double LoadedAt);
