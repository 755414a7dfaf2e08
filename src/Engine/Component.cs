namespace Tapward.Engine;

/// <summary>
/// Behaviour on a scene object. It wakes once, when first active; is enabled and disabled on every change; and starts
/// once before its first frame.
/// </summary>
public abstract class Component
{
    private Node? node;
    private List<Routine>? routines;
    private bool enabled = true;
    private bool isAwake;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. Deactivating the object ends them for good.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(old => old.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Runs the action after scaled seconds, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    internal void Attach(Node owner)
    {
        node = owner;
        OnAttach();
        Sync();
    }

    /// <summary>Brings the callbacks in line with the object's state, which any of them may change again.</summary>
    internal void Sync()
    {
        if (node is null)
        {
            return;
        }

        if (!node.IsActive)
        {
            StopRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Scheduler.Register(this);
            Log.Guard(this, static it => it.OnWake());
        }

        if (IsRunning == (enabled && node.IsActive))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
        {
            Scheduler.QueueStart(this);
        }

        Log.Guard(this, IsRunning ? static it => it.OnEnable() : static it => it.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Frame() => OnFrame();

    internal void FixedStep() => OnFixedStep();

    internal void Contact(Node other) => OnContact(other);

    internal void Pause(bool paused) => OnPause(paused);

    internal void Focus(bool focused) => OnFocus(focused);

    internal void Quit() => OnQuit();

    internal void Destroyed()
    {
        if (isAwake)
        {
            Log.Guard(this, static it => it.OnDestroy());
        }
    }

    internal Component CopyAsleep()
    {
        var copy = (Component)MemberwiseClone();
        copy.routines = null;
        copy.isAwake = copy.IsRunning = copy.HasStarted = false;
        return copy;
    }

    /// <summary>The component was put on its object, which may still sleep.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFixedStep() { }

    /// <summary>The object's sensor touched the other object's collider.</summary>
    protected virtual void OnContact(Node other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
