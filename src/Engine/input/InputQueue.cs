namespace OrbitShore.Engine;

public enum Key { Enter, Backspace, Delete, Left, Right, Home, End, Tab, A, C, V, X }

/// <summary>A press of an editing key, or typed text. Control also stands for the command key.</summary>
public readonly record struct KeyStroke(Key? Key, bool Shift = false, bool Control = false, string? Text = null);

/// <summary>
/// Where a host delivers input, in window pixels from the top left. A frame takes at most one press or release from the
/// queue, so even the quickest click is seen going down and coming up.
/// </summary>
public sealed class InputQueue
{
    // Each event is placed on the screen that was showing when it came, which a resize may since have changed.
    readonly Queue<(Vector2 Window, Vector2 OnScreen, Vector2 ScreenSize, bool? Pressed)> pointerEvents = [];
    readonly Viewport viewport;
    readonly List<KeyStroke> queuedKeys = [];
    Vector2 windowPosition;
    float queuedWheel;
    int queuedBacks;

    internal Vector2 Position { get; private set; }
    internal bool Held { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool BackReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal List<KeyStroke> Keys { get; } = [];
    internal bool Enabled { get; set; } = true;
    internal bool Locked { get; set; }

    internal InputQueue(Viewport viewport) => this.viewport = viewport;

    public void MovePointer(Vector2 position) => Enqueue(position, null);

    public void PressPointer(Vector2 position) => Enqueue(position, true);

    public void ReleasePointer(Vector2 position) => Enqueue(position, false);

    /// <summary>In notches; positive is away from the user.</summary>
    public void TurnWheel(float notches) => queuedWheel += notches;

    public void ReleaseBack() => queuedBacks++;

    public void PressKey(Key key, bool shift = false, bool control = false) => queuedKeys.Add(new(key, shift, control));

    public void Type(string text) => queuedKeys.Add(new(null, Text: text));

    internal void BeginFrame()
    {
        WentDown = WentUp = false;
        var screenSize = ScreenSize;
        Vector2? taken = null;
        while (!WentDown && !WentUp && pointerEvents.TryDequeue(out var next))
        {
            (windowPosition, taken) = (next.Window, next.OnScreen * (screenSize / next.ScreenSize));
            if (next.Pressed is { } pressed && pressed != Held)
                (Held, WentDown, WentUp) = (pressed, pressed, !pressed);
        }
        // A pointer that has stayed put is over whatever the window shows there now.
        Position = taken ?? viewport.FromWindow(windowPosition);
        (Wheel, queuedWheel) = (queuedWheel, 0);
        BackReleased = queuedBacks > 0;
        queuedBacks = Math.Max(0, queuedBacks - 1);
        Keys.Clear();
        Keys.AddRange(queuedKeys);
        queuedKeys.Clear();
    }

    Vector2 ScreenSize => new(viewport.Width, viewport.Height);

    void Enqueue(Vector2 position, bool? pressed) =>
        pointerEvents.Enqueue((position, viewport.FromWindow(position), ScreenSize, pressed));
}
