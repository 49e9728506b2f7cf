using System.Diagnostics;
using System.Globalization;

namespace OrbitShore.Pilot;

/// <summary>What it costs to show a popup or an effect for the first time. The gallery knows the way to each of them.</summary>
static class FirstUse
{
    public const string Option = "--first-use";

    const int SecondOpinions = 2;

    /// <summary>The longest frame on the way to a screen, in milliseconds, in a run that has drawn nothing before.</summary>
    public static double WorstFrame(Exhibit exhibit)
    {
        using var game = new WindowlessGame(exhibit.Options(new() { IsLikeDesktop = true }));
        var meter = new FrameMeter(game);
        exhibit.Stage(game);
        return Math.Round(meter.Frames.Select(frame => frame.Milliseconds).DefaultIfEmpty().Max(), 1);
    }

    /// <summary>
    /// Among tens of thousands of frames the system interrupts a few, so one that is over the limit has to show again.
    /// It is tried in a new process, where the use is a first one once more.
    /// </summary>
    public static double Confirm(string name, double worst, double limit)
    {
        for (var tries = 0; tries < SecondOpinions && worst > limit; tries++)
        {
            string[] arguments = [typeof(FirstUse).Assembly.Location, "bench", Option, name];
            using var pilot = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            worst = Math.Min(worst, double.Parse(pilot.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture));
        }
        return worst;
    }
}
