namespace OrbitShore.Pilot;

// What it does with pointer and keys.
sealed partial class Monkey
{
    static readonly string[] Typing =
        ["0", "1", "2", "7", "12", "50", "100", "1000", "2147483647", "99999999999", "-3", "2.5", " ", "{\"gid\":", "한é"];

    readonly Dictionary<(PopupType, string), int> tapCounts = [];

    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle() * 1.1f - 0.05f, random.NextSingle() * 1.1f - 0.05f);

    void TapControl() => game.Tap(AimAtControl("tap", WindowlessGame.CanTap));

    void DoubleTapControl()
    {
        var point = AimAtControl("double tap", WindowlessGame.CanTap);
        game.Tap(point);
        game.Run(Pick(0, 0.05f, 0.2f));
        game.Tap(point);
    }

    /// <summary>Goes for a control whether or not it is behind a popup, switched off or on its way out.</summary>
    void TapCoveredControl() => game.Tap(AimAtControl("reach for", node => Camera.Showing(node) is not null));

    /// <summary>The game moves on between the press and the release.</summary>
    void HoldControl()
    {
        var point = AimAtControl("hold", WindowlessGame.CanTap);
        game.Press(point);
        if (Chance(0.5))
            Pick<Action>(PressEscape, PressEscape, Resize, Pause)();
        game.Run(random.NextSingle() * 2 + WindowlessGame.FrameTime);
        game.Release(point);
    }

    void TapAndEscapeAtOnce()
    {
        var point = AimAtControl("with Escape, tap", WindowlessGame.CanTap);
        game.Press(point);
        game.App.Input.ReleaseBack();
        game.Release(point);
    }

    void TapAnywhere()
    {
        var point = Anywhere;
        Note($"tap {point:0}");
        game.Tap(point);
    }

    void Drag()
    {
        var from = Chance(0.5) ? AimAtControl("drag", WindowlessGame.CanTap) : Noted("drag", Anywhere);
        game.Drag(from, Anywhere, random.NextSingle() / 2);
    }

    void TurnWheel() => game.TurnWheel(Noted("wheel", Anywhere), random.Next(-8, 9));

    void PressEscape()
    {
        // In a bare lobby the key quits, and a monkey that spent its time starting up would see little.
        if (game.Scene == SceneType.Lobby && game.TopPopup == PopupType.PopupNone && Chance(0.9))
            return;
        Note("Escape");
        game.PressBack();
    }

    void PressKeys()
    {
        for (var strokes = random.Next(1, 5); strokes > 0; strokes--)
        {
            var text = Chance(0.5) ? Pick(Typing) : null;
            var (key, shift, control) = (Pick(Enum.GetValues<Key>()), Chance(0.2), Chance(0.3));
            Note(text is null ? $"key {key}, shift {shift}, control {control}" : $"type {text}");
            if (text is null)
                game.PressKey(key, shift, control);
            else
                game.Type(text);
        }
    }

    void FillField()
    {
        game.Tap(AimAtControl("fill", node => node.Get<TextField>() is not null && WindowlessGame.CanTap(node)));
        var text = Pick(Typing);
        Note($"type {text}");
        game.Type(text);
        if (Chance(0.8))
            game.PressKey(Key.Enter);
    }

    /// <summary>Plays to win or to lose, and may stop where it gets interesting: with few shots left, or on the last.</summary>
    void PlayTurns()
    {
        var (turns, toWin, stopAt) = (Pick(1, 4, 60, 60), Chance(0.45), Pick(10, 9, 1, 0, 0));
        Note($"play up to {turns} turns to {(toWin ? "win" : "lose")}");
        while (true)
        {
            var (cannon, shots) = (game.Cannon, game.Cannon.remainCannonBallCount);
            if (toWin)
                player.TakeTurn();
            else
                game.Fire(random.Next(15, 166));

            // Looked into at once, before a kill or a way out of the level can cover it up.
            if (cannon.remainCannonBallCount == shots)
            {
                ProvePlayGoesOn();
                return;
            }
            if (--turns == 0 || cannon.remainCannonBallCount == stopAt)
                return;
            game.RunUntil(() => cannon.isCannonTurn);
            if (game.TopPopup == PopupType.PopupInGameNotice && !game.Level.IsGameEnd())
                game.RunUntil(() => game.TopPopup != PopupType.PopupInGameNotice);
            if (!wayfinder.IsTurnOpen)
                return;
        }
    }

    /// <summary>Prefers the controls it has used least, which leads it deeper than the way out of every popup would.</summary>
    Vector2 AimAtControl(string deed, Func<Node, bool> isEligible)
    {
        var kinds = game.App.Root.Branch().Where(node => IsControl(node) && isEligible(node))
            .GroupBy(node => (game.TopPopup, node.Get<PressTrigger>() is null ? node.Name : nameof(PressTrigger)))
            .ToList();
        if (kinds.Count == 0)
            return Noted(deed, Anywhere);

        var kind = Pick(kinds, kind => Appeal(kind.Key.Item2) / Math.Sqrt(1 + tapCounts.GetValueOrDefault(kind.Key)));
        tapCounts[kind.Key] = tapCounts.GetValueOrDefault(kind.Key) + 1;
        var control = Pick([.. kind]);
        return Noted($"{deed} {control.Name}", WindowlessGame.ScreenPointOf(control));
    }

    Vector2 Noted(string deed, Vector2 point)
    {
        Note($"{deed} {point:0}");
        return point;
    }

    static bool IsControl(Node node) =>
        node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null || node.Get<IDragHandler>() is not null;

    double Appeal(string control) => control switch
    {
        "OnPressTask" or "OnPressTaskButton" or "OnPressUnlock" or "OnClickGamePlay" or "OnPressSpin" => 4,
        "MoreBubblesByCoin" or "OnClickContinueByCoin" or "ContinueByRewardAds" or "BuyItem" => 4,
        "SelectNo" or "OnPressEscapeButton" => Start.IsEditor ? 4 : 0.3,
        _ => 1,
    };
}
