namespace Tillvale.Delvepit;

public abstract partial class PlacedObjectRegistry<TSelf, TKind>
{
    /// <summary>Everything that the registry keeps in its file.</summary>
    public sealed record AllItemsData(IReadOnlyList<ItemTypeData> ItemTypes)
    {
        /// <summary>Whether nothing is missing or out of range, as it may be in a file that was damaged.</summary>
        internal bool IsWhole => ItemTypes.All(group => group?.Lamps.All(lamp => lamp?.IsFinite == true) == true);
    }

    /// <summary>The objects of one kind.</summary>
    public sealed record ItemTypeData(TKind ItemType, IReadOnlyList<LampData> Lamps);

    /// <summary>One placed object and its pose in the world.</summary>
    public sealed record LampData(string Id, LampData.Point Position, LampData.Turn Rotation)
    {
        internal bool IsFinite =>
            float.IsFinite(Position.X + Position.Y + Position.Z + Rotation.X + Rotation.Y + Rotation.Z + Rotation.W);

        public readonly record struct Point(float X, float Y, float Z);

        public readonly record struct Turn(float X, float Y, float Z, float W);
    }
}
