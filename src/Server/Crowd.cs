using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace OrbitShore.Server;

/// <summary>
/// Holds the connections below what the process may open, so that taking one never fails for want of a file: a server
/// that can't accept spins on it. Once they crowd, each new one lets the longest idle go, one that is not in a request
/// because it waits for the next or is still sending the head of one; when none is idle, the longest open closes after
/// its answer.
/// </summary>
sealed class Crowd
{
    /// <summary>What the process keeps open besides connections, with room to spare: libraries, logs and level files.</summary>
    const int OtherFiles = 256;

    readonly LinkedList<Held> open = [];
    readonly int crowded;

    /// <param name="openFileLimit">How many files the process may open, or null when there is no such limit.</param>
    public Crowd(long? openFileLimit)
    {
        if (openFileLimit is { } limit)
            Bound = (int)Math.Clamp(Math.Max(limit / 2, limit - OtherFiles), 1, int.MaxValue);
        crowded = Bound is { } bound ? bound * 3 / 4 : int.MaxValue;
    }

    /// <summary>The most connections held at once; a further one is closed as soon as it is taken.</summary>
    public int? Bound { get; }

    public async Task Hold(ConnectionContext connection, ConnectionDelegate next)
    {
        var held = new Held(connection);
        connection.Items[typeof(Crowd)] = held;
        LinkedListNode<Held>? place, leaving = null;
        lock (open)
        {
            place = open.AddLast(held);
            if (open.Count > crowded)
            {
                leaving = open.First;
                for (var node = open.First; node != place; node = node!.Next)
                {
                    if (Volatile.Read(ref node!.Value.Requests) == 0)
                    {
                        leaving = node;
                        break;
                    }
                }
                open.Remove(leaving!);
            }
        }
        leaving?.Value.Leave();
        try
        {
            await next(connection);
        }
        finally
        {
            lock (open)
            {
                if (place.List is not null)
                    open.Remove(place);
            }
        }
    }

    /// <summary>Marks the request's connection as not idle until the result is disposed.</summary>
    public static IDisposable? Serving(HttpContext http) =>
        http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(Crowd), out var held) == true
            ? ((Held)held!).Serving()
            : null;

    /// <summary>The soft limit on open files, or null where the system tells none.</summary>
    public static long? OpenFileLimit()
    {
        try
        {
            // "Max open files            1024                 1024                 files"
            const string Name = "Max open files";
            var line = File.ReadLines("/proc/self/limits")
                .FirstOrDefault(line => line.StartsWith(Name, StringComparison.Ordinal));
            var soft = line?[Name.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return long.TryParse(soft, out var limit) ? limit : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    sealed class Held(ConnectionContext connection) : IDisposable
    {
        public int Requests;

        public Held Serving()
        {
            Interlocked.Increment(ref Requests);
            return this;
        }

        public void Dispose() => Interlocked.Decrement(ref Requests);

        public void Leave()
        {
            if (Volatile.Read(ref Requests) == 0)
                connection.Abort(new ConnectionAbortedException("The server is crowded."));
            else
                connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();
        }
    }
}
