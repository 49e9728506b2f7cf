namespace OrbitShore.Engine;

/// <summary>Turns the raw pointer into presses, clicks, drags, hovers and wheel turns for the node under it.</summary>
sealed class PointerRouter
{
    /// <summary>As a share of the screen's shorter side, so that it feels the same at any size.</summary>
    const float DragThreshold = 0.014f;

    readonly List<Node> hits = [];
    Vector2 pressPosition, lastPosition;
    Node? pressed;
    IPressHandler? press;
    IClickHandler? click;
    IDragHandler? drag;
    IHoverHandler? hover;
    bool dragging;

    public void Route(InputQueue input, Renderer renderer)
    {
        // A handler that was switched off has forgotten the drag, and must not meet the rest of it when it is back.
        drag = Listening(drag);
        try
        {
            if (!Input.IsOpen)
            {
                Hover(null, Event(input));
                LetGo(Event(input));
            }
            else if (input.WentDown || input.WentUp || input.Wheel != 0 || input.Position != lastPosition)
            {
                hits.Clear();
                renderer.HitTest(input.Position, hits);
                Deliver(input, hits.FirstOrDefault());
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        lastPosition = input.Position;
    }

    void Deliver(InputQueue input, Node? hit)
    {
        Hover(Handler<IHoverHandler>(hit), Event(input));
        if (input.Wheel != 0)
            Handler<IWheelHandler>(hit)?.OnWheel(input.Wheel);

        if (input.WentDown)
        {
            (pressed, pressPosition) = (hit, input.Position);
            (press, click, drag) = (Handler<IPressHandler>(hit), Handler<IClickHandler>(hit), Handler<IDragHandler>(hit));
            press?.OnPointerDown(Event(input));
            return;
        }

        var pointer = Event(input);
        if (Listening(drag) is { } dragged)
            Drag(dragged, pointer);
        if (!input.WentUp)
            return;

        var clicked = click == Handler<IClickHandler>(hit) ? click : null;
        if (dragging && Handler<IDropHandler>(hit) is { } target)
            Drop(target, pointer);
        LetGo(pointer);
        Listening(clicked)?.OnPointerClick(pointer);
    }

    void Drag(IDragHandler dragged, PointerEvent pointer)
    {
        if (!dragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold * Math.Min(Screen.Width, Screen.Height))
                return;
            (dragging, click) = (true, null);
            if (press != dragged)
                Release(pointer);
            dragged.OnBeginDrag(pointer);
        }
        dragged.OnDrag(pointer);
    }

    // Guarded by itself, so that the drag ends whatever becomes of the drop.
    static void Drop(IDropHandler target, PointerEvent pointer) => Log.Guard(() => target.OnDrop(pointer));

    void Hover(IHoverHandler? next, PointerEvent pointer)
    {
        if (next == hover)
            return;
        (var left, hover) = (hover, next);
        Listening(left)?.OnPointerExit(pointer);
        next?.OnPointerEnter(pointer);
    }

    void LetGo(PointerEvent pointer)
    {
        var dragged = dragging ? drag : null;
        (pressed, click, drag, dragging) = (null, null, null, false);
        Release(pointer);
        Listening(dragged)?.OnEndDrag(pointer);
    }

    void Release(PointerEvent pointer)
    {
        (var released, press) = (press, null);
        Listening(released)?.OnPointerUp(pointer);
    }

    PointerEvent Event(InputQueue input) => new(input.Position, pressPosition, pressed);

    static T? Listening<T>(T? handler) where T : class => handler is Component { IsRunning: true } ? handler : null;

    static T? Handler<T>(Node? hit) where T : class
    {
        T? handler = null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (!node.Interactable)
                return null;
            handler ??= Listening(node.Get<T>());
        }
        return handler;
    }
}
