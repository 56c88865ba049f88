namespace Tillvale.Content.Models;

/// <summary>The greenery that the crops have in common.</summary>
internal static class Foliage
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A scope that draws all around y, each copy raised by some degrees and a little askew.</summary>
        public MeshBuilder Whorl(int count, float rise, int seed = 0) => mesh.Repeated(count, (copy, i) => copy
            .Turned(-rise + 7 * Scatter.Of(i, seed), 360f * i / count + 50 * seed + 10 * Scatter.Of(i, seed + 1))
            .Scaled(1 + 0.1f * Scatter.Of(i, seed + 2))
            .Recoloured(color => color.Shaded(1 + 0.07f * Scatter.Of(i, seed + 3))));

        /// <summary>A leaf along z with a leaflet to each side, on a stem of some length.</summary>
        public MeshBuilder Trefoil(float stem, float length, float width, Color color)
        {
            mesh.Stem(Vector3.Forward * stem, length / 16, color);
            var tip = mesh.At(0, 0, stem).Turned(35, 0);
            tip.Leaf(length, width, color);
            tip.Mirrored().Turned(5, 72).Leaf(length * 0.85f, width * 0.85f, color);
            return mesh;
        }

        /// <summary>A scope that draws all over a ball of radius 1, down to some height, with y outward.</summary>
        public MeshBuilder OverDome(int count, float lowest) => mesh.Repeated(count, (copy, i) => copy
            .Turned(
                float.RadiansToDegrees(MathF.Acos(float.Lerp(1, lowest, (i + 0.5f) / count))), Scatter.GoldenAngle * i)
            .At(0, 1, 0));

        /// <summary>A ball of radius 1, shingled with leaves whose missing backs its dark heart hides.</summary>
        public MeshBuilder Clump(int leaves, float leafSize, float lowest = -0.3f)
        {
            mesh.Blob(0.98f, Palette.DarkLeaf.Shaded(0.85f), detail: 1, roughness: 0);
            var leaf = mesh.Fading(Palette.LightLeaf, 0.2f, 2).Mottled(0.08f).OverDome(leaves, lowest);
            leaf.Scaled(leafSize).Turned(-16, 20).Mirrored().Polygon(
                [new(0, 0, -0.45f), new(0, 0, 0.6f), new(0.36f, 0.11f, 0.24f), new(0.36f, 0.11f, -0.2f)], Palette.Leaf);
            return mesh;
        }

        /// <summary>A thin, open-ended stem from the origin.</summary>
        public MeshBuilder Stem(Vector3 end, float radius, Color color) =>
            mesh.Sweep([(Vector3.Zero, radius), (end, radius * 0.7f)], color, sides: 3, capped: false);

        /// <summary>The star of sepals on top of a fruit.</summary>
        public MeshBuilder Calyx(float radius, float droop) => mesh.Scaled(radius, droop, radius).Around(5)
            .Polygon([new(0, 0, 0), new(-0.26f, 0, 0.36f), new(0, -1, 1), new(0.26f, 0, 0.36f)], Palette.Leaf);

        /// <summary>A five-petalled flower that faces up.</summary>
        public MeshBuilder Blossom(float radius, Color petals)
        {
            var flower = mesh.Scaled(radius);
            flower.Around(5)
                .Polygon([new(0, 0, 0), new(-0.42f, 0.2f, 0.7f), new(0, 0.2f, 1), new(0.42f, 0.2f, 0.7f)], petals);
            flower.At(0, 0.14f, 0).Disc(0.32f, Palette.Gold, sides: 5);
            return mesh;
        }

        /// <summary>Freshly turned earth, and a scope on top of it for what sprouts there.</summary>
        public MeshBuilder OnMound()
        {
            mesh.Roughened(0.012f).Mottled(0.1f).Lathe(
                [(0.29f, -0.11f), (0.11f, 0.04f), (0, 0.06f)], Palette.Soil.Shaded(0.78f), sides: 7, capped: false);
            return mesh.At(0, 0.04f, 0).Swaying(0.07f).Scaled(1.35f);
        }

        /// <summary>A stem with its first leaves.</summary>
        public MeshBuilder Seedling(float height, int leaves, float length, float width, Color? stem = null)
        {
            mesh.Cone(0.02f, height, stem ?? Palette.LightLeaf, sides: 4, topRadius: 0.013f);
            mesh.At(0, height - 0.01f, 0).Whorl(leaves, rise: 62, seed: 2)
                .Leaf(length, width, Palette.LightLeaf, droop: 70);
            return mesh;
        }
    }
}
