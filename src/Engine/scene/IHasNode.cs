using System.Diagnostics.CodeAnalysis;

namespace OrbitShore.Engine;

/// <summary>A node, or a component standing for the node that carries it.</summary>
public interface IHasNode
{
    Node Node { get; }
}

public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IHasNode? thing) => thing is { Node.IsDestroyed: false };
}
