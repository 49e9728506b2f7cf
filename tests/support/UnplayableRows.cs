using System.Text.Json.Nodes;

namespace OrbitShore.Tests;

/// <summary>Changes that leave a level row readable but not playable to an end, each with the field that is to blame.</summary>
static class UnplayableRows
{
    public static readonly (string Change, string Field)[] All =
    [
        ("""{"cannon_count":0}""", "cannon_count"),
        ("""{"cannon_count":2147483647}""", "cannon_count"),
        ("""{"cluster_count":2000000000}""", "cluster_count"),
        ("""{"cluster_proportion":"[1,1,1,1,1,1,1]"}""", "cluster_proportion"),
        ("""{"cannon_proportion":"[1,1,1,1,1]"}""", "cannon_proportion"),
        ("""{"cannon_proportion":"[1,1,1,1,1,-1]"}""", "cannon_proportion"),
        ("""{"board_width":0}""", "board_width"),
        ("""{"board_width":"x"}""", "board_width"),
        ("""{"board_width":51}""", "board_width"),
        ("""{"board_width":1000,"board_height":1000}""", "board_width"),
        ("""{"board_height":1001}""", "board_height"),
        ("""{"star_score_2":-1}""", "star_score_2"),
    ];

    public static TheoryData<string, string> Changes
    {
        get
        {
            var changes = new TheoryData<string, string>();
            foreach (var (change, blamed) in All)
                changes.Add(change, blamed);
            return changes;
        }
    }

    /// <summary>The changes alone, for a path that doesn't say what it refuses.</summary>
    public static TheoryData<string> ChangesAlone
    {
        get
        {
            var changes = new TheoryData<string>();
            foreach (var (change, _) in All)
                changes.Add(change);
            return changes;
        }
    }

    /// <summary>The JSON of a row with the change made to it.</summary>
    public static string Apply(string row, string change)
    {
        var changed = JsonNode.Parse(row)!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(change)!.AsObject())
            changed[key] = value?.DeepClone();
        return changed.ToJsonString();
    }
}
