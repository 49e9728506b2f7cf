/*
 * Reads a rig from JSON, letting it extend another rig and state just the differences.
 * ReadWithBases follows "extends" down to the last base, Merge lays each rig over its base on the
 * way back, and the result is then deserialized strictly.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace OrbitShore.ContentBuilder;

/// <summary>A rig as an animator writes it. content/art/characters/README.md explains the format.</summary>
sealed record RigSource(
    string[] Folders,
    OrderedDictionary<string, RigSource.Bone> Bones,
    Dictionary<string, RigSource.Animation> Animations,
    string Rest,
    RigSource.Animation? Always = null,
    RigSource.Blinking? Blink = null)
{
    /// <summary>
    /// A misspelt name, a missing required value or a null where none is allowed throws
    /// JsonException instead of passing unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    public sealed record Bone(
        string? Parent = null, float[]? At = null, float Turn = 0, bool Mirror = false, float Delay = 0,
        string? Picture = null, int Layer = 0);

    public sealed record Animation(float Seconds, Dictionary<string, JsonElement> Tracks);

    public sealed record Blinking(string Bone, string Picture, string[] Except, float[] Every);

    public static RigSource Read(string file) => ReadWithBases(file, []).Deserialize<RigSource>(Strict)!;

    /// <summary>
    /// All files of one chain share seen, so a circle throws instead of recursing without end.
    /// </summary>
    static JsonObject ReadWithBases(string file, HashSet<string> seen)
    {
        if (!seen.Add(file))
            throw new InvalidDataException($"{Path.GetFileName(file)} extends itself");

        var rig = JsonNode.Parse(File.ReadAllText(file)) as JsonObject
            ?? throw new InvalidDataException("a rig is a JSON object");
        // Remove also takes "extends" out of the rig, where Strict would refuse it. The base's
        // path is relative to the file that names it.
        return rig.Remove("extends", out var name)
            ? Merge(ReadWithBases(Path.GetFullPath($"{name}", Path.GetDirectoryName(file)!), seen), rig)
            : rig;
    }

    /// <summary>
    /// Objects merge key by key; anything else, arrays included, replaces the base's value whole.
    /// Over {"at": [1, 2], "turn": 5}, {"turn": 9} keeps "at". Values are cloned because a JsonNode
    /// can have just one parent.
    /// </summary>
    static JsonObject Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (key, change) in changes)
        {
            if (target[key] is JsonObject inner && change is JsonObject innerChanges)
                Merge(inner, innerChanges);
            else
                target[key] = change?.DeepClone();
        }
        return target;
    }
}
