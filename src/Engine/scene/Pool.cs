namespace OrbitShore.Engine;

/// <summary>A named store of reusable copies of a few templates.</summary>
public sealed class Pool(string name, params IEnumerable<Template> templates) : Component
{
    static readonly RunStatic<Dictionary<string, Pool>> Registry = new(() => []);

    readonly Dictionary<string, Template> known = templates.ToDictionary(template => template.Name);
    readonly HashSet<Node> spawned = [];

    public static Pool? Named(string name) => Registry.Value.GetValueOrDefault(name);

    /// <summary>A copy of one of the pool's own templates, or null when it has none of that name.</summary>
    public Node? Spawn(string templateName, Node? parent = null) =>
        known.TryGetValue(templateName, out var template) ? Spawn(template, parent) : null;

    public Node Spawn(Template template, Node? parent = null)
    {
        spawned.RemoveWhere(static copy => copy.IsDestroyed);
        var copy = Node.Children.FirstOrDefault(idle => idle.Name == template.Name && !spawned.Contains(idle))
            ?? template.Build();
        spawned.Add(copy);
        template.Reshape(copy);
        copy.SetParent(parent ?? Node);
        copy.Active = true;
        return copy;
    }

    public bool IsSpawned(Node? copy) => copy.Exists() && spawned.Contains(copy);

    public void Despawn(Node copy)
    {
        if (spawned.Remove(copy) && copy.Exists())
            copy.Park(Node);
    }

    public void Despawn(Node copy, float delay) => copy.After(delay, () => Despawn(copy));

    protected override void OnCreate() => Registry.Value[name] = this;

    protected override void OnDestroy()
    {
        if (Named(name) == this)
            Registry.Value.Remove(name);
    }
}

public static class Parking
{
    /// <summary>Puts a copy away for later use: switched off, with nothing still running on it.</summary>
    public static void Park(this Node copy, Node shelf)
    {
        copy.Active = false;
        copy.StopTweens(includeChildren: true);
        copy.SetParent(shelf);
    }
}
