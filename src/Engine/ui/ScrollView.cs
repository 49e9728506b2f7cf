namespace OrbitShore.Engine;

/// <summary>
/// Moves a content node inside its own rectangle along one axis, by drag, fling and wheel. Pulled past an end, the content
/// resists and springs back. Give the node a <see cref="Mask"/> to hide the rest.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, IPressHandler
{
    const float Friction = 2.6f, SpringRate = 12, RestingSpeed = 6, WheelStep = 120, WheelRate = 16;

    Vector2 grabbedAt;
    float offsetAtGrab, lastOffset, speed, wheelOwed;

    public event Action? DragBegan;

    public Node Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;
    public bool IsDragging { get; private set; }

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity
    {
        get => Forward * speed;
        set => speed = Vector2.Dot(value, Forward);
    }

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, Vector2.Dot(Content.Size - Node.Size, Vector2.Abs(Forward)));

    /// <summary>How far the content has travelled from showing its top or left end.</summary>
    public float Offset
    {
        get
        {
            var content = Content.Rect with { Min = Content.Rect.Min + Content.Position };
            return Axis == Axis.Vertical ? content.Max.Y - Node.Rect.Max.Y : Node.Rect.Min.X - content.Min.X;
        }
        set => Content.Position += Forward * (value - Offset);
    }

    /// <summary>0 shows the bottom or left end and 1 the top or right end; pulled over, it goes beyond.</summary>
    public float NormalizedPosition
    {
        get => Oriented(Range > 0 ? Offset / Range : 0);
        set => Offset = Oriented(value) * Range;
    }

    /// <summary>The way the content moves as the offset grows.</summary>
    Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMovement() => speed = wheelOwed = 0;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, grabbedAt, offsetAtGrab, lastOffset) = (true, pointer.In(Node), Offset, Offset);
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = offsetAtGrab + Vector2.Dot(pointer.In(Node) - grabbedAt, Forward);
        var inside = Math.Clamp(wanted, 0, Range);
        Offset = inside + (wanted - inside) / (2 + MathF.Abs(wanted - inside) / 200);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) => (speed, wheelOwed) = (0, wheelOwed - notches * WheelStep);

    protected override void OnCreate() => Node.Touchable = true;

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        var offset = Offset;
        if (IsDragging)
            (speed, lastOffset) = (Maths.Lerp(speed, (offset - lastOffset) / seconds, 20 * seconds), offset);
        else if (wheelOwed != 0)
            FollowWheel(offset, seconds);
        else
            Coast(offset, seconds);
    }

    void FollowWheel(float offset, float seconds)
    {
        var step = MathF.Abs(wheelOwed) < 1 ? wheelOwed : wheelOwed * Maths.Clamp01(WheelRate * seconds);
        var next = Math.Clamp(offset + step, 0, Range);
        wheelOwed = next == offset + step ? wheelOwed - step : 0;
        Offset = next;
    }

    void Coast(float offset, float seconds)
    {
        var beyond = offset - Math.Clamp(offset, 0, Range);
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Exp(-(beyond == 0 ? Friction : 2 * SpringRate) * seconds);
        if (speed != 0 || MathF.Abs(beyond) > 0.01f)
            Offset = offset + speed * seconds - beyond * (MathF.Abs(beyond) < 0.5f ? 1 : Maths.Clamp01(SpringRate * seconds));
    }

    float Oriented(float share) => Axis == Axis.Vertical ? 1 - share : share;
}
