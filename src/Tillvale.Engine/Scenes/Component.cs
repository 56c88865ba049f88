namespace Tillvale.Engine;

/// <summary>A behaviour of a scene object. An exception in one of its hooks is logged, and the frame goes on.</summary>
public abstract class Component : SceneMember
{
    private SceneObject? _owner;
    private bool _isCreated;
    private bool _isEnabled;
    private bool _isRemoved;

    public sealed override SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <summary>The component's own switch. Switched off it gets no hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in a scene.</summary>
    public bool IsRunning => _isEnabled && IsActiveInScene;

    internal bool HasStarted { get; private set; }

    internal sealed override bool IsDestroyed => _isRemoved || _owner is { IsDestroyed: true };

    /// <summary>Runs the steps up to their first wait now, and the rest while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Destroys this component and leaves its object.</summary>
    public void Remove()
    {
        if (!IsDestroyed)
        {
            _isRemoved = true;
            Owner.Detach(this);
            World.DestroyLater(this);
        }
    }

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreated() { }

    /// <summary>After creation, and on every return.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all per-frame work, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When the component or its object is switched off, and before destruction.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which a created component was destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the window gains or loses the keyboard.</summary>
    protected virtual void OnFocusChanged(bool isFocused) { }

    /// <summary>When the game is put out of sight, or brought back.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>When the game is about to close.</summary>
    protected virtual void OnQuitting() { }

    internal void AttachTo(SceneObject owner) => _owner = _owner is null
        ? owner
        : throw new InvalidOperationException($"This {GetType().Name} already belongs to '{_owner}'.");

    internal void Create()
    {
        if (!_isCreated && IsActiveInScene)
        {
            _isCreated = true;
            Invoke(Hook.Created);
        }
    }

    /// <summary>Enables or disables the component, if that is due.</summary>
    internal void Refresh()
    {
        var isEnabled = _isCreated && Enabled && IsActiveInScene;
        if (isEnabled != _isEnabled)
        {
            _isEnabled = isEnabled;
            World.Track(this, isEnabled);
            Invoke(isEnabled ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void Start()
    {
        HasStarted = true;
        Invoke(Hook.Start);
    }

    internal void FinishDestruction()
    {
        Refresh();
        if (_isCreated)
        {
            Invoke(Hook.Destroyed);
        }
    }

    /// <summary>False for a recurring hook that the component's type leaves empty.</summary>
    internal bool Hears(Hook hook) => hook switch
    {
        Hook.PhysicsStep => IsOverridden(OnPhysicsStep),
        Hook.Frame => IsOverridden(OnFrame),
        Hook.LateFrame => IsOverridden(OnLateFrame),
        _ => true,
    };

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPauseChanged(hook == Hook.Paused); break;
                case Hook.Quitting: OnQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static bool IsOverridden(Action hook) => hook.Method.DeclaringType != typeof(Component);
}
