using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed partial class TestGame
{
    /// <summary>Replaces the shipped levels by ones that a first shot into cell (5, 1) clears.</summary>
    public static void UseEasyLevels(int count, int maxLevel = 500)
    {
        var tables = SpecDataManager.Instance.data;
        tables.specStageData = [.. Enumerable.Range(1, count).Select(gid => new SpecStageData(EasyStage(gid)))];
        tables.specOption = [new() { option_id = "MAX_LEVEL", option_value = $"{maxLevel}" }, .. tables.specOption];
        OptionDataManager.InitOption();
    }

    public static StageData EasyStage(int gid) => Stage(",,,,R,R,R", shots: 5, balls: "R,R", gid);
}
