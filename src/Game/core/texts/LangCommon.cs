namespace OrbitShore.Game;

/// <summary>The common sheet: the texts that are built into the game.</summary>
public class LangCommon
{
    public const string ResourcePath = "resources/Table/LangCommon";

    public string SheetName = "";
    public string WorksheetName = "";
    public LangCommonData[] dataArray = [];

    public static LangCommon Load()
    {
        var json = Files.Shipped.ReadText(ResourcePath) ?? throw new FileNotFoundException($"{ResourcePath} is missing");
        var sheet = Json.Read<LangCommon>(json);
        sheet.dataArray ??= [];
        return sheet;
    }
}
