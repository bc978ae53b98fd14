namespace Tagrun.Engine;

/// <summary>One piece of an object's behaviour. It overrides the hooks it needs and costs nothing for the others.</summary>
public abstract partial class Component : SceneItem
{
    SceneObject? owner;
    bool enabled = true;
    bool wasCreated;
    bool wasStarted;
    bool wasRemoved;

    protected Component() => Hooks = HookScanner.OverriddenBy(GetType());

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. A disabled component is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Recurring hooks run in rising order, and among equals in the order of enabling.</summary>
    protected internal virtual int HookOrder => 0;

    internal bool IsAttached => owner is not null;
    internal Hooks Hooks { get; }
    internal HookSlots HookSlots;

    /// <summary>Routines remember the value that they started under, so raising it ends them all.</summary>
    internal int RoutineGeneration { get; private set; }

    internal override SceneObject Holder => Object;
    internal override bool IsDestroyed => wasRemoved || owner is { WasDestroyed: true };

    /// <summary>Runs the first step at once and the others as their waits end, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls an action after some seconds of game time, even if the object is inactive by then.</summary>
    public void CallLater(float seconds, Action action) => DelayedCalls.Add(this, action, seconds, period: null);

    /// <summary>Like <see cref="CallLater"/>, and then again and again until cancelled.</summary>
    public void CallRepeatedly(float firstSeconds, float everySeconds, Action action) =>
        DelayedCalls.Add(this, action, firstSeconds, everySeconds);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool HasPendingCall(Action? action = null) => DelayedCalls.IsPending(this, action);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveFromObject() => Destruction.Schedule(this, 0f);

    public override string ToString() => $"{GetType().Name} on {owner?.ToString() ?? "no object"}";

    /// <summary>Runs once, when the object first becomes active, before any enable hook of the objects that come with it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first recurring hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after all frame hooks, routines and animation: the place for whatever follows something else.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, and only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The system has put the application in the background, or brought it back.</summary>
    protected virtual void OnApplicationPaused(bool isPaused) { }

    protected virtual void OnQuitting() { }

    /// <summary>
    /// Comes just before the enable or disable hook. It is for a base class to seal, so that its bookkeeping does not
    /// depend on every heir calling the base hook.
    /// </summary>
    protected virtual void RunningChanged() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null) throw new InvalidOperationException($"{this} cannot be added to {sceneObject} as well.");
        owner = sceneObject;
    }

    /// <summary>The component has been put on an object, which may be far from running.</summary>
    internal virtual void OnAttached() { }

    internal void Create()
    {
        if (wasCreated || IsDestroyed) return;
        wasCreated = true;
        Run(Hook.OnCreate);
    }

    internal void Start()
    {
        if (wasStarted || !IsRunning) return;
        wasStarted = true;
        Run(Hook.OnStart);
    }

    internal void RefreshRunning()
    {
        var shouldRun = enabled && wasCreated && !wasRemoved && Object.IsActiveInScene;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) HookLists.Enrol(this, needsStart: !wasStarted);
        else HookLists.Withdraw(this);
        RunningChanged();
        Run(shouldRun ? Hook.OnEnabled : Hook.OnDisabled);
    }

    internal void Finish()
    {
        if (wasRemoved) return;
        Enabled = false;
        StopRoutines();
        if (wasCreated) Run(Hook.OnDestroyed);
        wasRemoved = true;
    }

    /// <summary>Runs one hook. A hook that throws is logged, and the frame goes on.</summary>
    internal void Run(Hook hook, bool argument = false)
    {
        if (!Hooks.Has(hook)) return;
        try
        {
            switch (hook)
            {
                case Hook.OnPhysicsStep: OnPhysicsStep(); break;
                case Hook.OnFrame: OnFrame(); break;
                case Hook.OnLateFrame: OnLateFrame(); break;
                case Hook.OnFocusChanged: OnFocusChanged(argument); break;
                case Hook.OnApplicationPaused: OnApplicationPaused(argument); break;
                case Hook.OnQuitting: OnQuitting(); break;
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.OnStart: OnStart(); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this} failed.", exception);
        }
    }
}
