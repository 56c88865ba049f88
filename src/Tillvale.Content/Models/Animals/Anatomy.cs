namespace Tillvale.Content.Models;

/// <summary>The parts that the animals have in common.</summary>
internal static class Anatomy
{
    public static readonly Color Pink = Color.Hex(0xF7A8A4);

    extension(MeshBuilder mesh)
    {
        /// <summary>A scope that makes a ball of radius 1 plump, between an egg and a box of some half-size.</summary>
        public MeshBuilder Plump(float x, float y, float z) => mesh.Scaled(x, y, z).Warped(point =>
            point * point.Length() / MathF.Cbrt(Vector3.Dot(Vector3.Abs(point), point * point)));

        /// <summary>A plump shape of some half-size, lying along z.</summary>
        public MeshBuilder Lump(float x, float y, float z, Color color, int sides = 8, int bands = 5)
        {
            mesh.Plump(x, y, z).Turned(90, 0).Ball(1, color, sides, bands);
            return mesh;
        }

        /// <summary>A dark, glinting eye that looks along z.</summary>
        public MeshBuilder Eye(float radius)
        {
            var eye = mesh.Scaled(radius, radius * 1.15f, radius).Turned(90, 0);
            eye.Lathe([(1, -0.4f), (0.9f, 0.2f), (0, 0.45f)], Palette.Charcoal, sides: 7, capped: false);
            eye.At(-0.2f, 0.46f, -0.35f).Disc(0.33f, Color.White, sides: 5);
            return mesh;
        }

        /// <summary>An ear that sticks out along x and shows its pink inside to the front.</summary>
        public MeshBuilder Ear(float length, Color color)
        {
            var ear = mesh.Scaled(length).Turned(0, 0, -90);
            ear.Scaled(1, 1, 0.4f).Lathe([(0.12f, 0), (0.36f, 0.55f), (0.12f, 1)], color, sides: 4);
            ear.At(0, 0.55f, 0.108f).Scaled(0.6f, 1, 1).Turned(90, 0).Disc(0.28f, Pink, sides: 6);
            return mesh;
        }

        /// <summary>A leg that hangs from the origin and ends in a hoof.</summary>
        public MeshBuilder HoofedLeg(float length, float radius, Color color, Color hoof)
        {
            var foot = mesh.At(0, -length, 0);
            foot.Lathe([(radius * 0.85f, radius), (radius * 1.2f, length + radius)], color, sides: 6, capped: false);
            foot.Cone(radius * 1.1f, radius, hoof, sides: 6, topRadius: radius * 0.9f);
            return mesh;
        }
    }
}
