namespace OrbitShore.Engine;

/// <summary>A name and a function that builds a node tree. A copy is another call; a scene is a copy under the root.</summary>
public class Template(string name, Func<Node> build)
{
    readonly Lazy<(Vector2 Size, Vector2 Scale, float Rotation)> shape = new(() =>
    {
        var sample = build();
        return (sample.Size, sample.Scale, sample.Rotation);
    }, LazyThreadSafetyMode.PublicationOnly);

    public string Name { get; } = name;

    /// <summary>The size that a fresh copy has.</summary>
    public Vector2 Size => shape.Value.Size;

    /// <summary>A copy that is not attached yet, so none of its hooks have run.</summary>
    public Node Build()
    {
        var copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>A copy under a parent, or at the top of the tree.</summary>
    public Node Spawn(Node? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent ?? App.Current.Root);
        return copy;
    }

    /// <summary>Gives a used copy the scale and rotation of a fresh one.</summary>
    public void Reshape(Node copy) => (_, copy.Scale, copy.Rotation) = shape.Value;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build) where T : Component
{
    public new T Spawn(Node? parent = null) => base.Spawn(parent).Require<T>();
}
