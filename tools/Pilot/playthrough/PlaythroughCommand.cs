/*
 * Judges one full playthrough by its completeness, its faults and the growth of its memory. Run
 * plays it inside a try, so that a playthrough that breaks off still reports how far it got, and
 * then compares the heap measured early on with the one after the last level.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace OrbitShore.Pilot;

/// <summary>Plays the whole game from an empty data folder, and fails unless all of it was finished without a leak.</summary>
static class PlaythroughCommand
{
    /// <summary>
    /// WarmedUpLevel and Levels must be multiples of ten, as the heap is measured only after those.
    /// </summary>
    const int Levels = 100, Episodes = 5, WarmedUpLevel = 10;
    const double MostGrowth = 0.2;

    static readonly DealKind[] MustBeUsed = [DealKind.FreeSpin, DealKind.Store, DealKind.BallShop];

    public static Command Create()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Command command = new("playthrough", "A new player clears every level and finishes every episode.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    static int Run(int seed)
    {
        Faults faults = new();
        using var run = new Playthrough(seed);
        try
        {
            run.Play();
        }
        catch (Exception fault)
        {
            faults.Add($"after level {run.LevelsCleared}", fault);
        }

        var early = run.ManagedMegabytes.GetValueOrDefault(WarmedUpLevel);
        var late = run.ManagedMegabytes.GetValueOrDefault(Levels);
        var findings = new
        {
            run.LevelsCleared,
            run.EpisodesCompleted,
            EpisodesDownloaded = run.Downloaded,
            run.Restarts,
            Minutes = (int)(run.SecondsPlayed / 60),
            Deals = run.Ledger.Struck.Order().CountBy(kind => kind).ToDictionary(),
            ManagedMb = run.ManagedMegabytes,
            Errors = (string[])[.. faults.Errors, .. faults.Stuck, .. faults.Lost],
        };
        var isComplete = run is { LevelsCleared: >= Levels, EpisodesCompleted: >= Episodes, Downloaded.Count: > 0 }
            && MustBeUsed.All(run.Ledger.Struck.Contains);
        // From 50 MB, a late heap of 59 passes, while 61 and 39 fail. A measurement that was never
        // reached reads as 0 and fails too; with both at 0, that is because the comparison is
        // strict.
        return Report.Finish(findings, passed: faults.IsEmpty && isComplete && Math.Abs(late - early) < MostGrowth * early);
    }
}
