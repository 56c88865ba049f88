namespace Tillvale.Content;

/// <summary>A spot and a heading. A prop put there shows its front to someone who looks along the heading.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0)
{
    public Place(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Quaternion Rotation => Rotations.Euler(0, Yaw);

    /// <summary>The level direction of a heading.</summary>
    public static Vector3 Direction(float heading) => Rotations.Euler(0, heading).Rotate(Vector3.Forward);

    /// <summary>The place halfway from a point on its left to one on its right, and their distance.</summary>
    public static (Place Middle, float Length) Between(Vector3 left, Vector3 right) => (
        new Place((left + right) / 2, float.RadiansToDegrees(MathF.Atan2(left.Z - right.Z, right.X - left.X))),
        Vector3.Distance(left, right));

    /// <summary>The place some metres to the right and ahead, turned further by some degrees.</summary>
    public Place Offset(float right, float ahead, float turn = 0, float up = 0) =>
        new(Position + Rotation.Rotate(new Vector3(right, up, ahead)), Yaw + turn);

    /// <summary>An empty object that stands here.</summary>
    public SceneObject Mark(string name) => new SceneObject(name).At(Position).Turned(yaw: Yaw);
}
