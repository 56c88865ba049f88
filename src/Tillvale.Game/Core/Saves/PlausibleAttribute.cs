namespace Tillvale.Saves;

/// <summary>
/// The range of a stored number. A value outside it can only come from damage, and is read as if it were absent.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal class PlausibleAttribute(double least, double most) : Attribute
{
    public virtual bool Allows(double value) => value >= least && value <= most;
}

/// <summary>A number of items, small enough for their price to be counted.</summary>
internal sealed class PlausibleCountAttribute() : PlausibleAttribute(0, 99_999);

/// <summary>The size of a crop or an animal, of which 1 is the usual.</summary>
internal sealed class PlausibleSizeAttribute() : PlausibleAttribute(0.001, 20);

/// <summary>The start of a wait, which would never end if it lay far in the future.</summary>
internal sealed class PlausibleMomentAttribute() : PlausibleAttribute(0, long.MaxValue)
{
    private const long Year = 365 * TimeSpan.SecondsPerDay;

    public override bool Allows(double value) => base.Allows(value) && value <= TimeManager.CurrentTime + Year;
}

/// <summary>An item's id, which names an item of the catalogue, or none at 0.</summary>
internal sealed class KnownItemAttribute() : PlausibleAttribute(0, int.MaxValue)
{
    public override bool Allows(double value) => value == 0 || Global.InventoryBank.GetItem((int)value) is not null;
}

/// <summary>
/// A name that may name nothing here and is kept all the same, since its reader already passes over what it does not
/// know and no default could stand for it. A later version may know it, so it is no damage: were it taken for damage,
/// the record that holds it would be found damaged again at every start.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class KeptWhenUnknownAttribute : Attribute;
