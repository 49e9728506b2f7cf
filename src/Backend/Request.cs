using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace OrbitShore.Backend;

/// <summary>One HTTP request, however it arrived. The path is unescaped and has no query.</summary>
public sealed record Request(string Method, string Path, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    /// <summary>The body as a JSON object, or null when it is anything else.</summary>
    public JsonObject? ReadJson()
    {
        if (!Utf8.IsValid(Body))
            return null;
        try
        {
            // Texts are decoded lazily; writing the tree once brings a broken one to light here, not in an endpoint.
            var json = JsonNode.Parse(Body, documentOptions: new() { AllowDuplicateProperties = false });
            _ = json?.ToJsonString();
            return json as JsonObject;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
