using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Windowless;

// Playing a level. Aims are degrees counter-clockwise from the right, and every shot goes through the pointer.
public partial class WindowlessGame
{
    public GameManager_Normal Level => (GameManager_Normal)GameManager.Instance;

    public GameBoard Board => GameBoard.Instance;

    public Cannon Cannon => Level.cannon;

    /// <summary>A made-up level of eleven columns.</summary>
    /// <param name="map">Cell tokens joined by commas and rows joined by slashes. A plain bubble may leave out its "N:".</param>
    /// <param name="balls">The first balls, such as "R,B".</param>
    public static StageData Stage(string map, int shots = 30, string balls = "", int gid = 1)
    {
        const int Width = 11;
        var rows = map.Split('/');
        var cells = rows.SelectMany(row => row.Split(',').Concat(Enumerable.Repeat("", Width)).Take(Width));
        return new(new SpecStageData
        {
            gid = gid,
            board_width = Width,
            board_height = rows.Length,
            cannon_count = shots,
            first_cannon_color = $"[{balls}]",
            map_data = string.Join(',',
                cells.Select(cell => cell == "" || StageDataConverter.StringToBubble(cell) is not null ? cell : $"N:{cell}")),
        });
    }

    public static void SkipTutorials() =>
        Array.ForEach(Enum.GetValues<ObstacleTutorialType>(), PlayerDataManager_Bubble.Instance.AddCompletedTutorial);

    /// <summary>From the launch to where a level can start with its room behind it and no tutorial in front.</summary>
    public void GetReadyToPlay()
    {
        ReachLobby();
        BuildUpManager.Instance.CreateGameBackgroundTexture();
        SkipTutorials();
    }

    /// <summary>Goes straight into a level from any scene.</summary>
    public void StartLevel(StageData stage, GameManager.GameMode mode = GameManager.GameMode.Normal)
    {
        GameManager.SetGameData(stage, mode);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.None);
        RunUntil(SceneType.Game);
    }

    /// <summary>Until the player may shoot again or the level has ended.</summary>
    public void RunUntilTurn() => RunUntil(() => Cannon.isCannonTurn);

    /// <summary>A screen point at which the pointer aims in a direction.</summary>
    public Vector2 AimPoint(float degrees) =>
        Cannon.gameCamera.WorldToScreen(Cannon.Node.WorldPosition + Maths.Direction(degrees) * 2.5f);

    /// <summary>Fires, without waiting for the outcome.</summary>
    public void Fire(float degrees) => Tap(AimPoint(degrees));

    /// <summary>Fires and waits for the next turn.</summary>
    public void Shoot(float degrees)
    {
        var shots = Cannon.remainCannonBallCount;
        Fire(degrees);
        if (Cannon.remainCannonBallCount != shots - 1)
            throw new InvalidOperationException($"The cannon did not fire; the top popup is {TopPopup}.");
        RunUntilTurn();
    }

    public void ShootInto(int x, int y) => Shoot(AimInto(new(x, y)));

    /// <summary>The cell in which the guide line of an aim ends.</summary>
    public BubblePos LandingOf(float degrees) => Board.GetLandingPos(GameControlManager.Instance.GetRayPoints(degrees)[^1]);

    /// <summary>The steepest aim that lands the loaded ball in a cell, with a little room to spare on both sides.</summary>
    public float AimInto(BubblePos cell) => Enumerable.Range(0, 600)
        .Select(step => (float?)90 + (step % 2 == 0 ? step : -step) / 8f)
        .FirstOrDefault(aim => LandingOf(aim!.Value - 0.05f) == cell && LandingOf(aim.Value + 0.05f) == cell)
        ?? throw new InvalidOperationException($"No shot reaches {cell}.");
}
