namespace Tillvale.Engine.Maths;

/// <summary>Matrices that place a model in the world.</summary>
internal static class Poses
{
    /// <summary>The pose that takes the model's axes and origin to the given ones.</summary>
    public static Matrix4x4 FromAxes(Vector3 right, Vector3 up, Vector3 forward, Vector3 origin) =>
        Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), new Vector4(origin, 1));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };
}
