namespace OrbitShore.Engine;

/// <summary>The pointer as a handler sees it, in screen pixels.</summary>
/// <param name="Pressed">The node on which the press began, if there is a press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Node? Pressed)
{
    /// <summary>The pointer in the coordinates of a node, through the camera that shows it.</summary>
    public Vector2 In(Node node) => node.ToLocal(Camera.Showing(node)?.ScreenToWorld(Position) ?? Position);
}

// Each event goes to the nearest node, from the one that was hit upward, that has a handler for it.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also when the press turns into someone else's drag or input is switched off.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive is away from the user.</param>
    void OnWheel(float notches);
}
