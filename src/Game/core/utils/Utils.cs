using System.Globalization;
using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>Small functions that every part of the game shares.</summary>
public static partial class Utils
{
    public const string strCurrencyHeader = "{0:#,0}";

    public static string GetCurrencyNumberString(int number) => Grouped(number);

    public static string GetCurrencyNumberString(uint number) => Grouped(number);

    public static string GetCurrencyNumberString(double number) => Grouped(number);

    /// <summary>A count plus an amount of any size that a table may grant, filled up to the largest rather than overflowing.</summary>
    public static int CappedSum(int count, int amount) => int.CreateSaturating((long)count + amount);

    /// <summary>An amount of any size that a table may grant, multiplied, filled up to the largest rather than overflowing.</summary>
    public static int CappedProduct(int amount, int multiplier) => int.CreateSaturating((long)amount * multiplier);

    /// <summary>The point at <paramref name="t"/> of the curve that <paramref name="pointPos"/> pulls towards itself.</summary>
    public static Vector2 Bezier(float t, Vector2 startPos, Vector2 pointPos, Vector2 TargetPos) =>
        Vector2.Lerp(Vector2.Lerp(startPos, pointPos, t), Vector2.Lerp(pointPos, TargetPos, t), t);

    /// <summary>The text of a built-in resource, or "" when there is none.</summary>
    public static string GetResourcesStringFile(string fileName) => Files.Shipped["resources"].ReadText(fileName) ?? "";

    /// <summary>A JSON object's values as strings, longs, doubles, bools, nulls, lists and further dictionaries.</summary>
    public static Dictionary<string, object?> JsonToDict(string strInputJson)
    {
        using var document = JsonDocument.Parse(strInputJson);
        return ValueOf(document.RootElement) as Dictionary<string, object?> ?? throw new JsonException("Expected a JSON object");
    }

    /// <summary>Marks a breadcrumb for crash reports. No service collects these.</summary>
    public static void CrashReportLog(string str) { }

    /// <summary>Marks a value for crash reports. No service collects these.</summary>
    public static void SetCustomKeyForCrashReport(string key, object? value) { }

    static string Grouped(double number) => string.Format(CultureInfo.CurrentCulture, strCurrencyHeader, number);

    static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject()
            .GroupBy(member => member.Name)
            .ToDictionary(members => members.Key, members => ValueOf(members.Last().Value)),
        JsonValueKind.Array => json.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };
}
