namespace OrbitShore.Engine;

/// <summary>
/// An object of the scene: a rectangle in its parent, with children and with components that give it looks and behaviour.
/// A tree is inert while it is being built and comes to life when it is attached below the app's root.
/// </summary>
public sealed partial class Node(string name = "Node") : IHasNode
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool isRoot;

    public Node(string name, params ReadOnlySpan<Node> children) : this(name)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    Node IHasNode.Node => this;

    public string Name { get; set; } = name;
    public int Layer
    {
        get;
        set
        {
            field = value;
            if (HoldsCollider)
                Physics.Moved();
        }
    }

    /// <summary>Has had a collider running, whose casts must hear when it moves.</summary>
    internal bool HoldsCollider { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Switching it off hides the whole branch and ends its routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            UpdateLife();
        }
    }

    /// <summary>Attached to the app's root, with every switch on the way there on.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Opacity of the whole branch.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The node's rectangle stops the pointer.</summary>
    public bool Touchable { get; set; }

    /// <summary>Narrows a touchable rectangle to a shape; it is given a local point.</summary>
    public Func<Vector2, bool>? TouchShape { get; set; }

    /// <summary>A promise that nothing in the branch stops the pointer, so a hit test passes it by without a look.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>When false, the branch still stops the pointer but none of its handlers hear of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A promise that the branch draws no further than this outside the node, so it can be skipped off screen.</summary>
    public float? CullMargin { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Moves the node to the end of another parent's children, keeping its local values unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        var position = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPosition)
            WorldPosition = position;
        UpdateLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.UpdateRunning();
        return component;
    }

    /// <summary>Destroys the branch at once, with its routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = GetAll<Component>(includeInactive: true);
        Parent?.children.Remove(this);
        Parent = null;
        MarkDestroyed();
        StopTweens(includeChildren: true);
        UpdateLife();
        foreach (var component in doomed)
            component.Destroyed();
    }

    public void DestroyAfter(float seconds) => this.After(seconds, Destroy);

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node NewRoot() => new("Root") { isRoot = true, IsLive = true };

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // The whole branch changes state before any hook runs, and all creation hooks run before any enable hook,
    // so that a hook never meets a half-woken neighbour.
    void UpdateLife()
    {
        var live = active && !IsDestroyed && (isRoot || Parent is { IsLive: true });
        if (live == IsLive)
            return;

        var affected = App.Current.Hooks.Scratch;
        var first = affected.Count;
        SetLive(live, affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Create();
        for (var i = first; i < end; i++)
            affected[i].UpdateRunning();
        affected.RemoveRange(first, end - first);
    }

    void SetLive(bool live, List<Component> affected)
    {
        IsLive = live;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
                child.SetLive(live, affected);
        }
    }
}
