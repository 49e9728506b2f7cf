/*
 * Runs many independent attempts at each chosen level in parallel and reports per level how often
 * and how well they were won. Create hands the parsed options to Run, which reads the level table
 * from a short-lived game, gives every attempt its own game and LevelPlayer, and collects results
 * and errors in shared thread-safe bags. Only once all attempts are over does Summarise condense
 * the results.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace OrbitShore.Pilot;

/// <summary>Plays the shipped levels in the real game scene, to see how hard they are.</summary>
static class LevelsCommand
{
    sealed record LevelReport(
        int Gid, int Runs, int Wins, int MedianShotsLeft, int MedianScore, int MedianStars, int BestScore, int BestStars);

    public static Command Create()
    {
        Option<int> from = new("--from") { Description = "First level", DefaultValueFactory = _ => 1 };
        Option<int> to = new("--to") { Description = "Last level", DefaultValueFactory = _ => int.MaxValue };
        Option<int> runs = new("--runs") { Description = "Attempts at each level", DefaultValueFactory = _ => 5 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Command command = new("levels", "Plays the shipped levels with no purchases. Medians are those of the wins.")
        {
            from, to, runs, seed,
        };
        command.SetAction(given => Run(given.GetValue(from), given.GetValue(to), given.GetValue(runs), given.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// The return value becomes the exit code of the command. Lost levels do not make it a failure,
    /// but an exception in any attempt does.
    /// </summary>
    static int Run(int from, int to, int runs, int seed)
    {
        ConcurrentBag<(int Gid, LevelResult Result)> results = [];
        ConcurrentBag<string> errors = [];
        long framesPlayed = 0;

        var rows = ShippedLevels().Where(row => row.gid >= from && row.gid <= to).ToList();
        if (rows.Count == 0 || runs < 1)
            return Report.Fail("--from, --to and --runs leave nothing to play");

        // Without buffering a thread takes one attempt at a time, so long levels do not pile up
        // behind one thread while others sit idle.
        var attempts = Partitioner.Create(
            rows.SelectMany(row => Enumerable.Range(0, runs).Select(run => (row, run))),
            EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(attempts, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, attempt =>
        {
            var (row, run) = attempt;
            try
            {
                // Depends only on the arguments, not on which thread runs first, so an attempt can
                // be repeated. Seed 1, level 2, run 3 gives 1000003 + 2018 + 3 = 1002024. Large
                // seeds wrap around instead of throwing.
                var runSeed = unchecked(seed * 1_000_003 + row.gid * 1009 + run);
                using var game = Launch(runSeed);
                game.StartLevel(new StageData(row));
                // The XOR keeps the player's random numbers from starting on the same seed as the
                // game's. An attempt that throws adds no result, so a level's Runs can be lower
                // than --runs.
                results.Add((row.gid, new LevelPlayer(game, new Random(runSeed ^ 0x5eed)).Play()));
                // Attempts on several threads add to this total, which a plain += could miscount.
                Interlocked.Add(ref framesPlayed, Time.Frame);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"Level {row.gid}, run {run}: {error}");
                errors.Add($"level {row.gid}, run {run}: {error.Message}");
            }
        });

        var findings = new
        {
            Levels = rows.Select(row =>
                Summarise(row.gid, [.. results.Where(run => run.Gid == row.gid).Select(run => run.Result)])),
            TimesRealTime = (int)(framesPlayed * WindowlessGame.FrameTime / Environment.CpuUsage.TotalTime.TotalSeconds),
            Errors = errors.Order(),
        };
        return Report.Finish(findings, passed: errors.IsEmpty);
    }

    /// <summary>
    /// The rows are copied into a new list before the game is disposed. A missing table gives an
    /// empty list, which Run reports as nothing to play.
    /// </summary>
    static List<SpecStageData> ShippedLevels()
    {
        using var game = Launch(seed: 0);
        return [.. SpecDataManager.Instance.data.specStageData ?? []];
    }

    /// <summary>The managers without the loading screen and the lobby, which have no bearing on a level.</summary>
    static WindowlessGame Launch(int seed)
    {
        var game = new WindowlessGame(WindowlessGame.ForManagers(new() { Seed = seed }));
        game.AwaitManagers();
        return game;
    }

    static LevelReport Summarise(int gid, List<LevelResult> runs)
    {
        var wins = runs.FindAll(run => run.Won);
        return new(gid, runs.Count, wins.Count,
            Median(win => win.ShotsLeft), Median(win => win.Score), Median(win => win.Stars),
            Best(win => win.Score), Best(win => win.Stars));

        // Takes the upper of the two middle values when the count is even: 10, 20, 30, 40 gives
        // 30. Without a win it gives 0.
        int Median(Func<LevelResult, int> figure) => wins.Select(figure).Order().ElementAtOrDefault(wins.Count / 2);

        // DefaultIfEmpty supplies a 0, since Max would throw on a level that was never won.
        int Best(Func<LevelResult, int> figure) => wins.Select(figure).DefaultIfEmpty().Max();
    }
}
