using System.Net;
using System.Text.RegularExpressions;

namespace OrbitShore.Backend;

/// <summary>A folder whose files may be asked for by names that come from outside.</summary>
sealed partial class ServedFolder(string root)
{
    /// <summary>The file's bytes, or null when the name is not that of a file in this folder.</summary>
    public byte[]? Read(string name)
    {
        if (!PlainPath().IsMatch(name))
            return null;

        var path = Path.Combine(root, name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public Answer Download(string name) =>
        Read(name) is { } bytes ? new(HttpStatusCode.OK, ContentTypeOf(name), bytes) : Answer.Refusal(HttpStatusCode.NotFound);

    static string ContentTypeOf(string name) => Path.GetExtension(name) switch
    {
        ".png" => "image/png",
        ".json" => "application/json",
        _ => "application/octet-stream",
    };

    // No step of the path starts with a dot or is empty, so it can neither climb out nor start at a root.
    [GeneratedRegex(@"\A\w[\w.-]*(/\w[\w.-]*)*\z")]
    private static partial Regex PlainPath();
}
