namespace Tillvale.Engine;

/// <summary>Time, in seconds. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Clock
{
    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    // After a stall the world moves on by this much and no more, so nothing jumps through a wall.
    private const float LongestGameFrame = 0.25f;

    private static readonly RunLocal<State> Now = new(() => new State { Scale = 1, TargetFrameRate = 60 });

    /// <summary>The game time this frame stands for.</summary>
    public static float Delta => Now.Value.Delta;

    /// <summary>The real time since the last frame.</summary>
    public static float RealDelta => Now.Value.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static double Time => Now.Value.Time;

    /// <summary>Real time since the run began.</summary>
    public static double RealTime => Now.Value.RealTime;

    /// <summary>The number of frames begun.</summary>
    public static long Frame => Now.Value.Frame;

    /// <summary>Seconds of game time to a real second; 0 pauses the game.</summary>
    public static ref float Scale => ref Now.Value.Scale;

    /// <summary>The frames a second that the host should not exceed.</summary>
    public static ref int TargetFrameRate => ref Now.Value.TargetFrameRate;

    /// <summary>How far the frame lies between the last physics step (0) and the next (1).</summary>
    public static float PhysicsBlend => (float)(Now.Value.Unstepped / PhysicsStep);

    /// <summary>The date and time of day where the player is.</summary>
    public static DateTime LocalNow => Run.Options.WallClock.GetLocalNow().DateTime;

    internal static void BeginFrame(float realDelta)
    {
        ref var now = ref Now.Value;
        now.Frame++;
        now.RealDelta = realDelta;
        now.RealTime += realDelta;
        now.Delta = MathF.Min(realDelta, LongestGameFrame) * now.Scale;
        now.Time += now.Delta;
        now.Unstepped += now.Delta;
    }

    internal static bool TakePhysicsStep()
    {
        ref var unstepped = ref Now.Value.Unstepped;
        if (unstepped < PhysicsStep)
        {
            return false;
        }

        unstepped -= PhysicsStep;
        return true;
    }

    private struct State
    {
        public float Delta;
        public float RealDelta;
        public double Time;
        public double RealTime;
        public double Unstepped;
        public long Frame;
        public float Scale;
        public int TargetFrameRate;
    }
}
