using Jitter2;

namespace Tillvale.Engine.Physics;

/// <summary>
/// Steps the run's rigid bodies. The solver knows only masses and contacts: shapes stay in the collider tree, where
/// each body finds what it touches.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private static readonly RunLocal<Simulation> OfRun = new(() => new Simulation());

    private Jitter2.World? _solver;
    private ulong _lastId;

    public static Simulation Current => OfRun.Value;

    public RunningSet<RigidBody> Bodies { get; } = new();

    public Jitter2.World Solver => _solver ??= CreateSolver();

    public ulong NextId() => ++_lastId;

    /// <summary>Puts every body where it truly is, for the components that work in physics steps.</summary>
    public void BeginStep() => Show(1);

    public void FinishStep()
    {
        if (Bodies.Count == 0)
        {
            return;
        }

        foreach (var body in Bodies)
        {
            body.BeforeSolving();
        }

        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
        {
            body.AfterSolving();
        }
    }

    /// <summary>Puts every body between its last two poses, so that it glides at any frame rate.</summary>
    public void ShowBetweenSteps() => Show(Clock.PhysicsBlend);

    public void Dispose() => _solver?.Dispose();

    private static Jitter2.World CreateSolver()
    {
        var solver = new Jitter2.World { SolveMode = SolveMode.Deterministic, Gravity = RigidBody.Gravity };

        // A contact takes the greater of its two frictions, and the fixed world leaves the choice to the body.
        solver.NullBody.Friction = 0;
        return solver;
    }

    private void Show(float blend)
    {
        foreach (var body in Bodies)
        {
            body.Show(blend);
        }
    }
}
