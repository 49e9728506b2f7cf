/*
 * Declares the options, parses the arguments and starts the game through the play delegate,
 * handing back the exit code. Options that need a value are built by Valued around one of the
 * Parse methods, which throw FormatException on bad text; the wrapper turns that into a parse
 * error. Run checks for errors first and reports only the first one. Without errors it invokes the
 * command, which shows help or the version, or compares the options with each other and calls
 * play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using OrbitShore.Backend;

namespace OrbitShore.Desktop;

/// <summary>Turns the arguments into <see cref="Options"/>, or into help, the version or one line of complaint.</summary>
static class CommandLine
{
    const int BadUsage = 2;
    const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even when the user's data folder doesn't exist yet. Otherwise the
    /// path would come back empty and the saves would land under the working directory.
    /// </summary>
    static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OrbitShore");

    public static int Run(string[] args, Func<Options, int> play, TextWriter errors)
    {
        var dataDir = Valued("--data-dir", "DIR", "Where progress is saved (default: your user data folder)", ParseFolder);
        var size = Valued("--size", "WxH", "The window's size, such as 540x960 (default: fits the display)", ParseSize);
        var language = Valued("--language", "CODE", "A culture code such as ja or zh-TW (default: the system's)", ParseCulture);
        var seed = Valued("--seed", "N", "Makes the random numbers repeatable", ParseSeed);
        var server = Valued("--server", "URL", "A server's base address (default: the built-in backend)", ParseServer);
        var offline = new Option<bool>("--offline") { Description = "Play with no network at all" };
        var editor = new Option<bool>("--editor") { Description = "Start in the level editor" };

        var command = new RootCommand("Orbit Shore: pop bubbles and reopen the inn before the comet returns.")
        {
            dataDir, size, language, seed, server, offline, editor,
        };
        // Each option is valid alone, so this can't be found while parsing one. GameLoop.Connect
        // looks at Offline first and would silently ignore the server.
        command.SetAction(given => given.GetValue(offline) && given.GetValue(server) is not null
            ? Complain("--server and --offline can't be used together.")
            : play(new Options(
                given.GetValue(dataDir) ?? DefaultDataDir,
                given.GetValue(size),
                given.GetValue(language) ?? CultureInfo.CurrentUICulture,
                given.GetValue(seed),
                given.GetValue(server),
                given.GetValue(offline),
                given.GetValue(editor))));

        // Without a replacer an argument that starts with @ stays as typed, rather than naming a
        // file to read more arguments from.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the library's handler off, a StartupException from play reaches Program, which
        // prints it and returns 1.
        return parsed.Errors is [var first, ..]
            ? Complain(first.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        int Complain(string message)
        {
            errors.WriteLine($"{message.ReplaceLineEndings(" ")} See --help.");
            return BadUsage;
        }
    }

    static Option<T> Valued<T>(string name, string valueName, string description, Func<string, T> parse)
    {
        return new(name) { HelpName = valueName, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult argument)
        {
            var text = argument.Tokens[0].Value;
            try
            {
                return parse(text);
            }
            catch (FormatException fault)
            {
                argument.AddError($"{name} '{text}': {fault.Message}");
                // This value goes unused, because Run stops at any parse error.
                return default;
            }
        }
    }

    // A forgotten value would otherwise turn the next option into a folder's name.
    static string ParseFolder(string text) =>
        string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal)
            ? throw new FormatException("Expected a folder.")
            : text;

    /// <summary>
    /// "540x960" splits into 540 and 960. "540x960x2" has three parts and "0x960" a side below 1,
    /// so both are refused.
    /// </summary>
    static Size? ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new Size(w, h)
            : throw new FormatException($"Expected a width and a height from 1 to {LargestSide}, such as 540x960.");

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= 1 and <= LargestSide ? side : null;

    /// <summary>
    /// Text beyond the range of int, such as 4294967296, fails like text that is no number.
    /// Negative seeds are accepted.
    /// </summary>
    static int? ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new FormatException("Expected a whole number.");

    static CultureInfo ParseCulture(string text)
    {
        try
        {
            // The underscore form zh_TW becomes zh-TW. An empty code finds the invariant culture,
            // whose name is empty, so the length check refuses it.
            if (CultureInfo.GetCultureInfo(text.Replace('_', '-'), predefinedOnly: true) is { Name.Length: > 0 } culture)
                return culture;
        }
        catch (CultureNotFoundException)
        {
            // Reported below, in the same words as an empty code.
        }
        throw new FormatException("Expected a culture code such as ja or zh-TW.");
    }

    static Uri ParseServer(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address))
            throw new FormatException("Expected a web address.");
        // FaultOf answers with the complaint to show, or null for an address it accepts.
        return Connection.FaultOf(address) is { } fault ? throw new FormatException(fault) : address;
    }
}
