/*
 * Lists the stretches of play that the bench times, and measures each in a game of its own.
 * Measure builds the game from the scene's options, runs Reach to get to the beginning, throws
 * away the frames recorded so far and runs Play, whose frames become the figures. The methods
 * below Measure are those Reach and Play steps, along with the map strings for the boards that
 * they start on.
 */
using System.Globalization;

namespace OrbitShore.Pilot;

/// <summary>A stretch of play to be timed, and the way to its beginning.</summary>
sealed record BenchScene(string Name, Action<WindowlessGame> Reach, Action<WindowlessGame> Play)
{
    const int Seconds = 10, Columns = 11;

    /// <summary>
    /// BenchCommand looks for lobby, aiming and tall_board by name, so renaming one changes or
    /// drops its targets. The last two differ only in having 14 rows or 200, which is what makes
    /// their medians comparable.
    /// </summary>
    public static readonly BenchScene[] All =
    [
        new("lobby", SettleInLobby, game => game.Run(Seconds)),
        new("aiming", game => EnterLevel(game, Patchwork(rows: 14)), Aim),
        new("finale", WinLevel, game => game.RunUntil(PopupType.PopupGameClear)),
        new("shop", OpenShop, Browse),
        new("tall_board", game => EnterLevel(game, Patchwork(rows: 200)), Aim),
        new("editor", OpenBoard, Paint) { Options = WindowlessGame.ForEditor },
        new("short_level", game => OpenLevel(game, rows: 11), Scroll) { Options = WindowlessGame.ForEditor },
        new("tall_level", game => OpenLevel(game, rows: 1000), Scroll) { Options = WindowlessGame.ForEditor },
    ];

    public Func<WindowlessOptions, WindowlessOptions> Options { get; init; } =
        options => options with { Prepare = _ => SavedGame.InEpisode(episode: 1, built: 11) };

    public SceneFigures Measure()
    {
        using var game = new WindowlessGame(Options(new() { IsLikeDesktop = true }));
        var meter = new FrameMeter(game);
        Reach(game);
        // The meter has recorded since it was made, so the frames of the way here must go before
        // the timed part.
        meter.Frames.Clear();
        Play(game);
        return SceneFigures.Of(meter.Frames);
    }

    /// <summary>
    /// Colours come in pairs and shift by one with each row: row 0 reads RRGGBBYYPPO, while row 1
    /// starts with GG and has no bubble at x = 10.
    /// </summary>
    static string Patchwork(int rows) => Board(rows, (x, y) => "RGBYPO"[(x / 2 + y) % 6]);

    /// <summary>A full board; odd rows are a bubble shorter.</summary>
    static string Board(int rows, Func<int, int, char> colorAt) => string.Join('/', Enumerable.Range(0, rows).Select(y =>
        string.Join(',', Enumerable.Range(0, Columns).Select(x => x + y % 2 < Columns ? $"N:{colorAt(x, y)}" : "N:N"))));

    /// <summary>Past the downloads that a first visit makes in the background.</summary>
    static void SettleInLobby(WindowlessGame game)
    {
        game.ReachLobby();
        game.Run(Seconds);
    }

    static void EnterLevel(WindowlessGame game, string map)
    {
        game.GetReadyToPlay();
        game.StartLevel(WindowlessGame.Stage(map, shots: 20, balls: "R,R", gid: 12));
        game.RunUntilTurn();
        game.Run(3);
    }

    /// <summary>One shot pops a whole board, and leaves the finale nineteen to fire.</summary>
    static void WinLevel(WindowlessGame game)
    {
        EnterLevel(game, Board(rows: 8, (_, _) => 'R'));
        game.Fire(90);
        // Reaching ends as soon as the level counts as cleared, so the timed part holds the whole
        // way to the popup.
        game.RunUntil(() => game.Level.isGameClear);
    }

    static void Aim(WindowlessGame game)
    {
        game.Press(game.AimPoint(90));
        // The angle swings between 20 and 160, there and back in about 3.1 seconds, with the
        // pointer still held down.
        for (var time = 0f; time < Seconds; time += WindowlessGame.FrameTime)
            game.MovePointer(game.AimPoint(90 + 70 * MathF.Sin(time * 2)));
    }

    static void OpenBoard(WindowlessGame game)
    {
        game.AwaitEditor();
        game.Fill("SetBoardHeight", "40");
        game.Run(1);
    }

    static void OpenLevel(WindowlessGame game, int rows)
    {
        game.AwaitEditor();
        game.Fill("SetBoardHeight", rows.ToString(CultureInfo.InvariantCulture));
        game.Run(1);
    }

    /// <summary>Turns the wheel over the board, a notch at a time, down and back up.</summary>
    static void Scroll(WindowlessGame game)
    {
        var board = WindowlessGame.ScreenPointOf(MapToolBoard.Instance.Node.Parent!);
        // Makes 200 notches with two frames after each: 50 down and 50 up, done twice.
        for (var notch = 0; notch < Seconds * 20; notch++)
        {
            game.TurnWheel(board, notches: notch % 100 < 50 ? -1 : 1);
            game.Run(WindowlessGame.FrameTime * 2);
        }
    }

    /// <summary>Drags a colour along each row in view, twice over.</summary>
    static void Paint(WindowlessGame game)
    {
        var rows = game.Cells.Where(cell => WindowlessGame.CanTap(cell)).Select(cell => cell.pos.y).Distinct().ToList();
        foreach (var color in (string[])["Red", "Blue"])
        {
            game.Pick<MapToolBubbleColorButton>(color);
            // Odd rows end at column 9, so that is the last column that all rows share.
            foreach (var y in rows)
                game.Drag(game.CellPoint(0, y), game.CellPoint(Columns - 2, y));
        }
    }

    static void OpenShop(WindowlessGame game)
    {
        game.ReachLobby();
        game.Tap(nameof(UIManager.OnPopupShopCoin));
        game.Tap("OnClickShowMore");
        game.Run(1);
    }

    static void Browse(WindowlessGame game)
    {
        var (low, high) = (Screen.Size * new Vector2(0.3f, 0.2f), Screen.Size * new Vector2(0.3f, 0.7f));
        for (var stroke = 0; stroke < Seconds; stroke++)
        {
            // Two strokes one way, then two back. Each takes a second with its pause, which makes
            // ten seconds.
            var (from, to) = stroke % 4 < 2 ? (low, high) : (high, low);
            game.Drag(from, to, seconds: 0.5f);
            game.Run(0.5f);
        }
    }
}
