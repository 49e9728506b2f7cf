namespace OrbitShore.Pilot;

/// <summary>How a level ended. The score and the stars include the finale.</summary>
readonly record struct LevelResult(bool Won, int ShotsLeft, int Score, int Stars);

/// <summary>
/// A competent human: looks one shot ahead along the guide line, banks off the walls, swaps, uses full gauges and misses
/// its aim by about a degree. It buys nothing, and all it does goes through the pointer.
/// </summary>
sealed class LevelPlayer(WindowlessGame game, Random random)
{
    const float AimError = 1, AimStep = 0.5f;

    /// <summary>How many bubbles better than a plain shot a free special ball must be before it is spent.</summary>
    const float WorthASpecial = 3;

    const int LastShots = 3;

    static readonly float[] Aims =
    [
        .. Enumerable.Range(0, (int)((180 - 2 * GameSettings.cannonMinAngle) / AimStep) + 1)
            .Select(step => GameSettings.cannonMinAngle + step * AimStep),
    ];

    /// <summary>The chances of straying by -4 to 4 aim steps.</summary>
    static readonly float[] Wobble = [0.028f, 0.066f, 0.124f, 0.18f, 0.204f, 0.18f, 0.124f, 0.066f, 0.028f];

    /// <summary>Plays the level that is on screen, until its result or its continue popup is open.</summary>
    public LevelResult Play()
    {
        // Counted after each shot, because the finale starts spending them in the very frame of the win.
        var shotsLeft = 0;
        while (AwaitTurn())
        {
            TakeTurn();
            shotsLeft = game.Cannon.remainCannonBallCount;
        }

        var won = game.Level.isGameClear;
        game.RunUntil(won ? PopupType.PopupGameClear : PopupType.PopupGameFail_Continue);
        return new(won, shotsLeft, game.Level.currentScore, won ? game.Level.GetCurrentStarCount() : 0);
    }

    /// <summary>Makes the best shot it sees, with a swap or a free special ball if that is better.</summary>
    public void TakeTurn()
    {
        var judge = new ShotJudge(game.Board);
        if (!game.Cannon.IsNextCannonSpecial())
            ChooseBall(judge);
        if (AwaitTurn())
            game.Fire(Best(judge, game.Cannon.GetNextConnonBall()!).Aim + AimError * NextGaussian());
    }

    bool AwaitTurn()
    {
        game.RunUntil(() =>
        {
            if (PopupManager.Instance.CurrentPopup is PopupObstacleTutorial { IsClosing: false })
                game.PressBack();
            return game.Level.IsGameEnd()
                || (game.Cannon.isCannonTurn && !game.Cannon.AnimatorIsPlaying() && game.TopPopup == PopupType.PopupNone);
        });
        return !game.Level.IsGameEnd();
    }

    void ChooseBall(ShotJudge judge)
    {
        var (cannon, level) = (game.Cannon, game.Level);
        var loaded = Best(judge, cannon.nextCannon[0]!).Worth;
        var following = cannon.nextCannon[1] is { } next && next.color != cannon.nextCannon[0]!.color
            ? Best(judge, next).Worth
            : loaded;
        var toBeat = MathF.Max(loaded, following) + (cannon.remainCannonBallCount > LastShots ? WorthASpecial : 0);

        var special = new[] { level.bombButton, level.shootButton }.FirstOrDefault(button =>
            button.IsBonusActive() && Best(judge, CannonFactory.GetSpecialCannon(button.type)).Worth > toBeat);
        if (special is not null)
            game.Tap($"{special.type}Button");
        else if (following > loaded)
            game.Tap(cannon.gameCamera.WorldToScreen(cannon.Node.WorldPosition));
    }

    /// <summary>The aim that pays best on average, given that the hand wobbles.</summary>
    (float Aim, float Worth) Best(ShotJudge judge, CannonBall ball)
    {
        var worths = ball is CannonBall_Shoot ? [.. Aims.Select(aim => CometWorth(judge, aim))] : LandingWorths(judge, ball);
        return Aims
            .Select((aim, i) => (Aim: aim, Worth: Expected(i)))
            .MaxBy(shot => shot.Worth - 1e-4f * MathF.Abs(shot.Aim - 90));

        float Expected(int aim) =>
            Wobble.Select((chance, k) => chance * worths[Math.Clamp(aim + k - Wobble.Length / 2, 0, Aims.Length - 1)]).Sum();
    }

    float[] LandingWorths(ShotJudge judge, CannonBall ball)
    {
        const float Blind = -0.5f;
        const int MostBounces = 2;

        Dictionary<BubblePos, float> known = [];
        return [.. Aims.Select(aim =>
        {
            var path = GameControlManager.Instance.GetRayPoints(aim);
            if (path.Count > MostBounces + 2 || path[^1].Y > game.Cannon.cannonControlMaxPos.WorldPosition.Y)
                return Blind;
            var cell = game.Board.GetLandingPos(path[^1]);
            return known.TryGetValue(cell, out var worth)
                ? worth
                : known[cell] = ball is CannonBall_Bomb ? judge.OfBomb(cell) : judge.OfColor(ball.color, cell);
        })];
    }

    float CometWorth(ShotJudge judge, float aim) =>
        judge.OfComet(game.Cannon.Node.WorldPosition, game.Cannon.Node.WorldPosition + Maths.Direction(aim));

    float NextGaussian() => MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * float.CosPi(2 * random.NextSingle());
}
