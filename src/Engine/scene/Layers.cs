namespace OrbitShore.Engine;

/// <summary>Names for the numbers in <see cref="Node.Layer"/>.</summary>
public static class Layers
{
    static readonly RunStatic<List<string>> Names = new(() => ["Default"]);

    /// <summary>The number of the layer with that name; a new name takes the next free one.</summary>
    public static int Named(string name)
    {
        if (!Names.Value.Contains(name))
            Names.Value.Add(name);
        return Names.Value.IndexOf(name);
    }
}
