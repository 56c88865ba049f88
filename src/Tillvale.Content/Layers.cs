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

    /// <summary>The boxes that say which ore the ground above them holds.</summary>
    public static Layer OreArea => new(5);

    /// <summary>Pieces of soil in the air.</summary>
    public static Layer Soil => new(6);

    /// <summary>The loader, which its own cameras look through.</summary>
    public static Layer Vehicle => new(7);

    /// <summary>Finds that lie bare on the ground, which the wheels climb and the bucket digs out.</summary>
    public static Layer Find => new(8);

    /// <summary>Stones and tufts strewn on the ground, which the loader's tyres crush.</summary>
    public static Layer Litter => new(9);

    /// <summary>What the farmer bumps into at an animal, which the hands reach past to the ground and the beds behind it.</summary>
    public static Layer Herd => new(10);
}
