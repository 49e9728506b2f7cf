using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace OrbitShore.Backend;

/// <summary>Decides whether a caller sent a level. Stricter than the game's reader, which skips the unknown.</summary>
static partial class LevelRow
{
    /// <summary>The keys of a row in their order, each with the test of its form. The numbers have their bounds apart.</summary>
    static readonly (string Key, Func<JsonNode?, bool> IsSound)[] Fields =
    [
        ("gid", value => Number(value) >= 1),
        ("board_width", IsNumber),
        ("board_height", IsNumber),
        ("cluster_count", IsNumber),
        ("cannon_count", IsNumber),
        ("star_score_1", IsNumber),
        ("star_score_2", IsNumber),
        ("star_score_3", IsNumber),
        ("first_cannon_color", value => Text(value) is { } list && ColorList().IsMatch(list)),
        ("cannon_proportion", IsWeightList),
        ("cluster_proportion", IsWeightList),
        ("map_data", value => Text(value)?.Split(',').All(Cell().IsMatch) == true),
    ];

    /// <summary>Why a request holds no sound level, naming the field at fault; null when it holds one.</summary>
    public static string? FaultOf(JsonObject request)
    {
        if (Array.Find(Fields, field => !field.IsSound(request[field.Key])).Key is { } unsound)
            return $"{unsound} is missing or not in the form of a level row";
        if (LevelLimits.FaultOf(request) is { } unplayable)
            return unplayable;
        return Text(request["map_data"])!.Count(',') + 1 == Number(request["board_width"]) * Number(request["board_height"])
            ? null
            : "map_data does not hold board_width x board_height cells";
    }

    /// <summary>Why a stored row holds a field that no save would have written, naming it; null when it holds none.</summary>
    /// <remarks>A field that the file lacks is left to the editor, which reads its default.</remarks>
    public static string? FaultOfStored(JsonObject row)
    {
        foreach (var (key, isSound) in Fields)
        {
            if (!row.TryGetPropertyValue(key, out var value))
                continue;
            if (!isSound(value))
                return $"{key} is not in the form of a level row";
            if (Number(value) is { } number && LevelLimits.FaultOf(key, number) is { } unplayable)
                return unplayable;
        }
        if (Text(row["map_data"]) is not { } board)
            return null;
        // The editor's defaults for a size would give the cells another shape than the one they were laid out in.
        if (Number(row["board_width"]) is not { } width)
            return "map_data is given without a board_width";
        if (Number(row["board_height"]) is not { } height)
            return "map_data is given without a board_height";
        return board.Count(',') + 1 is var cells && cells > width * height
            ? $"map_data holds {cells} cells, more than a board of {width} x {height}"
            : null;
    }

    /// <summary>The fields of a level that a stored row holds, without any other.</summary>
    public static JsonObject StoredFields(JsonObject row) => new(Fields
        .Where(field => row.ContainsKey(field.Key))
        .Select(field => KeyValuePair.Create(field.Key, row[field.Key]?.DeepClone())));

    /// <summary>The level in a request that <see cref="FaultOf"/> passes, without the request's other fields.</summary>
    public static JsonObject From(JsonObject request) =>
        new(Fields.Select(field => KeyValuePair.Create(field.Key, request[field.Key]?.DeepClone())));

    public static int? Number(JsonNode? node) => node is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    static bool IsNumber(JsonNode? value) => Number(value) is not null;

    static bool IsWeightList(JsonNode? value) =>
        Text(value) is { } list && WeightList().IsMatch(list)
        && list[1..^1].Split(',').All(weight => int.TryParse(weight, out _));

    [GeneratedRegex(@"\A\[([N?ROYBGPA](,[N?ROYBGPA])*)?\]\z")]
    private static partial Regex ColorList();

    [GeneratedRegex(@"\A\[ *[0-9]+ *(, *[0-9]+ *){5}\]\z")]
    private static partial Regex WeightList();

    [GeneratedRegex(@"\A(BL|BO|CL|DI|TH|(N|CH|SL|WA):[N?ROYBGPA]{0,2})?\z")]
    private static partial Regex Cell();
}
