namespace OrbitShore.Engine;

/// <summary>Where a moving circle first touches a collider.</summary>
/// <param name="Center">The circle's centre at that moment.</param>
public readonly record struct Contact(Collider Collider, float Distance, Vector2 Center, Vector2 Normal);

/// <summary>Casts circles against the running colliders, in world units. A mask has one bit for each layer.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static readonly RunStatic<List<Collider>> Running = new(() => []);

    /// <summary>The first thing that a circle meets along a unit direction, if it meets anything.</summary>
    public static Contact? CircleCast(Vector2 origin, float radius, Vector2 direction, int mask = AllLayers)
    {
        Collider? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var collider in Running.Value)
        {
            if ((mask >> collider.Node.Layer & 1) != 0
                && collider.Meets(origin, radius, direction, out var distance) && distance < least)
                (nearest, least) = (collider, distance);
        }
        return nearest is null ? null : ContactWith(nearest, origin, direction, least);
    }

    /// <summary>Fills a list with everything that a circle touches on its way between two points, in the order met.</summary>
    public static void Sweep(Vector2 from, Vector2 to, float radius, List<Contact> contacts)
    {
        contacts.Clear();
        var length = Vector2.Distance(from, to);
        var direction = length > 0 ? (to - from) / length : Vector2.UnitY;
        foreach (var collider in Running.Value)
        {
            if (collider.Meets(from, radius, direction, out var distance) && distance <= length)
                contacts.Add(ContactWith(collider, from, direction, distance));
        }
        contacts.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    internal static void Add(Collider collider)
    {
        collider.Slot = Running.Value.Count;
        Running.Value.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        var running = Running.Value;
        (running[collider.Slot] = running[^1]).Slot = collider.Slot;
        running.RemoveAt(running.Count - 1);
    }

    static Contact ContactWith(Collider collider, Vector2 origin, Vector2 direction, float distance)
    {
        var center = origin + direction * distance;
        return new(collider, distance, center, collider.NormalAt(center));
    }
}
