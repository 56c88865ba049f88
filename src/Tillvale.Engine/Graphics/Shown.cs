namespace Tillvale.Engine.Graphics;

/// <summary>A component that takes part in the picture for as long as it is enabled.</summary>
/// <typeparam name="TSelf">The deriving type, which gets a register of its own.</typeparam>
public abstract class Shown<TSelf> : Component
    where TSelf : Shown<TSelf>
{
    private static readonly RunLocal<RunningSet<TSelf>> Register = new(() => new RunningSet<TSelf>());

    internal static RunningSet<TSelf> All => Register.Value;

    /// <summary>The one enabled last, if any.</summary>
    private protected static TSelf? Latest
    {
        get
        {
            TSelf? latest = null;
            foreach (var shown in All)
            {
                latest = shown;
            }

            return latest;
        }
    }

    protected override void OnEnabled() => All.Add((TSelf)this);

    protected override void OnDisabled() => All.Remove((TSelf)this);
}
