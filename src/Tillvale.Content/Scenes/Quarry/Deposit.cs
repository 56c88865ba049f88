namespace Tillvale.Content;

/// <summary>A mound of one ore that runs down to the bedrock, and the spot where its sign stands.</summary>
public sealed record Deposit(OreType Ore, Vector3 Center, Vector3 Sign)
{
    public const float Radius = 6.8f;
}
