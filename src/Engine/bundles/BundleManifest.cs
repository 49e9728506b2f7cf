using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace OrbitShore.Engine;

/// <summary>The bundles that a server offers, each with the checksum that is its version.</summary>
public sealed partial record BundleManifest(IReadOnlyDictionary<string, string> Versions)
{
    public const string FileName = "manifest.json";

    public static string ChecksumOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Null unless every name and version is a plain word: they become parts of paths and addresses.</summary>
    public static BundleManifest? Parse(string? json) =>
        Json.TryRead(json, out Dictionary<string, string>? versions)
        && versions.All(entry => PlainWord().IsMatch(entry.Key) && PlainWord().IsMatch(entry.Value ?? ""))
            ? new(versions)
            : null;

    public string ToJson() => Json.Write(Versions);

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex PlainWord();
}
