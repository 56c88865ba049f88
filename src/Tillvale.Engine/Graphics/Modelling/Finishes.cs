namespace Tillvale.Engine.Graphics;

/// <summary>A face about to be painted, in the space of the scope that paints it.</summary>
public readonly record struct Face(Vector3 Center, Vector3 Normal, Color Color);

/// <summary>Scopes that colour what is drawn in them, or hand it to the wind.</summary>
public static class Finishes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A scope whose colours are exchanged for others.</summary>
        public MeshBuilder Recoloured(Func<Color, Color> recolour) =>
            mesh.Changing(corner => corner with { Color = recolour(corner.Color) });

        /// <summary>A scope in which a function chooses each face's colour: for stripes, patches and strata.</summary>
        public MeshBuilder Painted(Func<Face, Color> paint) => mesh.Through(corners =>
        {
            var sum = Vector3.Zero;
            foreach (var corner in corners)
            {
                sum += corner.Position;
            }

            var color = paint(new Face(sum / corners.Length, FlatFaces.NormalOf(corners), corners[0].Color));
            foreach (ref var corner in corners)
            {
                corner = corner with { Color = color };
            }
        });

        /// <summary>A scope whose faces take a colour where their centres lie between two heights.</summary>
        public MeshBuilder Banded(Color color, float fromHeight, float toHeight) =>
            mesh.Painted(face => face.Center.Y > fromHeight && face.Center.Y < toHeight ? color : face.Color);

        /// <summary>A scope whose faces are each lighter or darker by up to a fraction.</summary>
        public MeshBuilder Mottled(float amount) =>
            mesh.Painted(face => face.Color.Shaded(1 + amount * Scatter.At(face.Center)));

        /// <summary>A scope whose colours give way to another between two heights.</summary>
        public MeshBuilder Fading(Color color, float fromHeight, float toHeight) => mesh.Changing(corner => corner with
        {
            Color = Color.Lerp(corner.Color, color, Blend.Fraction(fromHeight, toHeight, corner.Position.Y)),
        });

        /// <summary>A scope that the wind moves by so many metres for each metre above its origin.</summary>
        public MeshBuilder Swaying(float amount) =>
            mesh.Changing(corner => corner with { Sway = corner.Sway + amount * MathF.Max(corner.Position.Y, 0) });
    }
}
