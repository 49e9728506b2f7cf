/*
 * Turns the text of a score file into clips with timed notes. Read joins the lines into statements
 * and carries them out in order: "clip" opens a score and sets tempo and swing, "let" stores a
 * phrase, and an instrument line adds notes to the latest clip. Order therefore matters, as a
 * phrase or clip must come before the lines that use it. Faults in a statement leave as
 * InvalidDataException with its line number.
 */
using System.Text.RegularExpressions;

namespace OrbitShore.ContentBuilder;

/// <summary>Reads the clips of one score file.</summary>
public sealed partial class ScoreReader
{
    readonly List<Score> scores = [];
    /// <summary>
    /// Phrases outlive the clip they are written in, and are stored with the phrases inside them
    /// already expanded. A later "let" of the same name affects just the lines after it.
    /// </summary>
    readonly Dictionary<string, string[]> phrases = [];
    double secondsPerBeat;
    double swing;

    ScoreReader()
    {
    }

    public static List<Score> Read(string text)
    {
        var reader = new ScoreReader();
        foreach (var (number, line) in Statements(text))
        {
            // ArgumentException is caught as well because an option given twice makes the
            // dictionary in ScoreOptions throw it.
            try
            {
                reader.ReadStatement(line);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException)
            {
                throw new InvalidDataException($"line {number}: {fault.Message}");
            }
        }
        return reader.scores;
    }

    /// <summary>The lines that aren't comments; one that starts with a bar line continues the one before.</summary>
    static List<(int Number, string Text)> Statements(string text)
    {
        List<(int Number, string Text)> statements = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // The joined statement keeps the number of its first line, so a fault in a
            // continuation is reported there. Blank lines and comments in between don't break the
            // join.
            if (line.StartsWith('|') && statements.Count > 0)
                statements[^1] = (statements[^1].Number, $"{statements[^1].Text} {line}");
            else if (line.Length > 0 && line[0] != '#')
                statements.Add((index + 1, line));
        }
        return statements;
    }

    void ReadStatement(string line)
    {
        string[][] halves = [.. line.Split(':').Select(WordsOf)];
        switch (halves)
        {
            case [["clip", var name, .. var options]]:
                BeginClip(name, new ScoreOptions(options));
                break;
            case [["let", var name], var words]:
                phrases[name] = Expand(words);
                break;
            // Before the first clip there is no score to add to, so the line falls through to the
            // error.
            case [[var instrument, .. var options], var words] when scores.Count > 0:
                AddLine(Instruments.Named(instrument), new ScoreOptions(options), StepsOf(Expand(words)));
                break;
            default:
                throw new FormatException("expected \"clip NAME\", \"let NAME: notes\" or, in a clip, \"INSTRUMENT: notes\"");
        }
    }

    void BeginClip(string name, ScoreOptions options)
    {
        var info = new ClipInfo(
            name, Frames: 0, options.Text("group") ?? name, (int)options.Number("cap", 3), (float)options.Number("vary", 0));
        var reverb = (float)options.Number("reverb", 0.12);
        scores.Add(new Score(info, options.Flag("loop"), options.Number("loudness", -17), reverb));
        // Set anew by each clip, so tempo and swing don't carry over. A tempo of 120 gives 0.5 s.
        secondsPerBeat = 60 / options.Number("tempo", 60);
        swing = options.Number("swing", 0);
        // Must follow the last option read, or valid options would be refused as unknown.
        options.RefuseLeftovers();
    }

    void AddLine(Instrument instrument, ScoreOptions options, string[] written)
    {
        var score = scores[^1];
        var start = options.Number("at", 0);
        var step = options.Number("step", 0.5);
        var slowing = options.Number("slow", 1);
        var strum = options.Number("strum", 0);
        var shift = Math.Pow(2, options.Number("octave", 0));
        var (gain, fade, pan) = (options.Number("gain", 0), options.Number("fade", 0), (float)options.Number("pan", 0));
        // Repeats are laid out before timing, so slow and fade run across all of them instead of
        // starting over.
        string[] steps = [.. Enumerable.Repeat(written, (int)options.Number("times", 1)).SelectMany(words => words)];
        options.RefuseLeftovers();

        // The start of a step in seconds. With a 1 s beat and steps of 0.5, a swing of 0.2 moves
        // step 1 from 0.5 to 0.6 s. When slowing, each step lasts that factor longer than the
        // last: at 1.1, step 2 starts at 0.5 * (1.21 - 1) / 0.1 = 1.05 s. A factor of 1 would
        // divide by zero, hence its own case; swing applies there alone.
        double TimeOf(int index) =>
            secondsPerBeat * (start + step * (slowing == 1
                ? index + index % 2 * swing
                : (Math.Pow(slowing, index) - 1) / (slowing - 1)));

        foreach (var (index, word) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            // Each "-" directly after a note holds it one step more, so "C4 - - ." lasts three
            // steps.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var seconds = Math.Round(TimeOf(index + held) - TimeOf(index), 4);
            // With a fade of -6 over 4 steps, step 2 gets -3 dB, and a "!" on it brings it back to
            // 0.
            var decibels = gain + fade * index / steps.Length + word[^1] switch { '!' => 3, '?' => -6, _ => 0 };
            // "C4+E4" is a chord; strum delays each further note by that many seconds.
            foreach (var (order, note) in word.TrimEnd('!', '?').Split('+').Index())
            {
                // Without ">" both ends are the same note, and the tone keeps its pitch.
                var glide = note.Split('>');
                var tone = new Tone(HertzOf(glide[0]) * shift, HertzOf(glide[^1]) * shift, seconds);
                score.Notes.Add(new ScoreNote(instrument, tone, TimeOf(index) + order * strum, Signal.Gain(decibels), pan));
            }
        }
        // The end of the last step counts trailing rests, so a loop can finish in silence.
        score.Seconds = Math.Max(score.Seconds, TimeOf(steps.Length));
    }

    /// <summary>
    /// One level is enough, since stored phrases hold no more references.
    /// </summary>
    string[] Expand(string[] words) => [.. words.SelectMany(word => word[0] == '$' ? Phrase(word[1..]) : [word])];

    string[] Phrase(string name) => phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase \"{name}\"");

    /// <summary>Bar lines make no sound; they catch the dropped step that would shift the rest of a tune.</summary>
    static string[] StepsOf(string[] words)
    {
        // Words are joined again so that bar lines within phrases count too. A bar line at the
        // very end makes an empty bar, which is refused for its length, so leave it off before a
        // continuation.
        string[][] bars = [.. string.Join(' ', words).Split('|').Select(WordsOf)];
        var odd = Array.FindIndex(bars, bar => bar.Length != bars[0].Length);
        return odd < 0
            ? [.. bars.SelectMany(bar => bar)]
            : throw new FormatException($"bar {odd + 1} has {bars[odd].Length} steps, the first has {bars[0].Length}");
    }

    static string[] WordsOf(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static double HertzOf(string note)
    {
        if (!NoteName().IsMatch(note))
            throw new FormatException($"\"{note}\" is not a note");
        // Safe to index because the pattern has ensured two or three characters; in "A4" this one
        // is the octave and changes nothing.
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's position in the string is its number of semitones above C. A4 gives 9 + 48 =
        // 57, hence 440 Hz; C4 gives 48, about 261.6 Hz.
        var fromC0 = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (fromC0 - 57) / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
