namespace OrbitShore.Game;

// What the scene before leaves for the game scene to play.
public partial class GameManager
{
    static readonly RunStatic<(GameMode Mode, StageData? Stage, CannonBall? Bonus)> Chosen = new();

    public enum GameMode
    {
        /// <summary>A play test from the level editor.</summary>
        MapTool,
        Normal,
        DailyChallenge,
    }

    public static GameMode gameMode => Chosen.Value.Mode;

    /// <summary>The controller's own copy. Its random cells keep their colours, so a retry plays the same board.</summary>
    public static StageData? currentStageData => Chosen.Value.Stage;

    /// <summary>A free special ball for the next level start.</summary>
    public static ref CannonBall? bonusCannonBall => ref Chosen.Value.Bonus;

    public static void SetGameData(StageData stageData, GameMode mode) => Chosen.Value = (mode, new(stageData), bonusCannonBall);

    public static GameMode GetGameMode() => gameMode;

    public static int GetCurrentMapGID() => currentStageData?.gid ?? -1;

    public static void SetBonusCannonBall(CannonBall? cannonBall) => bonusCannonBall = cannonBall;
}
