namespace Tillvale.Gameplay;

/// <summary>The beds and pens that are open from the first start.</summary>
public sealed record FarmStuffParameters : ParametersAsset<FarmStuffParameters>
{
    public IReadOnlyList<Bed.BedType> BedsActivateInitially { get; init; } = [];

    public IReadOnlyList<Pen.PenType> PenssActivateInitially { get; init; } = [];
}
