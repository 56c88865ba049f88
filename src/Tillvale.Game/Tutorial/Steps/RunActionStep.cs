namespace Tillvale.Tutorials;

/// <summary>Does something, and goes straight on.</summary>
public class RunActionStep(Action? action) : ITutorialStep
{
    public void Execute(Action onFinish)
    {
        action?.Invoke();
        onFinish();
    }

    public void Dispose() { }
}
