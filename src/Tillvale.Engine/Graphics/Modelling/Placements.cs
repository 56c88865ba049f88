namespace Tillvale.Engine.Graphics;

/// <summary>Scopes that move, repeat or bend what is drawn in them, each in the space of the last.</summary>
public static class Placements
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A scope with its origin at a point.</summary>
        public MeshBuilder At(float x, float y, float z) => mesh.At(new Vector3(x, y, z));

        /// <summary>A scope with its origin at a point.</summary>
        public MeshBuilder At(Vector3 position) => mesh.Placed(Matrix4x4.CreateTranslation(position));

        /// <summary>A scope turned by degrees: a pitch of 90 lays y along z, a roll of −90 lays it along x.</summary>
        public MeshBuilder Turned(float pitch, float yaw, float roll = 0) =>
            mesh.Turned(Rotations.Euler(pitch, yaw, roll));

        /// <summary>A turned scope.</summary>
        public MeshBuilder Turned(Quaternion rotation) => mesh.Placed(Matrix4x4.CreateFromQuaternion(rotation));

        /// <summary>A scope whose z points in a direction.</summary>
        public MeshBuilder Facing(Vector3 forward) => mesh.Turned(Rotations.Facing(forward));

        /// <summary>A larger or smaller scope.</summary>
        public MeshBuilder Scaled(float scale) => mesh.Scaled(scale, scale, scale);

        /// <summary>A stretched scope; a negative factor flips it.</summary>
        public MeshBuilder Scaled(float x, float y, float z) => mesh.Placed(Matrix4x4.CreateScale(x, y, z));

        /// <summary>A scope moved by a matrix.</summary>
        public MeshBuilder Placed(Matrix4x4 matrix)
        {
            var outer = matrix.GetDeterminant() < 0 ? mesh.InsideOut() : mesh;
            return outer.Warped(point => Vector3.Transform(point, matrix));
        }

        /// <summary>A scope whose every point is moved by a function: to taper, bend or rib a shape.</summary>
        public MeshBuilder Warped(Func<Vector3, Vector3> warp) =>
            mesh.Changing(corner => corner with { Position = warp(corner.Position) });

        /// <summary>A scope whose points are each pushed up to a distance along every axis.</summary>
        public MeshBuilder Roughened(float distance, int seed = 0) => mesh.Warped(point => point + distance
            * new Vector3(Scatter.At(point, seed), Scatter.At(point, seed + 101), Scatter.At(point, seed + 202)));

        /// <summary>A scope that draws everything on both the right and the left.</summary>
        public MeshBuilder Mirrored() => mesh.Repeating(mesh, mesh.Scaled(-1, 1, 1));

        /// <summary>A scope that draws everything at both the front and the back.</summary>
        public MeshBuilder MirroredFrontToBack() => mesh.Repeating(mesh, mesh.Scaled(1, 1, -1));

        /// <summary>A scope that draws everything at a point, and mirrored at the other three corners.</summary>
        public MeshBuilder AtCorners(float x, float y, float z) => mesh.Mirrored().MirroredFrontToBack().At(x, y, z);

        /// <summary>A scope that draws everything several times, evenly turned about y.</summary>
        public MeshBuilder Around(int count) => mesh.Repeated(count, (copy, i) => copy.Turned(0, 360f * i / count));

        /// <summary>A scope that draws everything several times, a step apart, in a centred row.</summary>
        public MeshBuilder Row(int count, Vector3 step) =>
            mesh.Repeated(count, (copy, i) => copy.At(step * (i - (count - 1) / 2f)));

        /// <summary>A scope that draws everything several times, each copy placed by its number.</summary>
        public MeshBuilder Repeated(int count, Func<MeshBuilder, int, MeshBuilder> place) =>
            mesh.Repeating([.. Enumerable.Range(0, count).Select(i => place(mesh, i))]);

        /// <summary>A scope whose faces look the other way.</summary>
        public MeshBuilder InsideOut() => mesh.Through(corners => corners[1..].Reverse());

        /// <summary>A scope whose faces are seen from both sides.</summary>
        public MeshBuilder TwoSided() => mesh.Repeating(mesh, mesh.InsideOut());
    }
}
