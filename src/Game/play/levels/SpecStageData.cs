using System.Text.Json.Nodes;

namespace OrbitShore.Game;

/// <summary>A level as it is stored and carried: a row of the "game" table, its lists and board written as text.</summary>
public sealed class SpecStageData
{
    public int gid = 1;
    public int board_width = 10;
    public int board_height = 10;
    public int cluster_count = 1;
    public int cannon_count = 100;
    public int star_score_1 = 1000;
    public int star_score_2 = 3000;
    public int star_score_3 = 6000;
    public string first_cannon_color = "[]";
    public string cannon_proportion = "[100, 100, 100, 100, 100, 100]";
    public string cluster_proportion = "[100, 100, 100, 100, 100, 100]";
    public string map_data = "~~~~~~~~~~~~~~~~";

    public SpecStageData() { }

    public SpecStageData(StageData stageData) => StageDataConverter.ConvertStageDataToPacket(stageData, this);

    public bool IsGiftBoxStage() => gid % 10 == 0;

    /// <summary>Why the row can't be read as a level or played to an end, or null when it can.</summary>
    public string? FindFault()
    {
        if (LevelLimits.FaultOf(JsonNode.Parse(Json.Write(this))!.AsObject()) is { } unplayable)
            return unplayable;
        try
        {
            _ = new StageData(this);
            return null;
        }
        catch (FormatException fault)
        {
            return fault.Message;
        }
    }
}
