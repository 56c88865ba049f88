namespace Tillvale.Saves;

/// <summary>
/// A key that every record the game has written holds, so that a record without it has lost it to damage: its default
/// stands in, and the whole record is suspect. A key that a later version adds must go without, since the records of
/// the versions before it lack that key.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class AlwaysStoredAttribute : Attribute;
