namespace Tillvale.Harness;

/// <summary>How long a person-paced player takes over what the screen shows before acting on it.</summary>
public enum Reader
{
    /// <summary>Takes in a card within the moment it needs to react.</summary>
    Quick,

    /// <summary>Reads every new card, list and popup for some seconds first, as a newcomer does.</summary>
    Slow,
}
