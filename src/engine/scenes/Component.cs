namespace Plucky.Engine;

/// <summary>One behaviour of a <see cref="SceneObject"/>. It needs a parameterless constructor to be cloned.</summary>
public abstract partial class Component : ILiving
{
    private bool isCreated;
    private bool isStarted;
    private bool isBeingDestroyed;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no start and no updates; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Object?.MarkChanged();
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a shown object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How many components have been destroyed so far: while it stands still, no list of them holds a dead one.</summary>
    internal static int Burials { get; private set; }

    /// <summary>Of components that are created or started together, a lower order goes first.</summary>
    protected virtual int StartOrder => 0;

    internal int Order => StartOrder;

    /// <summary>Removes this component at the end of the frame; its object stays.</summary>
    public void Destroy(float afterSeconds = 0f) => Lifecycle.QueueDestruction(this, afterSeconds);

    public void DestroyNow()
    {
        Retire();
        Bury();
        Object.Detach(this);
    }

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Once, even on a hidden object: when added or cloned, or when its whole scene stands.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and not while hidden or disabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Also at quit, before the preferences are saved.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>When the game ends, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal virtual void OnParentChanged(bool keptWorldPlacement) { }

    internal void Create()
    {
        if (isCreated || isBeingDestroyed)
            return;

        isCreated = true;
        Call(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && !isBeingDestroyed && Enabled && Object.IsShown;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !isStarted)
            Lifecycle.QueueStart(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal bool StartIfDue()
    {
        if (isStarted || !IsRunning)
            return false;

        isStarted = true;
        Call(Callback.Start);
        return true;
    }

    /// <summary>Runs the last callbacks, during which the component and its neighbours still exist.</summary>
    internal void Retire()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshRunning();
        if (isCreated)
            Call(Callback.Destroy);
    }

    internal void Bury()
    {
        IsDestroyed = true;
        Burials++;
        StopAllRoutines();
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this}.On{callback}");
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.FixedUpdate:
                OnFixedUpdate();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.Focus:
                OnFocusChanged(App.HasFocus);
                break;
            case Callback.Pause:
                OnPauseChanged(App.IsPaused);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }
}
