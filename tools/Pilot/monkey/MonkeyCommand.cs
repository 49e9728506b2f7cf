/*
 * Splits the requested game time into sittings, plays them side by side and reports on them
 * together. Create binds the two options to Run, which cuts the minutes into plans, plays each
 * through Sit and then walks the results one by one. Sit hands a failure during play back as part
 * of its result, so one broken sitting leaves the findings of the others intact.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace OrbitShore.Pilot;

/// <summary>Lets monkeys loose on the game, each for one sitting with a seed of its own.</summary>
static class MonkeyCommand
{
    const int SittingMinutes = 5;

    sealed record Sitting(
        string Title, double Seconds, int Kills, HashSet<PopupType> Popups, List<DealKind> Deals,
        IEnumerable<string> Diary, Exception? Fault);

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Seed of the first sitting", DefaultValueFactory = _ => 1 };
        Option<int> minutes = new("--minutes")
        {
            Description = $"Game time, in sittings of {SittingMinutes} minutes. One sitting replays the failure of its seed",
            DefaultValueFactory = _ => SittingMinutes * StartingPoint.All.Length,
        };
        Command command = new("monkey", "Plays at random; fails on an error, a dead end or a wrong balance.") { seed, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    static int Run(int firstSeed, int minutes)
    {
        // With seed 7, 12 minutes become sittings of 5, 5 and 2 minutes with seeds 7, 8 and 9.
        // Zero or negative minutes give no sitting, which fails the run at the end.
        var plans = Enumerable.Range(0, Math.Max(0, minutes)).Chunk(SittingMinutes)
            .Select((span, index) => (Seed: firstSeed + index, Minutes: span.Length));
        // Without buffering, a worker takes one plan at a time, so long sittings don't queue up
        // behind a busy worker. AsOrdered keeps the results in seed order, whichever ends first.
        var sittings = Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .Select(plan => Sit(plan.Seed, plan.Minutes))
            .ToList();

        Faults faults = new();
        foreach (var sitting in sittings)
        {
            if (sitting.Fault is null)
                continue;
            Console.Error.WriteLine(string.Join('\n', sitting.Diary));
            faults.Add(sitting.Title, sitting.Fault);
        }

        var findings = new
        {
            Minutes = Math.Round(sittings.Sum(sitting => sitting.Seconds) / 60, 1),
            Seeds = sittings.Count,
            Kills = sittings.Sum(sitting => sitting.Kills),
            Popups = sittings.SelectMany(sitting => sitting.Popups).Except([PopupType.PopupNone])
                .Order().Select(type => $"{type}"),
            Deals = sittings.SelectMany(sitting => sitting.Deals).Order().CountBy(kind => kind).ToDictionary(),
            faults.Errors,
            faults.Stuck,
            faults.Lost,
        };
        return Report.Finish(findings, passed: sittings.Count > 0 && faults.IsEmpty);
    }

    static Sitting Sit(int seed, int minutes)
    {
        using var monkey = new Monkey(seed);
        Exception? fault = null;
        try
        {
            monkey.Play(minutes * 60);
        }
        catch (Exception thrown)
        {
            fault = thrown;
        }
        // The title doubles as the arguments for a replay: a sitting has at most SittingMinutes,
        // so its own seed and minutes make up exactly one sitting again.
        var title = $"--seed {seed} --minutes {minutes} ({monkey.Start.Name}, {monkey.SecondsPlayed:0.00} s)";
        return new(title, monkey.SecondsPlayed, monkey.Kills, monkey.Popups, monkey.Ledger.Struck, monkey.Diary, fault);
    }
}
