namespace Tillvale;

/// <summary>Which of the developers' tools the game starts with. Players get none of them.</summary>
public sealed record DebugParameters : ParametersAsset<DebugParameters>
{
    public bool IsCheatsEnabled { get; init; }

    public bool IsLoggerEnabled { get; init; }
}
