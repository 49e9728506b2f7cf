/*
 * Copies the fonts, checks the common and the spec texts, and writes the common sheet. CheckTable
 * goes through the folders of one table and passes each language file on to be compared with the
 * English one and tested for glyphs. Errors don't hold back the sheet; the spec rows are written
 * by SpecTables.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>Ships the fonts and the common sheet, and checks every text against its English original and the fonts.</summary>
public static partial class TextsStep
{
    public static void Run(Build build)
    {
        foreach (var file in build.Sources("fonts", "*").Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".txt"))
            build.Produce($"fonts/{Path.GetFileName(file)}", [file], () => File.ReadAllBytes(file));

        using var fonts = new FontLibrary(new Folder(build.Source("fonts")), CultureInfo.InvariantCulture);
        CheckTable<LangCommonData>(build, TextSources.CommonFolders(build), fonts);
        CheckTable<SpecLocalizing>(build, TextSources.SpecFolders(build), fonts);
        build.Write(LangCommon.ResourcePath, Json.Write(new LangCommon { dataArray = TextSources.CommonRows(build) }));
    }

    static void CheckTable<TRow>(Build build, string[] folders, FontLibrary fonts)
    {
        var columns = TextSources.Columns<TRow>().Select(column => column.Name).ToList();
        // Maps each key to the English file that first used it, across all folders of the table.
        // The common and the spec table have separate maps, so they may share a key.
        Dictionary<string, string> homes = [];
        foreach (var folder in folders)
        {
            // This read reports the faults of the files themselves, which TextSources leaves out
            // when it makes the rows.
            var files = TextSources.Read(folder, build.Error);
            foreach (var column in columns.Except(files.Keys))
                build.Error(Path.Combine(folder, $"{column}.txt"), "is missing: a folder of texts needs every language");
            // With no English file there is nothing to compare with; its absence is reported just
            // above.
            if (!files.TryGetValue(TextSources.English, out var english))
                continue;

            // The filter also records the key, so the query must be run only once. When TryAdd
            // fails, homes still names the earlier file.
            foreach (var key in english.Texts.Keys.Where(key => !homes.TryAdd(key, english.Path)))
                build.Error(english.Path, $"{key} is already in {homes[key]}");
            foreach (var file in files.Values)
            {
                if (!columns.Contains(file.Column))
                    build.Error(file.Path, $"{file.Column} is none of the languages {string.Join(", ", columns)}");
                // The English file is compared with itself too, which is how an empty English text
                // is found.
                CheckAgainstEnglish(build, file, english);
                CheckGlyphs(build, file, fonts);
            }
        }
    }

    static void CheckAgainstEnglish(Build build, TextFile file, TextFile english)
    {
        foreach (var key in file.Texts.Keys.Except(english.Texts.Keys))
            build.Error(file.Path, $"{key} is not in {TextSources.English}.txt");
        foreach (var (key, original) in english.Texts)
        {
            if (file.Texts.GetValueOrDefault(key) is not { Length: > 0 } text)
                build.Error(file.Path, $"{key} has no text");
            else if (PlaceholdersOf(text) != PlaceholdersOf(original))
                build.Error(file.Path, $"{key} has the placeholders [{PlaceholdersOf(text)}], not [{PlaceholdersOf(original)}]");
        }
    }

    static void CheckGlyphs(Build build, TextFile file, FontLibrary fonts)
    {
        foreach (var (key, text) in file.Texts)
        {
            if (fonts.Missing(text, Font.Bold) is { Count: > 0 } missing)
                build.Error(file.Path, $"{key} has no glyph for {string.Join(' ', missing)}: run content/fonts/subset.py");
        }
    }

    /// <summary>
    /// Sorting lets a translation change the order: "{1} of {0}" and "{0}: {1}" both give "{0}
    /// {1}". Repeats and formats still count, so "{0:N0}" differs from "{0}".
    /// </summary>
    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    // A stray brace counts too, as it would make formatting fail.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
