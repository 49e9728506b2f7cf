namespace OrbitShore.Engine;

public sealed record AttributionEvent(string Name, DateTime UtcTime);

/// <summary>Named events for an attribution service. They go to a log in the persistent folder and no further.</summary>
public static class Attribution
{
    static readonly RunStatic<RecordFile<AttributionEvent>> log = new(() => new("attribution.json"));

    public static IReadOnlyList<AttributionEvent> Events => log.Value.Records;

    public static void Record(string eventName)
    {
        try
        {
            log.Value.Add(new(eventName, Clock.UtcNow));
        }
        catch (IOException fault)
        {
            Log.FileFault(fault, $"\"{eventName}\" could not be recorded: {fault.Message}");
        }
    }
}
