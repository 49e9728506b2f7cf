namespace OrbitShore.Engine;

/// <summary>
/// Behaviour or looks carried by a node. Hooks run in this order: create, enable, start, then each frame physics step,
/// update and late update, and finally disable and destroy. Within one hook, components go in the order they were enabled.
/// </summary>
public abstract class Component : IHasNode
{
    Node? node;
    List<Routine>? routines;
    bool enabled = true;
    bool created;

    /// <summary>The node that carries this component. One that was never added to a node makes its own.</summary>
    public Node Node => node ?? new Node(GetType().Name).Add(this).node!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            UpdateRunning();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The frame hooks whose lists hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait, and on from there frame by frame until it ends or the node is switched off or
    /// destroyed. On a node that isn't live it does not begin.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsLive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        App.Current.Routines.Begin(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is not { Count: > 0 } stopping)
            return;
        routines = null;
        foreach (var routine in stopping)
            routine.Stop();
    }

    /// <summary>The node has come to life for the first time.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame, when whoever made it has finished setting it up.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} already belongs to {node}.");

    internal void Create()
    {
        if (created || node is not { IsLive: true })
            return;
        created = true;
        Guard(static component => component.OnCreate());
    }

    internal void UpdateRunning()
    {
        if (node is not { IsLive: true })
            StopRoutines();
        var running = enabled && created && node is { IsLive: true };
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            App.Current.Hooks.Add(this);
        Guard(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Destroyed()
    {
        if (created)
            Guard(static component => component.OnDestroy());
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
