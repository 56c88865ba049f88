namespace Tillvale.Tutorials;

/// <summary>A step that waits for something. It finishes once, and whatever it set up is undone when it does.</summary>
public abstract class WaitStep : ITutorialStep
{
    private readonly Stack<Action> _undoings = [];
    private Action? _onFinish;

    /// <summary>Whether the step has finished or been disposed.</summary>
    protected bool IsOver { get; private set; }

    public void Execute(Action onFinish)
    {
        _onFinish = onFinish;
        Begin();
    }

    public void Dispose()
    {
        IsOver = true;
        while (_undoings.TryPop(out var undo))
        {
            undo();
        }
    }

    protected abstract void Begin();

    protected void Finish()
    {
        if (!IsOver)
        {
            Dispose();
            _onFinish?.Invoke();
        }
    }

    protected void FinishIf(bool isMet)
    {
        if (isMet)
        {
            Finish();
        }
    }

    /// <summary>Tests a condition now, and then every frame.</summary>
    protected void FinishWhen(Func<bool> condition) => FinishAfter(Wait.Until(condition));

    protected void FinishAfter(Wait wait) => Run(Routine.After(wait, Finish));

    /// <summary>Leaves something to be done when the step is over, which it may be already.</summary>
    protected void WhenOver(Action undo)
    {
        _undoings.Push(undo);
        if (IsOver)
        {
            Dispose();
        }
    }

    /// <summary>
    /// Keeps a card that the player opens from ending by time, for a step that asks them to tap something and then
    /// press on its card.
    /// </summary>
    protected void KeepCardsUp()
    {
        HUDController.SuppressAutoHide++;
        WhenOver(static () => HUDController.SuppressAutoHide = Math.Max(HUDController.SuppressAutoHide - 1, 0));
    }

    protected void Listen<TListener>(RunEvent<TListener> source, TListener listener)
        where TListener : Delegate
    {
        source.Add(listener);
        WhenOver(() => source.Remove(listener));
    }

    protected void Run(IEnumerable<Wait> routine) => WhenOver(TutorialCoroutineRunner.Instance.Run(routine).Stop);

    /// <summary>
    /// Attaches to a part of the farm once it is there, and to its successor whenever the farm is reloaded.
    /// </summary>
    protected void Follow<T>(Func<T?> find, Action<T> attach)
        where T : Component
    {
        Run(Attend());

        IEnumerable<Wait> Attend()
        {
            for (var attached = default(T); ;)
            {
                if (!attached.IsAlive() && find() is { } found)
                {
                    attach(attached = found);
                }

                yield return Wait.NextFrame;
            }
        }
    }
}
