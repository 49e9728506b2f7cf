namespace OrbitShore.Engine;

/// <summary>Where a moving circle first touches a collider.</summary>
/// <param name="Center">The circle's centre at that moment.</param>
public readonly record struct Contact(Collider Collider, float Distance, Vector2 Center, Vector2 Normal);

/// <summary>Casts circles against the running colliders, in world units. A mask has one bit for each layer.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static readonly RunStatic<List<Collider>> Running = new(() => []);

    // Where each running collider stands, in the order of Running. A cast reads thousands of these, so they are kept in
    // one array until something with a collider moves, changes layer, or comes or goes.
    static readonly RunStatic<Placed[]> Places = new(() => []);
    static readonly RunStatic<bool> PlacesAreStale = new(() => true);

    /// <summary>The first thing that a circle meets along a unit direction, if it meets anything.</summary>
    public static Contact? CircleCast(Vector2 origin, float radius, Vector2 direction, int mask = AllLayers)
    {
        Collider? nearest = null;
        var least = float.PositiveInfinity;
        foreach (ref readonly var placed in CurrentPlaces())
        {
            if ((mask >> placed.Layer & 1) != 0 && placed.Meets(origin, radius, direction, out var distance) && distance < least)
                (nearest, least) = (placed.Collider, distance);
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
        Moved();
    }

    internal static void Remove(Collider collider)
    {
        var running = Running.Value;
        (running[collider.Slot] = running[^1]).Slot = collider.Slot;
        running.RemoveAt(running.Count - 1);
        Moved();
    }

    /// <summary>A node that holds a collider has moved, changed size or layer.</summary>
    internal static void Moved() => PlacesAreStale.Value = true;

    static ReadOnlySpan<Placed> CurrentPlaces()
    {
        var running = Running.Value;
        ref var places = ref Places.Value;
        if (!PlacesAreStale.Value)
            return places.AsSpan(0, running.Count);

        if (places.Length < running.Count)
            places = new Placed[Math.Max(running.Count, places.Length * 2)];
        for (var i = 0; i < running.Count; i++)
            places[i] = Placed.Of(running[i]);
        PlacesAreStale.Value = false;
        return places.AsSpan(0, running.Count);
    }

    static Contact ContactWith(Collider collider, Vector2 origin, Vector2 direction, float distance)
    {
        var center = origin + direction * distance;
        return new(collider, distance, center, collider.NormalAt(center));
    }

    /// <summary>A collider with its layer and, for a circle, its centre and radius in the world.</summary>
    readonly record struct Placed(Collider Collider, int Layer, Vector2 Center, float Radius)
    {
        public static Placed Of(Collider collider) => collider is CircleCollider circle
            ? new(collider, collider.Node.Layer, circle.Node.World.Translation, circle.WorldRadius)
            : new(collider, collider.Node.Layer, default, float.NaN);

        public bool Meets(Vector2 origin, float radius, Vector2 direction, out float distance) => float.IsNaN(Radius)
            ? Collider.Meets(origin, radius, direction, out distance)
            : CircleCollider.Meets(Center, Radius, origin, radius, direction, out distance);
    }
}
