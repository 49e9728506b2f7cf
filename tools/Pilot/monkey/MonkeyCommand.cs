using System.Collections.Concurrent;
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace OrbitShore.Pilot;

/// <summary>Lets monkeys loose on the game, each for one sitting with a seed of its own.</summary>
static class MonkeyCommand
{
    const int SittingMinutes = 5;

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Seed of the first sitting; the others count on", DefaultValueFactory = _ => 1 };
        Option<int> minutes = new("--minutes")
        {
            Description = $"Game time, in sittings of {SittingMinutes} minutes. One sitting replays the failure of its seed",
            DefaultValueFactory = _ => SittingMinutes * StartingPoint.All.Length,
        };
        Command command = new("monkey", "Plays at random. Fails on an exception, a dead end, or goods lost or paid twice.") { seed, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    static int Run(int firstSeed, int minutes)
    {
        Faults faults = new();
        HashSet<PopupType> popups = [];
        SortedDictionary<DealKind, int> deals = [];
        var (kills, seconds) = (0, 0.0);

        var sittings = Enumerable.Range(0, Math.Max(0, minutes)).Chunk(SittingMinutes)
            .Select((sitting, index) => (Seed: firstSeed + index, Minutes: sitting.Length)).ToList();
        var oneByOne = Partitioner.Create(sittings, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, sitting =>
        {
            using var monkey = new Monkey(sitting.Seed);
            try
            {
                monkey.Play(sitting.Minutes * 60);
            }
            catch (Exception fault)
            {
                lock (faults)
                {
                    Console.Error.WriteLine(string.Join('\n', monkey.Diary));
                    faults.Add($"--seed {sitting.Seed} --minutes {sitting.Minutes} ({monkey.Start.Name}, {monkey.SecondsPlayed:0.00} s)", fault);
                }
            }

            lock (faults)
            {
                (kills, seconds) = (kills + monkey.Kills, seconds + monkey.SecondsPlayed);
                popups.UnionWith(monkey.Popups);
                foreach (var (kind, count) in monkey.Ledger.Tally)
                    deals[kind] = deals.GetValueOrDefault(kind) + count;
            }
        });

        var findings = new
        {
            Minutes = Math.Round(seconds / 60, 1),
            Seeds = sittings.Count,
            Kills = kills,
            Popups = popups.Except([PopupType.PopupNone]).Select(popup => $"{popup}").Order(StringComparer.Ordinal),
            Deals = deals,
            faults.Errors,
            faults.Stuck,
            faults.Lost,
        };
        return Report.Finish(findings, passed: sittings.Count > 0 && faults.IsEmpty);
    }
}
