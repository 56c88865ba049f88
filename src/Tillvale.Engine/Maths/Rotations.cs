namespace Tillvale.Engine.Maths;

/// <summary>Rotations in degrees, in a left-handed space with y up and z forward. In a * b, b turns first.</summary>
public static class Rotations
{
    /// <summary>
    /// Rolls about z, then pitches about x (positive looks down), then yaws about y (positive turns right).
    /// </summary>
    public static Quaternion Euler(float pitch, float yaw, float roll = 0) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>A turn about an axis of length 1.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward direction is the given one.</summary>
    public static Quaternion Facing(Vector3 forward) => Euler(
        float.RadiansToDegrees(MathF.Atan2(-forward.Y, forward.Flat().Length())),
        float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)));

    /// <summary>The shortest way from one heading to another, from −180 to 180.</summary>
    public static float Delta(float fromDegrees, float toDegrees) => Wrap(toDegrees - fromDegrees + 180) - 180;

    extension(Quaternion rotation)
    {
        /// <summary>The vector, turned.</summary>
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch (x), yaw (y) and roll (z), each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

            // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
            var (yaw, roll) = level > 1e-4f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0f);
            var degrees = Vector3.RadiansToDegrees(new Vector3(MathF.Atan2(-m.M32, level), yaw, roll));
            return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
        }

        /// <summary>The degrees between this rotation and another.</summary>
        public float AngleTo(Quaternion other) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)));

        /// <summary>This rotation, turned towards another by no more than the given degrees.</summary>
        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees
                ? target
                : Quaternion.Normalize(Quaternion.Slerp(rotation, target, maxDegrees / angle));
        }
    }

    // The second remainder catches a tiny negative angle, which rounds to exactly 360.
    private static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
