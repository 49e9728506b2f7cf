namespace OrbitShore.Windowless;

// What a player can do. It all goes through the same queue as the window's input; points are screen pixels.
public partial class WindowlessGame
{
    /// <summary>Where a node's middle is on the screen.</summary>
    public static Vector2 ScreenPointOf(Node node) => Camera.Showing(node)!.WorldToScreen(node.WorldRect.Center);

    /// <summary>Whether a tap on a node's middle would reach it right now.</summary>
    public static bool CanTap(Node node)
    {
        if (!node.IsLive || !Input.IsOpen || Camera.Showing(node) is null || node.Get<Button>() is { Interactable: false })
            return false;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Interactable)
                return false;
        }
        return Input.NodesAt(ScreenPointOf(node)) is [var top, ..] && top.IsWithin(node);
    }

    /// <summary>A node of that name that a tap would reach right now.</summary>
    public Node? Tappable(string name) => App.Root.Branch().FirstOrDefault(node => node.Name == name && CanTap(node));

    /// <summary>Every text that is on a live node.</summary>
    public List<string> Texts() => [.. App.Root.GetAll<Text>().Where(text => text.IsRunning).Select(text => text.Value)];

    /// <summary>Waits, as a player would, until a control of that name is within reach and at rest, and taps it.</summary>
    public void Tap(string name)
    {
        try
        {
            Tap(() => Tappable(name));
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"Nothing named \"{name}\" can be tapped. {timeout.Message}");
        }
    }

    public void Tap(Node node) => Tap(() => CanTap(node) ? node : null);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point) => Deliver(App.Input.PressPointer, point);

    public void MovePointer(Vector2 point) => Deliver(App.Input.MovePointer, point);

    public void Release(Vector2 point) => Deliver(App.Input.ReleasePointer, point);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        App.Input.TurnWheel(notches);
        MovePointer(point);
    }

    public void PressBack()
    {
        App.Input.ReleaseBack();
        Step();
    }

    void Tap(Func<Node?> find)
    {
        Vector2? point = null;
        RunUntil(() =>
        {
            (var before, point) = (point, find() is { } node ? ScreenPointOf(node) : null);
            return point - before is { } moved && moved.Length() < 1;
        }, timeout: 10);
        Tap(point!.Value);
    }

    void Deliver(Action<Vector2> queue, Vector2 point)
    {
        queue(Screen.ToWindow(point));
        Step();
    }
}
