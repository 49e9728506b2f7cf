namespace OrbitShore.Engine;

/// <summary>A second scheduler, for routines that belong to no node and can only be stopped all together.</summary>
public sealed class LooseRoutines : Component
{
    static readonly RunStatic<LooseRoutines> Runner = new(() => App.Current.Root.Add(new LooseRoutines()));

    public static Routine Begin(IEnumerable<Wait> steps) => Runner.Value.Run(steps);

    public static void StopAll() => Runner.Value.StopRoutines();
}
