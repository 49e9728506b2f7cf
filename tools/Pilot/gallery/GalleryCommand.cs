/*
 * Builds the "gallery" command, which turns the chosen exhibits into PNG files and a report.
 * Create checks the options and hands them to Run, which stages the exhibits in parallel, each in
 * a WindowlessGame of its own. The workers share only the output folder and the bags in which they
 * gather findings. After the last worker is done, the bags are sorted into the report, and any
 * finding makes the run fail.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using Command = System.CommandLine.Command;

namespace OrbitShore.Pilot;

/// <summary>Draws every scene and popup, each in a run of its own, and fails on anything missing or cut off.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        Option<string> output = new("--out") { Description = "Folder for the pictures", Required = true };
        Option<string> language = new("--language") { Description = "Culture code", DefaultValueFactory = _ => "en-US" };
        Option<string> size = new("--size") { Description = "WIDTHxHEIGHT", DefaultValueFactory = _ => "720x1280" };
        Option<string> only = new("--only") { Description = "Only the screens whose names contain this" };
        Command command = new("gallery", "Writes a PNG of every scene and popup.") { output, language, size, only };
        command.SetAction(given =>
        {
            // Exactly two parts must remain after the split, each a whole number from 1 to 65535,
            // so "720", "720x0" and "720x1280x2" are refused.
            if (given.GetValue(size)!.Split('x') is not [var w, var h]
                || !ushort.TryParse(w, out var width) || !ushort.TryParse(h, out var height) || width == 0 || height == 0)
                return Report.Fail("--size must look like 720x1280");
            // With predefinedOnly an unknown culture code throws here, before any game starts,
            // instead of yielding a made-up culture.
            var culture = CultureInfo.GetCultureInfo(given.GetValue(language)!, predefinedOnly: true);
            var options = new WindowlessOptions { Culture = culture, Size = (width, height) };
            return Run(given.GetValue(output)!, options, given.GetValue(only) ?? "");
        });
        return command;
    }

    static int Run(string folder, WindowlessOptions options, string filter)
    {
        // Without --only the filter is empty, and as any name contains the empty string, all
        // exhibits are drawn.
        var exhibits = Exhibit.Named(filter);
        // Workers add to these at the same time, so they must be thread-safe collections; their
        // order is arbitrary, which is why Sorted puts them in order later.
        ConcurrentBag<string> art = [], texts = [], glyphs = [], overflowing = [], errors = [];
        Parallel.ForEach(exhibits, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, exhibit =>
        {
            try
            {
                using var game = new WindowlessGame(exhibit.Options(options));
                exhibit.Stage(game);
                game.Screenshot(Path.Combine(folder, exhibit.Name + ".png"));
                Collect(Diagnostics.MissingArt, art);
                Collect(Diagnostics.MissingTexts, texts);
                Collect(Diagnostics.MissingGlyphs, glyphs);
                Collect(Diagnostics.Overflowing.Select(text => $"{exhibit.Name}: {text}"), overflowing);
            }
            catch (Exception error)
            {
                // One broken exhibit must not stop the others: the console gets the whole
                // exception, the report only its message. An exhibit adds at most one error, which
                // keeps the Screens count below correct.
                Console.Error.WriteLine($"{exhibit.Name}: {error}");
                errors.Add($"{exhibit.Name}: {error.Message}");
            }
        });

        var findings = new
        {
            Screens = exhibits.Count - errors.Count,
            MissingArt = Sorted(art),
            MissingTexts = Sorted(texts),
            MissingGlyphs = Sorted(glyphs),
            Overflowing = Sorted(overflowing),
            Errors = Sorted(errors),
        };
        // Repeats count here although the report lists them once, which is harmless as only zero
        // passes. A filter that matches no exhibit fails too, so a mistyped name cannot look like
        // success.
        var faults = art.Count + texts.Count + glyphs.Count + overflowing.Count + errors.Count;
        return Report.Finish(findings, passed: exhibits.Count > 0 && faults == 0);
    }

    static void Collect(IEnumerable<string> found, ConcurrentBag<string> all)
    {
        foreach (var item in found)
            all.Add(item);
    }

    static string[] Sorted(IEnumerable<string> items) => [.. items.Distinct().Order(StringComparer.Ordinal)];
}
