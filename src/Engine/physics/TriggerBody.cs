namespace OrbitShore.Engine;

/// <summary>
/// A circle as wide as its node that is moved by hand and reports what it touches, however long its strides are.
/// </summary>
public sealed class TriggerBody : Component
{
    readonly List<Contact> contacts = [];
    readonly HashSet<Collider> touched = [];

    /// <summary>Raised in the order met, and once for each collider until the body is next enabled.</summary>
    public event Action<Collider>? Touched;

    public void MoveTo(Vector2 worldPosition)
    {
        Physics.Sweep(Node.WorldPosition, worldPosition, Node.Size.X / 2 * Node.WorldScale.X, contacts);
        Node.WorldPosition = worldPosition;
        foreach (var contact in contacts)
        {
            if (contact.Collider.IsRunning && touched.Add(contact.Collider))
                Touched?.Invoke(contact.Collider);
        }
    }

    protected override void OnDisable() => touched.Clear();
}
