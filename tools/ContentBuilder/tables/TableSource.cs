using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitShore.ContentBuilder;

/// <summary>Reads hand-written JSON more strictly than the game reads its own, so that a typing error stops the build.</summary>
public static class TableSource
{
    static readonly JsonSerializerOptions Lenient = new(Json.Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    static readonly JsonSerializerOptions Strict = new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>The file's content, or null after reporting what is wrong with it.</summary>
    /// <param name="partly">The file holds more than <typeparamref name="T"/> takes from it.</param>
    /// <param name="unfold">Turns the file's text into the JSON of a <typeparamref name="T"/>.</param>
    public static T? Read<T>(Build build, string file, bool partly = false, Func<string, string>? unfold = null) where T : class
    {
        try
        {
            var text = File.ReadAllText(file);
            return JsonSerializer.Deserialize<T>(unfold?.Invoke(text) ?? text, partly ? Lenient : Strict)
                ?? throw new JsonException("the file holds only null");
        }
        catch (JsonException fault) when (fault is { Path: null, LineNumber: { } line })
        {
            build.Error(file, $"line {line + 1} is not valid JSON: {File.ReadLines(file).ElementAtOrDefault((int)line)?.Trim()}");
            return null;
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            build.Error(file, fault.Message);
            return null;
        }
    }

    public static TRow[] Rows<TRow>(Build build, string file) => Read<TRow[]>(build, file) ?? [];

    /// <summary>The options of a file, followed by those of <paramref name="derived"/> that it does not set itself.</summary>
    public static OrderedDictionary<string, string> Options(Build build, string file, params (string Id, int Value)[] derived)
    {
        var options = Read<OrderedDictionary<string, string>>(build, file) ?? [];
        foreach (var (id, value) in derived)
            options.TryAdd(id, $"{value}");
        return options;
    }
}
