namespace OrbitShore.Pilot;

/// <summary>What ended a sitting early, sorted by the check that it failed.</summary>
sealed class Faults
{
    public List<string> Errors { get; } = [];
    public List<string> Stuck { get; } = [];
    public List<string> Lost { get; } = [];

    public bool IsEmpty => Errors.Count + Stuck.Count + Lost.Count == 0;

    public void Add(string where, Exception fault)
    {
        Console.Error.WriteLine($"{where}: {fault}");
        (fault switch { TimeoutException => Stuck, LedgerException => Lost, _ => Errors }).Add($"{where}: {fault.Message}");
    }
}
