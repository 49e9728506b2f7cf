using System.Net;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>The game's tables: one file of rows for each, and "versions.json" that lists them.</summary>
sealed class TableEndpoints(ServedFolder tables)
{
    const int NoSuchTable = 1;
    const string VersionList = "versions";

    public Answer Versions() => Answer.Success(new JsonObject { ["spec_data_version"] = Read(VersionList) ?? new JsonArray() });

    public Answer Rows(JsonObject request)
    {
        if (request["data"] is not JsonValue value || !value.TryGetValue(out string? name))
            return Answer.Refusal(HttpStatusCode.BadRequest);

        return name != VersionList && Read(name) is { } rows ? Answer.Success(rows) : Answer.Failure(NoSuchTable);
    }

    public JsonArray ShippedLevels() => Read("game") as JsonArray ?? [];

    // Read anew for each call, so that a running server hands out rebuilt tables.
    JsonNode? Read(string name) => tables.Read(name + ".json") is { } json ? JsonNode.Parse(json) : null;
}
