namespace Tillvale.Engine.Maths;

/// <summary>The directions of the world, and what vectors lack.</summary>
public static class Vectors
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector without its height.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;
    }
}
