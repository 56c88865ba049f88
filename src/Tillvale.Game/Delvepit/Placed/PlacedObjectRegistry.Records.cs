namespace Tillvale.Delvepit;

public abstract partial class PlacedObjectRegistry<TSelf, TKind>
{
    /// <summary>Everything that the registry keeps in its file.</summary>
    public sealed record AllItemsData(IReadOnlyList<ItemTypeData> ItemTypes)
    {
        /// <summary>Whether nothing is missing or out of range, as it may be in a file that was damaged.</summary>
        internal bool IsWhole => ItemTypes.All(group => group?.Lamps.All(lamp => lamp?.IsSound == true) == true);
    }

    /// <summary>The objects of one kind.</summary>
    public sealed record ItemTypeData(TKind ItemType, IReadOnlyList<LampData> Lamps);

    /// <summary>One placed object and its pose in the world.</summary>
    public sealed record LampData(string Id, LampData.Point Position, LampData.Turn Rotation)
    {
        // Far beyond anything that play produces, and well short of what the physics cannot hold.
        private const float FarthestPosition = 100_000;
        private const float LongestRotation = 2;

        internal bool IsSound =>
            new Vector3(Position.X, Position.Y, Position.Z).Length() < FarthestPosition
            && new Quaternion(Rotation.X, Rotation.Y, Rotation.Z, Rotation.W).Length() < LongestRotation;

        public readonly record struct Point(float X, float Y, float Z);

        public readonly record struct Turn(float X, float Y, float Z, float W);
    }
}
