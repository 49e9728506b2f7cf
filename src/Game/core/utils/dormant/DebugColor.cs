namespace OrbitShore.Game;

/// <summary>Log lines in colour tags, followed by the node that they are about, if any.</summary>
public static class DebugColor
{
    public static void LogGreen(object? message, IHasNode? context = null) => Write("green", message, context);

    public static void LogBlue(object? message, IHasNode? context = null) => Write("blue", message, context);

    public static void LogPurple(object? message, IHasNode? context = null) => Write("purple", message, context);

    static void Write(string color, object? message, IHasNode? context) =>
        Log.Info($"<color={color}>{message}</color>{(context is null ? "" : $" ({context.Node})")}");
}
