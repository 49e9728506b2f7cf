namespace OrbitShore.Game;

public static partial class Utils
{
    /// <summary>Puts a node and its active descendants on a layer.</summary>
    public static void SetLayers(Node? obj, int layer)
    {
        if (!obj.Exists())
            return;

        foreach (var node in obj.Branch())
            node.Layer = layer;
    }

    /// <summary>Puts a node and all its descendants, active or not, on a named layer.</summary>
    public static void ChangeLayersRecursively(Node trans, string name)
    {
        var layer = Layers.Named(name);
        foreach (var node in trans.Branch(includeInactive: true))
            node.Layer = layer;
    }
}
