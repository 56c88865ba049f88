namespace Tillvale.Engine.Graphics;

/// <summary>A component that can show a developer the volumes it works with.</summary>
public interface IGizmoSource
{
    /// <summary>Draws with <see cref="Gizmos"/>; called for each picture while they are switched on.</summary>
    void DrawGizmos();
}

/// <summary>Shapes drawn into the world for developers. Nothing is kept or shown until they are switched on.</summary>
public static class Gizmos
{
    private const float LineWidth = 0.025f;
    private const int CircleSides = 24;

    private static readonly RunLocal<Sketch> Current = new(() => new Sketch());

    public static bool IsOn
    {
        get => Current.Value.IsOn;
        set => Current.Value.IsOn = value;
    }

    /// <summary>A filled box along the world's axes.</summary>
    public static void Box(Bounds bounds, Color color) =>
        Add(Poses.At(bounds.Center, Quaternion.Identity, bounds.Size), color, 0);

    /// <summary>The edges of a turned box.</summary>
    public static void WireBox(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                {
                    Line(Corner(corner), Corner(corner | axis), color);
                }
            }
        }

        Vector3 Corner(int bits) =>
            center + rotation.Rotate(size * (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)));
    }

    /// <summary>Three circles around a centre.</summary>
    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        Circle(Vector3.Right, Vector3.Up);
        Circle(Vector3.Up, Vector3.Forward);
        Circle(Vector3.Forward, Vector3.Right);

        void Circle(Vector3 axis, Vector3 spoke)
        {
            var step = Rotations.About(axis, 360f / CircleSides);
            for (var side = 0; side < CircleSides; side++, spoke = step.Rotate(spoke))
            {
                Line(center + spoke * radius, center + step.Rotate(spoke) * radius, color);
            }
        }
    }

    /// <summary>A length of a ray, which stays for some seconds of game time. It may be drawn from anywhere.</summary>
    public static void Ray(Ray ray, float length, Color color, float seconds = 0) =>
        Line(ray.Origin, ray.At(length), color, seconds);

    internal static void AddTo(BatchSet set)
    {
        if (!IsOn)
        {
            return;
        }

        foreach (var source in World.FindAll<IGizmoSource>())
        {
            source.DrawGizmos();
        }

        var boxes = Current.Value.Boxes;
        foreach (var (pose, color, _) in boxes)
        {
            set.Add(Shapes.Cube, pose, color, glow: 1);
        }

        boxes.RemoveAll(box => box.Until <= Clock.Time);
    }

    private static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        var size = new Vector3(LineWidth, LineWidth, Vector3.Distance(from, to));
        Add(Poses.At((from + to) / 2, Rotations.Facing(to - from), size), color, seconds);
    }

    private static void Add(in Matrix4x4 pose, Color color, float seconds)
    {
        if (IsOn)
        {
            Current.Value.Boxes.Add((pose, color, Clock.Time + seconds));
        }
    }

    private sealed class Sketch
    {
        public bool IsOn { get; set; }

        public List<(Matrix4x4 Pose, Color Color, double Until)> Boxes { get; } = [];
    }
}
