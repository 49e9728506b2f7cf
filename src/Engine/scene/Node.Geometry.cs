namespace OrbitShore.Engine;

// Y points up. Anchors are fractions of the parent's rectangle; where the two differ, the node stretches with its parent.
public sealed partial class Node
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    Vector2 anchoredPosition, sizeDelta, scale = Vector2.One;
    float rotation;

    bool stale = true;
    Vector2 size, anchorPoint;
    Matrix3x2 world;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the node's own rectangle that is placed, scaled about and turned about.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get => rotation; set => Change(ref rotation, value); }

    public Vector2 Size
    {
        get => Fresh().size;
        set => SizeDelta = value - (Parent?.Size ?? default) * (anchorMax - anchorMin);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => Fresh().anchorPoint + anchoredPosition;
        set => AnchoredPosition = value - Fresh().anchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => World.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => new(new Vector2(World.M11, World.M12).Length(), new Vector2(World.M21, World.M22).Length());

    /// <summary>The node's rectangle around its pivot.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(World);

    /// <summary>From local to world coordinates.</summary>
    public ref readonly Matrix3x2 World => ref Fresh().world;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World);

    /// <summary>A world point in local coordinates; zero while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Moves the bottom-left and top-right corners independently.</summary>
    public void MoveCorners(Vector2 bottomLeft, Vector2 topRight)
    {
        SizeDelta += topRight - bottomLeft;
        AnchoredPosition += bottomLeft + (topRight - bottomLeft) * pivot;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        if (HoldsCollider)
            Physics.Moved();
        foreach (var child in children)
            child.Invalidate();
    }

    Node Fresh()
    {
        if (!stale)
            return this;
        stale = false;
        var frame = Parent?.Rect ?? default;
        size = frame.Size * (anchorMax - anchorMin) + sizeDelta;
        anchorPoint = frame.Min + frame.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        world = Matrix3x2.CreateScale(scale);
        if (rotation != 0)
            world *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        world.Translation = anchorPoint + anchoredPosition;
        if (Parent is not null)
            world *= Parent.world;
        return this;
    }
}
