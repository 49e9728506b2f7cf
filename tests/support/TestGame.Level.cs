using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed partial class TestGame
{
    /// <summary>The board as it stands, written like the maps of <see cref="Windowless.WindowlessGame.Stage"/>.</summary>
    public string Map => string.Join('/', Board.bubbles.Select(row =>
        string.Join(',', row.Select(view => StageDataConverter.BubbleToString(view?.bubble).Replace("N:", ""))).TrimEnd(',')));

    /// <summary>A level of eleven columns at its first turn, with the start notice gone and no tutorial to come.</summary>
    /// <inheritdoc cref="Windowless.WindowlessGame.Stage" path="/param"/>
    public static TestGame InLevel(string map, int shots = 30, int coins = 0, string balls = "", int gid = 1) =>
        InLevel(Stage(map, shots, balls, gid), prepare: () => PlayerDataManager.Instance.SetCoin(coins));

    /// <param name="prepare">Changes the player's data before the level starts.</param>
    public static TestGame InLevel(StageData stage, Action? prepare = null, int seed = 1)
    {
        var game = InLobby(new() { Seed = seed });
        SkipTutorials();
        var progress = PlayerDataManager_Bubble.Instance.userData.contentData.UserStageData;
        while (progress.Count < stage.gid)
            progress.Add(new());
        prepare?.Invoke();
        game.StartLevel(stage);
        game.RunUntil(() => game.Cannon.isCannonTurn && game.TopPopup != PopupType.PopupInGameNotice);
        return game;
    }

    /// <summary>Replaces the shipped levels by ones that a first shot into cell (5, 1) clears.</summary>
    public static void UseEasyLevels(int count, int maxLevel = 500)
    {
        var tables = SpecDataManager.Instance.data;
        tables.specStageData = [.. Enumerable.Range(1, count).Select(gid => new SpecStageData(EasyStage(gid)))];
        tables.specOption = [new() { option_id = "MAX_LEVEL", option_value = $"{maxLevel}" }, .. tables.specOption];
        OptionDataManager.InitOption();
    }

    public static StageData EasyStage(int gid) => Stage(",,,,R,R,R", shots: 5, balls: "R,R", gid);

    /// <summary>Spends every shot where it matches nothing.</summary>
    public void MissUntilOutOfShots()
    {
        while (!Level.IsGameEnd())
        {
            var ball = new Bubble(Cannon.GetNextConnonBall()!.color);
            Shoot(Enumerable.Range(20, 140).First(aim => Board.GetChainBubblePosList(LandingOf(aim), ball).Count < 3));
        }
    }
}
