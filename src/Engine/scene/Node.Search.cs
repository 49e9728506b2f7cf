namespace OrbitShore.Engine;

public sealed partial class Node
{
    /// <summary>The node's own component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this node and below it, in tree order.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) where T : class =>
        [.. Branch(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first node of a name in this branch, active or not.</summary>
    public Node? Find(string name) => Branch(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and its descendants, parents first.</summary>
    public IEnumerable<Node> Branch(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
