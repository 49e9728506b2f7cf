using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>One HTTP response, however it leaves.</summary>
public sealed record Answer(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public static Answer Text(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static Answer Json(JsonNode json, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(json.ToJsonString()));

    /// <summary>A game call that succeeded, in the envelope that the game expects.</summary>
    public static Answer Success(JsonNode? data) => Json(new JsonObject { ["error_code"] = 0, ["data"] = data });

    /// <summary>A game call that was understood but can't be granted.</summary>
    public static Answer Failure(int errorCode) => Json(new JsonObject { ["error_code"] = errorCode });

    /// <summary>A request that is turned away at the HTTP level.</summary>
    public static Answer Refusal(HttpStatusCode status) => Text(status.ToString(), status);
}
