namespace Tillvale;

/// <summary>What the purse holds: money, a currency that only developers grant, and energy to finish growth.</summary>
public enum ECurrencyType
{
    Soft = 0,
    Hard = 1,
    Energy = 2,
}

/// <summary>Where an income came from.</summary>
public enum ECurrencyIncomeSource
{
    undefined = 0,
}

/// <summary>What an expense was for.</summary>
public enum ECurrencyOutcomeSource
{
    undefined = 0,
}
