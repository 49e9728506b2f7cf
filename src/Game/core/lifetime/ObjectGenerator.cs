/*
 * Hands out copies of templates and takes them back for reuse. GenerateObject takes an idle copy
 * from the queue of the template's name or builds one, and UnActiveObject parks a copy under this
 * node and queues it by its node name. The two only meet if a copy keeps its template's name while
 * in use.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrbitShore.Game;

/// <summary>The game's own object pool. Idle copies are filed under their template's name and outlive scene changes.</summary>
public sealed class ObjectGenerator : MonoSingleton<ObjectGenerator>
{
    readonly Dictionary<string, Queue<Node>> unActiveObjectList = [];

    [return: NotNullIfNotNull(nameof(template))]
    public Node? GenerateObject(Template? template, Node parent)
    {
        if (template is null)
            return null;

        var copy = IdleCopies(template.Name).TryDequeue(out var idle) ? idle : template.Build();
        // Kept off while it is moved and reshaped, so it turns active only when it is ready.
        copy.Active = false;
        copy.SetParent(parent);
        copy.Position = Vector2.Zero;
        template.Reshape(copy);
        copy.Active = true;
        return copy;
    }

    public T? GenerateObject<T>(Template? template, Node parent) where T : Component =>
        GenerateObject(template, parent)?.Get<T>();

    public T GenerateObject<T>(Template<T> template, Node parent) where T : Component =>
        GenerateObject((Template)template, parent).Require<T>();

    public void UnActiveObject(Node obj)
    {
        // A copy already under this node is idle; queueing it twice would hand one node to two
        // users.
        if (obj.IsDestroyed || obj.Parent == Node)
            return;
        obj.Park(Node);
        IdleCopies(obj.Name).Enqueue(obj);
    }

    /// <summary>Returns every child of a node.</summary>
    public void UnActiveChildren(Node parent)
    {
        // Goes backwards because each return takes a child out of this list.
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            UnActiveObject(parent.Children[i]);
    }

    public void GenerateInAdvance(Template? template, int generateCount)
    {
        // Counts idle copies only, not those in use.
        while (template is not null && IdleCopies(template.Name).Count < generateCount)
            UnActiveObject(template.Build());
    }

    Queue<Node> IdleCopies(string name) =>
        unActiveObjectList.TryGetValue(name, out var queue) ? queue : unActiveObjectList[name] = [];
}
