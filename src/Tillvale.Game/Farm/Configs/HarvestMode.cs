namespace Tillvale.Gameplay;

/// <summary>How a plant or an animal yields.</summary>
public enum HarvestMode
{
    /// <summary>The yield is taken and the plant or animal goes with it.</summary>
    RemoveWhole = 0,

    /// <summary>The yield is taken and it grows again from its first stage.</summary>
    KeepAndYield = 1,

    /// <summary>A plant that yields nothing itself, and carries fruit plants that do.</summary>
    Stalk = 2,

    /// <summary>An animal that, once grown, keeps leaving products behind.</summary>
    AnimalLoop = 3,
}
