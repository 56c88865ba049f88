namespace Tillvale.Delvepit;

/// <summary>What soil is made of. The numbers are stored in the file of poured piles.</summary>
public enum OreType
{
    None,
    Dirt,
    Sand,
    Coal,
    Metal,
    Gold,
}

/// <summary>How each ore shows in the ground.</summary>
public static class OreTypeExtensions
{
    extension(OreType ore)
    {
        /// <summary>The terrain's texture for ground of this ore.</summary>
        public int TextureIndex => ore switch
        {
            OreType.Gold => 1,
            OreType.Coal => 2,
            OreType.Metal => 3,
            _ => 0,
        };
    }
}
