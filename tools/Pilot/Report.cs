using System.Text.Json;

namespace OrbitShore.Pilot;

static class Report
{
    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Prints a command's last line and gives its exit code.</summary>
    public static int Finish(object findings, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(findings, Format));
        return passed ? 0 : 1;
    }

    /// <summary>Ends a command that could not do its work at all.</summary>
    public static int Fail(params string[] errors) => Finish(new { errors }, passed: false);
}
