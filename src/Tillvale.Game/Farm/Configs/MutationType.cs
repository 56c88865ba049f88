namespace Tillvale.Gameplay;

/// <summary>The variants of a yield. The values are saved; the rules assign only base and golden.</summary>
public enum MutationType
{
    Base = 0,
    Pollinated = 1,
    Frozen = 2,
    Golden = 3,
    Shocked = 4,
    Dawnbound = 5,
}
