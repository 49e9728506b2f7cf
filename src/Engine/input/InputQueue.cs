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
    // A new size of the window waits in line, so that what the pointer did before it is taken on the screen it was done on.
    readonly Queue<(Vector2 Position, bool? Pressed, (int Width, int Height)? Resized)> pointerEvents = [];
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

    public void MovePointer(Vector2 position) => pointerEvents.Enqueue((position, null, null));

    public void PressPointer(Vector2 position) => pointerEvents.Enqueue((position, true, null));

    public void ReleasePointer(Vector2 position) => pointerEvents.Enqueue((position, false, null));

    /// <summary>In notches; positive is away from the user.</summary>
    public void TurnWheel(float notches) => queuedWheel += notches;

    public void ReleaseBack() => queuedBacks++;

    public void PressKey(Key key, bool shift = false, bool control = false) => queuedKeys.Add(new(key, shift, control));

    public void Type(string text) => queuedKeys.Add(new(null, Text: text));

    /// <summary>The window has taken a new size, in pixels, which applies from the pointer events that come after it.</summary>
    internal void Resize(int width, int height)
    {
        if (pointerEvents.Count == 0)
            viewport.Resize(width, height);
        else
            pointerEvents.Enqueue((windowPosition, null, (width, height)));
    }

    internal void BeginFrame()
    {
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && pointerEvents.TryDequeue(out var next))
        {
            if (next.Resized is var (width, height))
            {
                viewport.Resize(width, height);
                continue;
            }
            windowPosition = next.Position;
            if (next.Pressed is { } pressed && pressed != Held)
                (Held, WentDown, WentUp) = (pressed, pressed, !pressed);
        }
        // A pointer that has stayed put is over whatever the window shows there now.
        Position = viewport.FromWindow(windowPosition);
        (Wheel, queuedWheel) = (queuedWheel, 0);
        BackReleased = queuedBacks > 0;
        queuedBacks = Math.Max(0, queuedBacks - 1);
        Keys.Clear();
        Keys.AddRange(queuedKeys);
        queuedKeys.Clear();
    }
}
