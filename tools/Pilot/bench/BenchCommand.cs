/*
 * Measures a floor, then first uses, then scenes, and fails the command when a figure is above its
 * target. Run keeps the lowest floor and the best scene times over the rounds, and passes them to
 * Targets, which turns the factors into limits for this machine. First uses over their limit go to
 * FirstUse.Confirm, which starts this same command with the hidden option in a new process and
 * reads the single number that it prints.
 */
using System.CommandLine;
using Command = System.CommandLine.Command;

namespace OrbitShore.Pilot;

/// <summary>Times the game on the CPU surface against the <see cref="Floor"/>. It needs an idle machine.</summary>
static class BenchCommand
{
    /// <summary>
    /// Factors of the floor, except TallAgainstAiming, which multiplies the median of aiming. With
    /// a floor of 4 ms, the lobby may have a median of 4 ms and the shop 6 ms, both a 99th
    /// percentile of 16 ms, and a first use may take 32 ms.
    /// </summary>
    const double CalmMedian = 1, BusyMedian = 1.5, Percentile99 = 4, TallAgainstAiming = 1.25, WorstFirstUse = 8;
    const int CalmBytes = 256, Rounds = 3;

    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Only the scenes and first uses whose names contain this" };
        Option<string> firstUse = new(FirstUse.Option) { Description = "Prints one screen's worst frame", Hidden = true };
        Command command = new("bench", "Times frames at 720x1280 and fails when a target is missed.") { only, firstUse };
        command.SetAction(given => given.GetValue(firstUse) is { } name
            ? Report.Finish(FirstUse.WorstFrame(Exhibit.Named(name).Single(exhibit => exhibit.Name == name)), passed: true)
            : Run(given.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string filter)
    {
        var floor = Floor.Measure();

        // These come first, while the process has yet to run the code of each screen.
        var firstUses = Exhibit.Named(filter).ToDictionary(exhibit => exhibit.Name, FirstUse.WorstFrame);

        // A disturbance only ever slows things down, so floor and scenes alike count with their best round.
        Dictionary<string, SceneFigures> scenes = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var scene in BenchScene.All.Where(scene => scene.Name.Contains(filter, StringComparison.Ordinal)))
                scenes[scene.Name] = scene.Measure().OrBetter(scenes.GetValueOrDefault(scene.Name));
            floor = Math.Min(floor, Floor.Measure());
        }
        // The limit needs the lowest of the four floor readings, so this waits until the rounds
        // are over.
        foreach (var (name, worst) in firstUses.ToList())
            firstUses[name] = FirstUse.Confirm(name, worst, limit: floor * WorstFirstUse);

        string[] missed =
        [
            .. from target in Targets(floor, scenes, firstUses)
               where target.Found > target.Limit
               select FormattableString.Invariant($"{target.Name}: {target.Found} is over {target.Limit:0.##}"),
        ];
        var findings = new { FloorMs = floor, Scenes = scenes, FirstUseMs = firstUses, Missed = missed };
        // A filter that matches nothing measures nothing, and that counts as a failure instead of
        // a pass.
        return Report.Finish(findings, passed: scenes.Count + firstUses.Count > 0 && missed.Length == 0);
    }

    static IEnumerable<(string Name, double Found, double Limit)> Targets(
        double floor, Dictionary<string, SceneFigures> scenes, Dictionary<string, double> firstUses)
    {
        foreach (var (name, figures) in scenes)
        {
            var isCalm = name is "lobby" or "aiming";
            yield return ($"{name} p50_ms", figures.P50Ms, floor * (isCalm ? CalmMedian : BusyMedian));
            yield return ($"{name} p99_ms", figures.P99Ms, floor * Percentile99);
            if (isCalm)
                yield return ($"{name} bytes_per_frame", figures.BytesPerFrame, CalmBytes);
        }
        // A filter can leave out either scene, and then there is nothing to compare.
        if (scenes.TryGetValue("tall_board", out var tall) && scenes.TryGetValue("aiming", out var aiming))
            yield return ("tall_board p50_ms against aiming", tall.P50Ms, aiming.P50Ms * TallAgainstAiming);
        foreach (var (name, worst) in firstUses)
            yield return ($"{name} first_use_ms", worst, floor * WorstFirstUse);
    }
}
