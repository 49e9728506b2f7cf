namespace OrbitShore.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>Lines up its node's active children, left to right or top to bottom, and sizes the node to hold them.</summary>
public sealed class Stack(Axis axis, float spacing) : Component
{
    /// <summary>Space before the first child and after the last.</summary>
    public float Padding { get; init; }

    public void Arrange()
    {
        var (length, breadth) = (2 * Padding - spacing, 0f);
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
                (length, breadth) = (length + Oriented(child.Size).X + spacing, MathF.Max(breadth, Oriented(child.Size).Y));
        }
        Node.Size = Oriented(new(MathF.Max(0, length), breadth));

        var edge = Padding - length / 2;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            var extent = Oriented(child.Size).X;
            var middle = axis == Axis.Horizontal ? new Vector2(edge + extent / 2, 0) : new Vector2(0, -edge - extent / 2);
            child.Position = Node.Rect.Center + middle - child.Rect.Center;
            edge += extent + spacing;
        }
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    Vector2 Oriented(Vector2 size) => axis == Axis.Horizontal ? size : new(size.Y, size.X);
}
