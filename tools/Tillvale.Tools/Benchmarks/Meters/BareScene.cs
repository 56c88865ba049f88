using static Tillvale.Content.Kit;

namespace Tillvale.Tools;

/// <summary>
/// The yardstick for the game's pictures: no game, but a fixed load on the same renderer and interface kit, drawn at
/// 1280×720 with its samples and a shadow map redrawn every frame. Its figures change with the machine and the
/// renderer, as the game's do, and the game is measured against it.
/// </summary>
internal sealed class BareScene : IDisposable
{
    // Three hundred draws of about a hundred thousand triangles, all in view: a ground and a field of distinct balls.
    private const int Across = 23;
    private const int Deep = 13;
    private const float Spacing = 1.45f;

    // Forty panels, and sixty labels on them: a busy interface along the top and the bottom of the screen.
    private const int PanelsAbove = 16;
    private const int PanelsBelow = 24;

    private readonly EmptyRun _run = new();
    private readonly List<Transform> _balls = [];

    public BareScene()
    {
        Display.Resize(PixelSize.Standard.ToVector());
        World.Spawn(new SceneObject("View").At(0, 15, -11).Turned(pitch: 42).With(new Camera()));
        World.Spawn(new SceneObject("Ground").With(new MeshRenderer
        {
            Mesh = MeshBuilder.Build(mesh => mesh.Box(80, 0.2f, 80, Color.Hex(0x86B45A))),
            IsStatic = true,
        }).At(0, -0.1f, 10));

        for (var row = 0; row < Deep; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                var color = new Color(0.5f + 0.4f * column / Across, 0.4f + 0.4f * row / Deep, 0.3f);
                var ball = MeshBuilder.Build(mesh => mesh.Ball(0.7f, color, sides: 20, bands: 10));
                var place = new Vector3((column - Across / 2) * Spacing, 0.7f, row * Spacing);
                _balls.Add(World.Spawn(new SceneObject("Ball").At(place).With(new MeshRenderer { Mesh = ball })).Transform);
            }
        }

        var (above, below) = (Enumerable.Range(0, PanelsAbove), Enumerable.Range(PanelsAbove, PanelsBelow));
        World.Spawn(Column(Grid(200, 64, above.Select(Panel)).Wide(), Spacer(), Grid(200, 64, below.Select(Panel)).Wide())
            .Fill(24).With(new UIRoot { ReferenceSize = new(1920, 1080) }));
        _run.Step();
    }

    /// <summary>Plays one frame, in which the balls turn and so must cast their shadows afresh.</summary>
    public void Step(Action draw)
    {
        foreach (var ball in _balls)
        {
            ball.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);
        }

        _run.Run.Step(1f / 30, draw);
    }

    public void Dispose() => _run.Dispose();

    // Every other panel holds a second label: sixty in all.
    private static SceneObject Panel(int number) => Card(number % 2 == 0
        ? [Text($"Seeds {number}", TextStyle.Fine), Text($"×{number * 7}", TextStyle.Note)]
        : [Text($"Seeds {number}", TextStyle.Fine)]);
}
