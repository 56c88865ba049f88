namespace Tillvale.Content;

/// <summary>The groups of colliders that the game's queries tell apart.</summary>
public static class Layers
{
    public static Layer Default => new(0);

    public static Layer Player => new(1);

    /// <summary>Whatever can carry a card, and nothing else.</summary>
    public static Layer Hud => new(2);

    /// <summary>What reacts to being looked at.</summary>
    public static Layer Interaction => new(3);

    /// <summary>The ground that can be dug.</summary>
    public static Layer Terrain => new(4);

    /// <summary>The loader, which its own cameras look through.</summary>
    public static Layer Vehicle => new(7);
}
