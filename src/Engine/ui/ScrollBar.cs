namespace OrbitShore.Engine;

/// <summary>The track of an upright scroll bar. Its thumb can be dragged, and a press beside it brings it there.</summary>
/// <param name="thumb">A child; the bar sets its height and place, and hides it while there is nothing to scroll.</param>
public sealed class ScrollBar(ScrollView view, Node thumb) : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float ShortestThumb = 44;

    /// <summary>How far above its middle the thumb is held.</summary>
    float grip;

    float Travel => Node.Size.Y - thumb.Size.Y;

    public void OnPointerDown(PointerEvent pointer)
    {
        var above = pointer.In(Node).Y - thumb.Position.Y;
        grip = MathF.Abs(above) <= thumb.Size.Y / 2 ? above : 0;
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        view.StopMovement();
        if (Travel > 0)
            view.NormalizedPosition = Maths.Clamp01((pointer.In(Node).Y - grip - Node.Rect.Center.Y) / Travel + 0.5f);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnWheel(float notches) => view.OnWheel(notches);

    protected override void OnCreate() => Node.Touchable = true;

    protected internal override void OnLateUpdate()
    {
        var shown = view.Node.Size.Y / (view.Node.Size.Y + view.Range);
        thumb.Active = view.Range > 0;
        thumb.Size = thumb.Size.WithY(MathF.Max(ShortestThumb, Node.Size.Y * shown));
        thumb.Position = Node.Rect.Center + new Vector2(0, (Maths.Clamp01(view.NormalizedPosition) - 0.5f) * Travel);
    }
}
