using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>
/// The form in which a level is kept on disk: the JSON of its row, with the board broken into one text for each row of cells.
/// The cells are padded and every other row is indented, so that the file looks like the level and diffs like it.
/// </summary>
public static class LevelFile
{
    const string Board = "map_data", Width = "board_width";

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Room for the largest level that the editor allows, about a third of this, and less than the editor takes in
    /// an answer.</summary>
    public const int MaxBytes = 1 << 20;

    public static string NameOf(int gid) => $"{gid:000}.json";

    /// <summary>The row as it is carried. A board that is one text already is taken as it stands.</summary>
    /// <exception cref="JsonException">The text is not a level file.</exception>
    public static JsonObject Read(string text)
    {
        if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject row)
            throw new JsonException("a level file holds one object");
        if (row[Board] is not JsonArray lines)
            return row;

        var cells = lines.Select(line => (line.Deserialize<string>() ?? "").Replace(" ", "")).ToList();
        if (row[Width] is { } given)
        {
            var width = LevelRow.Number(given) ?? throw new JsonException($"{Width} is not a whole number");
            // A width out of bounds is left to the row's own check, which names it.
            if (LevelLimits.FaultOf(Width, width) is null
                && cells.FindIndex(line => line.Count(',') + 1 != width) is >= 0 and var uneven)
                throw new JsonException($"row {uneven} of {Board} does not have {width} cells");
        }
        row[Board] = string.Join(',', cells);
        return row;
    }

    /// <param name="row">A row of at least one column. A last line that is short of cells is filled up.</param>
    public static string Write(JsonObject row)
    {
        var (width, given) = (row[Width]!.GetValue<int>(), row[Board]!.GetValue<string>().Split(','));
        string[] cells = [.. given, .. Enumerable.Repeat("", (width - given.Length % width) % width)];
        var column = Math.Max(3, cells.Max(cell => cell.Length));
        var file = row.DeepClone();
        file[Board] = new JsonArray([.. cells.Chunk(width).Select(Line)]);
        return file.ToJsonString(Format) + "\n";

        string Line(string[] line, int y)
        {
            var indent = new string(' ', y % 2 * (column + 1) / 2);
            return (indent + string.Join(',', line.Select(cell => cell.PadRight(column)))).TrimEnd();
        }
    }
}
