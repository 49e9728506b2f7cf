namespace OrbitShore.Engine;

/// <summary>This frame's raw input, and the switch that decides whether it reaches the interface.</summary>
public static class Input
{
    static InputQueue Queue => App.Current.Input;

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerHeld => Queue.Held;
    public static bool PointerWentDown => Queue.WentDown;
    public static bool PointerWentUp => Queue.WentUp;
    public static bool BackReleased => Queue.BackReleased;
    public static IReadOnlyList<KeyStroke> Keys => Queue.Keys;

    /// <summary>The input switch. It doesn't count: one "on" undoes any number of "off"s.</summary>
    public static bool Enabled { get => Queue.Enabled; set => Queue.Enabled = value; }

    /// <summary>Keeps input off whatever the switch says.</summary>
    public static bool Locked { get => Queue.Locked; set => Queue.Locked = value; }

    /// <summary>Pointer handlers hear input. The raw state above is there in any case.</summary>
    public static bool IsOpen => Enabled && !Locked;

    /// <summary>The touchable nodes at a screen point, topmost first.</summary>
    public static List<Node> NodesAt(Vector2 screenPoint)
    {
        List<Node> hits = [];
        App.Current.Renderer.HitTest(screenPoint, hits);
        return hits;
    }
}
