namespace Tillvale.UI;

/// <summary>Turns a press that is released without leaving its object into a click.</summary>
public class ButtonUI : Component, IPressListener
{
    /// <summary>
    /// How long a press does nothing after what the button acts on has changed under it: a person needs that long to
    /// see the change, and pressed for what was there before.
    /// </summary>
    public const float ReactionSeconds = 0.5f;

    private bool _isPressed;
    private bool _isPointerEntered;
    private bool _isReadyToClick;
    private AudioID _clickSound = AudioID.None;
    private double _changedAt = double.NegativeInfinity;

    /// <summary>Raised when a press begins that may become a click.</summary>
    public event Action? Pressed;

    public event Action? Clicked;

    /// <summary>Raised whenever <see cref="Interactable"/> is set, changed or not.</summary>
    public event Action<bool>? StateChanged;

    /// <summary>Whether a press may begin. One already under way still clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Like <see cref="Interactable"/>, but without changing the button's look.</summary>
    public bool IsRaycastsEnabled { get; set; } = true;

    /// <summary>Whether what it acts on changed too lately for a press to be meant for it.</summary>
    public bool IsSettling => Clock.RealTime - _changedAt < ReactionSeconds;

    /// <summary>Clicks as a finger would that lifted over the button's middle, if one could press it there now.</summary>
    public bool TryClick()
    {
        if (!Interactable || !IsRaycastsEnabled || !IsActiveInScene || IsSettling
            || PointerRouter.ObjectAt(this.Rect.ScreenArea.Center) is not { } hit || !hit.Transform.IsWithin(Transform))
        {
            return false;
        }

        OnClick();
        return true;
    }

    public void OverrideClickSound(AudioID sound) => _clickSound = sound;

    /// <summary>Tells the button that it now acts on something else, or stands where another stood.</summary>
    public void NoteChange() => _changedAt = Clock.RealTime;

    /// <summary>Takes over when another button, built in its place, last changed.</summary>
    public void ContinueFrom(ButtonUI before) => _changedAt = before._changedAt;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A button that was hidden under a finger never heard that press end, and must not click on its account.
        _isReadyToClick = false;
        if (Interactable && IsRaycastsEnabled && !IsSettling)
        {
            _isPointerEntered = true;
            OnPress();
            Pressed?.Invoke();
        }
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (_isPressed)
        {
            EndPress();
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (_isPointerEntered)
        {
            _isPressed = false;
            OnUnpress();
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (_isReadyToClick)
        {
            OnClick();
            EndPress();
        }
    }

    // Hidden under a finger, it loses that press: it must not click for it, nor come back looking pressed.
    protected override void OnDisabled() => OnPointerExit(default);

    protected virtual void OnPress() => _isPressed = _isReadyToClick = true;

    protected virtual void OnUnpress() => _isPointerEntered = false;

    protected virtual void OnClick()
    {
        Clicked?.Invoke();
        (_clickSound != AudioID.None ? _clickSound : Global.GeneralParameters.ButtonClickSound).Play();
    }

    private void EndPress()
    {
        _isPressed = _isReadyToClick = false;
        OnUnpress();
    }
}
