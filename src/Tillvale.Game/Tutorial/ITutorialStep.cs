namespace Tillvale.Tutorials;

/// <summary>One step of a tutorial. An object serves a single run of it.</summary>
public interface ITutorialStep
{
    /// <summary>Begins the step, which calls back when it is done: at once, if it has nothing to wait for.</summary>
    void Execute(Action onFinish);

    /// <summary>Takes away what the step put up or subscribed to. Called only after the step has finished.</summary>
    void Dispose();
}
