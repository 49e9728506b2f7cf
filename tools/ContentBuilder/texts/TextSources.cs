/*
 * Reads folders of text files, one file per language, and makes one table row per English key. The
 * row type decides the languages: each public field other than the key is a column, filled by
 * reflection from the file of the same name. TextsStep uses the same folders, columns and reader
 * for its checks.
 */
using System.Reflection;
using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>Turns the text files into table rows. English stands in for a missing text, which is reported elsewhere.</summary>
public static class TextSources
{
    public const string English = "en";
    const string KeyField = "key";

    public static LangCommonData[] CommonRows(Build build) => Rows<LangCommonData>(CommonFolders(build));

    public static SpecLocalizing[] SpecRows(Build build) => Rows<SpecLocalizing>(SpecFolders(build));

    /// <summary>
    /// An episode's folder turns up once for each language file in it, hence Distinct.
    /// </summary>
    public static string[] CommonFolders(Build build) =>
    [
        build.Source("texts/common"),
        .. build.Sources("episodes", "*.txt").Select(file => Path.GetDirectoryName(file)!)
            .Where(folder => Path.GetFileName(folder) == "texts").Distinct(),
    ];

    public static string[] SpecFolders(Build build) => [build.Source("texts/spec")];

    public static FieldInfo[] Columns<TRow>() => [.. typeof(TRow).GetFields().Where(field => field.Name != KeyField)];

    /// <summary>
    /// A folder that doesn't exist gives an empty dictionary. Sorting by ordinal keeps the order
    /// the same on every system.
    /// </summary>
    public static Dictionary<string, TextFile> Read(string folder, Action<string, string> report) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [])
            .Order(StringComparer.Ordinal).Select(path => new TextFile(path, report)).ToDictionary(file => file.Column);

    static TRow[] Rows<TRow>(string[] folders) where TRow : new()
    {
        var columns = Columns<TRow>();
        List<TRow> rows = [];
        // Reporting faults is left to the texts step, so that each is reported once.
        foreach (var files in folders.Select(folder => Read(folder, report: (_, _) => { })))
        {
            // The English file sets which rows there are and their order; a folder without one
            // adds none.
            foreach (var (key, english) in files.GetValueOrDefault(English)?.Texts ?? [])
            {
                var row = new TRow();
                typeof(TRow).GetField(KeyField)!.SetValue(row, key);
                foreach (var column in columns)
                {
                    var text = files.GetValueOrDefault(column.Name)?.Texts.GetValueOrDefault(key);
                    // An empty text counts as missing.
                    column.SetValue(row, string.IsNullOrEmpty(text) ? english : text);
                }
                rows.Add(row);
            }
        }
        return [.. rows];
    }
}
