namespace Tillvale.Gameplay;

/// <summary>The phase of an animal's life. The values are saved.</summary>
public enum AnimalGrowType
{
    Growing = 0,
    MakingProduct = 1,
}
