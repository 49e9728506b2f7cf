namespace OrbitShore.Engine;

/// <summary>Resumes the routines that are waiting, in the order in which they first had to wait.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public void Begin(Routine routine)
    {
        routine.Begin(App.Current.Time);
        if (!routine.IsDone)
            running.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        var time = App.Current.Time;
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(time, endOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
