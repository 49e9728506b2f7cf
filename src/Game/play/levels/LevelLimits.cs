using System.Globalization;
using System.Text.Json.Nodes;

namespace OrbitShore;

/// <summary>
/// What a level row may hold and still be played to an end: the bounds of the editor's fields. The content build, the table
/// download, the editor and the level server all hold their rows to them.
/// </summary>
/// <remarks>The level server can't see the game, so this file is compiled into it as well.</remarks>
static class LevelLimits
{
    public const int MaxColumns = 50, MaxRows = 1000;

    /// <summary>Colouring a board of the largest size into more patches keeps the level start busy for seconds.</summary>
    public const int MaxClusters = 50;

    /// <summary>Far more than a level needs, and few enough that the points for those left over can't overflow the score.</summary>
    public const int MaxShots = 999;

    /// <summary>A weight list holds one weight for each play colour.</summary>
    public const int Weights = 6;

    static readonly (string Key, int Min, int Max)[] Numbers =
    [
        ("board_width", 1, MaxColumns),
        ("board_height", 1, MaxRows),
        ("cluster_count", 0, MaxClusters), // 0 makes one patch, as 1 does
        ("cannon_count", 1, MaxShots),
        ("star_score_1", 0, int.MaxValue),
        ("star_score_2", 0, int.MaxValue),
        ("star_score_3", 0, int.MaxValue),
    ];

    static readonly string[] WeightLists = ["cannon_proportion", "cluster_proportion"];

    /// <summary>Why the row, in the JSON form in which it is carried, can't be played; naming the field. Null when it can.</summary>
    /// <remarks>The board and the first balls are the reader's to check.</remarks>
    public static string? FaultOf(JsonObject row)
    {
        foreach (var (key, _, _) in Numbers)
        {
            if (row[key] is not JsonValue value || !value.TryGetValue(out int number))
                return $"{key} is not a whole number";
            if (FaultOf(key, number) is { } fault)
                return fault;
        }
        foreach (var key in WeightLists)
        {
            if (row[key] is not JsonValue value || !value.TryGetValue(out string? list))
                return $"{key} is not a list of weights";
            if (WeightsFault(key, list) is { } fault)
                return fault;
        }
        return null;
    }

    /// <summary>Why the number can't stand in the field, naming it; null when it can.</summary>
    public static string? FaultOf(string key, int number) =>
        Array.Find(Numbers, bounds => bounds.Key == key) is { Key: not null, Min: var min, Max: var max }
        && (number < min || number > max)
            ? $"{key} is {number}, but must be {(max == int.MaxValue ? $"{min} or more" : $"from {min} to {max}")}"
            : null;

    static string? WeightsFault(string key, string list)
    {
        var weights = list.Replace("[", "").Replace("]", "") is { Length: > 0 } inner ? inner.Split(',') : [];
        if (weights.Length != Weights)
            return $"{key} holds {weights.Length} weights, not one for each of the {Weights} colours";
        return Array.Find(weights, weight => !int.TryParse(weight, CultureInfo.InvariantCulture, out var number) || number < 0)
            is { } bad
            ? $"{key} holds \"{bad.Trim()}\", which is not a weight of 0 or more"
            : null;
    }
}
