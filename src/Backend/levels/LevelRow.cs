using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace OrbitShore.Backend;

/// <summary>Decides whether a caller sent a level. Stricter than the game's reader, which skips the unknown.</summary>
static partial class LevelRow
{
    const int MaxColumns = 50, MaxRows = 1000;

    /// <summary>The keys of a row in their order, each with the test of its value.</summary>
    static readonly (string Key, Func<JsonNode?, bool> IsSound)[] Fields =
    [
        ("gid", value => Number(value) >= 1),
        ("board_width", value => Number(value) is >= 1 and <= MaxColumns),
        ("board_height", value => Number(value) is >= 1 and <= MaxRows),
        ("cluster_count", IsCount),
        ("cannon_count", IsCount),
        ("star_score_1", IsCount),
        ("star_score_2", IsCount),
        ("star_score_3", IsCount),
        ("first_cannon_color", value => Text(value) is { } list && ColorList().IsMatch(list)),
        ("cannon_proportion", IsWeightList),
        ("cluster_proportion", IsWeightList),
        ("map_data", value => Text(value)?.Split(',').All(Cell().IsMatch) == true),
    ];

    /// <summary>The level in a request, without the request's other fields, or null when it is not a sound one.</summary>
    public static JsonObject? From(JsonObject request) =>
        Fields.All(field => field.IsSound(request[field.Key]))
        && Text(request["map_data"])!.Count(',') + 1 == Number(request["board_width"]) * Number(request["board_height"])
            ? new(Fields.Select(field => KeyValuePair.Create(field.Key, request[field.Key]?.DeepClone())))
            : null;

    public static int? Number(JsonNode? node) => node is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    static bool IsCount(JsonNode? value) => Number(value) >= 0;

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
