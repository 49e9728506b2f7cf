using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>Keeps each crash report as a file. Until it is given both credentials it turns everybody away.</summary>
public sealed class CrashEndpoint(string folder, string? appId, string? apiKey)
{
    public void AddTo(Router router) => router.Post("/1/classes/CrashReport", Take);

    static bool Carries(Request request, string header, string? secret) =>
        !string.IsNullOrEmpty(secret)
        && request.Headers.TryGetValue(header, out var given)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(secret));

    Answer Take(Request request, JsonObject report)
    {
        if (!Carries(request, "X-Parse-Application-Id", appId) || !Carries(request, "X-Parse-REST-API-Key", apiKey))
            return Answer.Refusal(HttpStatusCode.Unauthorized);
        if (report["ExceptionLog"] is not JsonValue)
            return Answer.Refusal(HttpStatusCode.BadRequest);

        // These ids sort by time, and so do the files.
        var id = Guid.CreateVersion7().ToString("N");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, id + ".json"), request.Body);
        return Answer.Json(new JsonObject { ["id"] = id }, HttpStatusCode.Created);
    }
}
