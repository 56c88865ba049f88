using System.Text.Json.Serialization;

namespace Tillvale.Gameplay;

public sealed partial class FarmStuffData
{
    /// <summary>A saved crop, stalk fruit or animal product.</summary>
    public sealed class PlantData
    {
        [KnownItem]
        public int ID { get; set; }

        public SerializableVector3 Position { get; set; } = SerializableVector3.Zero;

        public SerializableQuaternion Rotation { get; set; } = SerializableQuaternion.Identity;

        public float ElapsedTime { get; set; }

        public bool IsReady { get; set; }

        public int StageIndex { get; set; }

        public Bed.BedType PlotType { get; set; }

        /// <summary>The time of the save less the growth so far.</summary>
        public long PlantedTimestamp { get; set; }

        public MutationType MutationType { get; set; }

        [PlausibleSize]
        public float Size { get; set; } = 1;

        public List<PlantData> Fruits { get; set; } = [];
    }

    /// <summary>A saved animal with its uncollected products.</summary>
    public sealed class AnimalData
    {
        [KnownItem]
        public int ID { get; set; }

        public SerializableVector3 Position { get; set; } = SerializableVector3.Zero;

        public SerializableQuaternion Rotation { get; set; } = SerializableQuaternion.Identity;

        public float ElapsedTime { get; set; }

        public bool IsReady { get; set; }

        public int StageIndex { get; set; }

        public Pen.PenType PenType { get; set; }

        /// <summary>The time of the save less the time into the current cycle.</summary>
        public long SpawnedTimestamp { get; set; }

        public MutationType MutationType { get; set; }

        [PlausibleSize]
        public float Size { get; set; } = 1;

        public List<PlantData> Products { get; set; } = [];

        public AnimalGrowType AnimalGrowType { get; set; }
    }

    /// <summary>A saved position.</summary>
    public sealed record SerializableVector3(
        [property: JsonPropertyName("x")] float X,
        [property: JsonPropertyName("y")] float Y,
        [property: JsonPropertyName("z")] float Z)
    {
        private const float FarthestFromOwner = 15;

        public static SerializableVector3 Zero { get; } = From(Vector3.Zero);

        public static SerializableVector3 From(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

        public Vector3 ToVector3() => new(X, Y, Z);

        /// <summary>The position, or that of its owner when it lies too far off to belong there.</summary>
        public Vector3 Near(Transform owner) =>
            Vector3.Distance(ToVector3(), owner.Position) <= FarthestFromOwner ? ToVector3() : owner.Position;
    }

    /// <summary>A saved rotation.</summary>
    public sealed record SerializableQuaternion(
        [property: JsonPropertyName("x")] float X,
        [property: JsonPropertyName("y")] float Y,
        [property: JsonPropertyName("z")] float Z,
        [property: JsonPropertyName("w")] float W)
    {
        public static SerializableQuaternion Identity { get; } = From(Quaternion.Identity);

        public static SerializableQuaternion From(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

        /// <summary>The rotation, or none when the four numbers do not make one.</summary>
        public Quaternion ToQuaternion() =>
            new Quaternion(X, Y, Z, W) is var turn && MathF.Abs(turn.Length() - 1) < 0.01f ? turn : Quaternion.Identity;
    }
}
