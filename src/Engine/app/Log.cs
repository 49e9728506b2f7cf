namespace OrbitShore.Engine;

public enum LogKind { Info, Warning, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null);

/// <summary>The run's log. An exception in a hook, routine or tween ends up here, and the frame goes on.</summary>
public static class Log
{
    static readonly RunStatic<Action<LogEntry>?> Listeners = new();

    /// <summary>Collects the entries of a worker thread, which has no app to write to.</summary>
    [field: ThreadStatic]
    internal static List<LogEntry>? HeldBack { get; set; }

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Exception(Exception exception) => Write(new(LogKind.Exception, exception.Message, exception));

    /// <summary>Warns of a file that could not be read, written or deleted, unless its folder refused the writing: a folder
    /// that refuses says why once, and the game writes on every change.</summary>
    public static void FileFault(Exception fault, string message)
    {
        if (fault is not WriteRefusedException)
            Warning(message);
    }

    /// <summary>Runs an action, logging an exception in place of passing it on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Write(LogEntry entry)
    {
        if (HeldBack is { } held)
        {
            held.Add(entry);
            return;
        }
        // A thread of the host's own, such as the one on which the built-in backend answers, has no app to write to.
        var app = App.OnThisThread;
        try
        {
            (app?.Host.Log ?? Console.Error).WriteLine(entry.Exception?.ToString() ?? entry.Message);
        }
        catch (IOException)
        {
            // The log may be a file on a full disk, which is no reason to end the game.
        }
        if (app is not null)
            Listeners.Value?.Invoke(entry);
    }
}
