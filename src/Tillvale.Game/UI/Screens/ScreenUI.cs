namespace Tillvale.UI.Screens;

/// <summary>
/// A screen is made when it is shown and destroyed when it has hidden, and takes no input on the way.
/// </summary>
public abstract class ScreenUI : Component
{
    private const ScreenClip AnimationShowHash = ScreenClip.Show;
    private const ScreenClip AnimationHideHash = ScreenClip.Hide;

    private readonly SceneObject _raycastsBlocker = new SceneObject("RaycastsBlocker")
        .With(UIRect.Filling(), new Picture { Color = Color.Clear, CatchesPointer = true });

    private ScreenParameters? _parameters;

    /// <summary>The show animation has ended. A screen hidden before then never raises it.</summary>
    public event Action? Shown;

    public event Action? Hiding;

    /// <summary>The hide animation has ended, and the screen is about to be destroyed.</summary>
    public event Action? Hidden;

    public bool IsShown { get; private set; }

    public bool IsHiding { get; private set; }

    /// <summary>Whether the screen stays above those opened after it.</summary>
    public virtual bool BringToFront => false;

    private ScreenAnimator Animator => field ??= Require<ScreenAnimator>();

    public virtual void Show() => Animator.Play(AnimationShowHash);

    public virtual void Hide() => Hide(null);

    public void Hide(Action? onHidden)
    {
        SetEnabled(false);
        Hidden += onHidden;
        IsHiding = true;
        Animator.Play(AnimationHideHash);
        Hiding?.Invoke();
    }

    /// <summary>Lets the pointer reach the screen's controls, or keeps it from them.</summary>
    public void SetEnabled(bool isEnabled) => _raycastsBlocker.SetActive(!isEnabled);

    public void SetParameters(ScreenParameters? parameters) => _parameters = parameters;

    public T? GetParameters<T>()
        where T : ScreenParameters => _parameters as T;

    protected override void OnCreated()
    {
        Animator.ClipEnded += OnClipEnded;
        World.Spawn(_raycastsBlocker, Transform);
    }

    protected virtual void OnScreenShown()
    {
        IsShown = true;
        Shown?.Invoke();
        SetEnabled(!IsHiding);
    }

    protected virtual void OnScreenHidden()
    {
        Hidden?.Invoke();
        Owner.Destroy();
    }

    private void OnClipEnded(ScreenClip clip)
    {
        if (clip == AnimationShowHash)
        {
            OnScreenShown();
        }
        else
        {
            OnScreenHidden();
        }
    }
}
