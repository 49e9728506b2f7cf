using System.Net;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>Finds the endpoint for a request, and turns away whatever no endpoint should have to think about.</summary>
public sealed class Router
{
    /// <summary>The path that every base address ends in; endpoints are registered relative to it.</summary>
    public const string BasePath = "/qv_orbit_shore";

    /// <summary>Room for the largest level that the editor allows.</summary>
    public const int MaxBodyBytes = 384 * 1024;

    readonly List<Route> routes = [];

    public void Get(string path, Func<Answer> answer) => routes.Add(new("GET", BasePath + path, _ => answer()));

    /// <summary>Answers GET for every path below a folder; the endpoint gets the rest of the path.</summary>
    public void GetBelow(string folder, Func<string, Answer> answer)
    {
        var prefix = $"{BasePath}{folder}/";
        routes.Add(new("GET", prefix, request => answer(request.Path[prefix.Length..])));
    }

    /// <summary>Answers POST of a JSON object.</summary>
    public void Post(string path, Func<JsonObject, Answer> answer) => Post(path, (_, body) => answer(body));

    public void Post(string path, Func<Request, JsonObject, Answer> answer) =>
        routes.Add(new("POST", BasePath + path, request =>
            request.ReadJson() is { } body ? answer(request, body) : Answer.Refusal(HttpStatusCode.BadRequest)));

    public Answer Handle(Request request)
    {
        if (request.Body.Length > MaxBodyBytes)
            return Answer.Refusal(HttpStatusCode.RequestEntityTooLarge);

        var onPath = routes.FindAll(route => route.Covers(request.Path));
        return onPath.Find(route => route.Method == request.Method)?.Endpoint(request)
            ?? Answer.Refusal(onPath.Count == 0 ? HttpStatusCode.NotFound : HttpStatusCode.MethodNotAllowed);
    }

    sealed record Route(string Method, string Path, Func<Request, Answer> Endpoint)
    {
        public bool Covers(string path) => Path.EndsWith('/') ? path.StartsWith(Path, StringComparison.Ordinal) : path == Path;
    }
}
