namespace Tillvale.Delvepit;

/// <summary>The keys that work the loader.</summary>
public sealed record LoaderParameters : ParametersAsset<LoaderParameters>
{
    public required VehicleKeys VehicleKeys { get; init; }

    public required ArmKeys ArmKeys { get; init; }
}
