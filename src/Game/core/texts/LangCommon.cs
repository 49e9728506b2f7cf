using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>The common sheet: the texts that are built into the game.</summary>
public class LangCommon
{
    public const string ResourcePath = "resources/Table/LangCommon";

    static readonly JsonSerializerOptions format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public string SheetName = "";
    public string WorksheetName = "";
    public LangCommonData[] dataArray = [];

    public static LangCommon Load()
    {
        var bytes = Files.Shipped.ReadBytes(ResourcePath) ?? throw new FileNotFoundException($"{ResourcePath} is missing");
        var sheet = JsonSerializer.Deserialize<LangCommon>(bytes, format) ?? new LangCommon();
        sheet.dataArray ??= [];
        return sheet;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, format);
}
