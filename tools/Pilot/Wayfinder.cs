using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Pilot;

/// <summary>A patient player who wants to get on with the game. Where there is no way on, it throws a timeout.</summary>
sealed class Wayfinder(WindowlessGame game)
{
    const float Patience = 120, Glance = 0.25f;

    /// <summary>Longer than any pause between two things that the game shows by itself.</summary>
    const int CalmGlances = 4;

    public bool IsTurnOpen => game.Scene == SceneType.Game && !IsCovered && game.Cannon.isCannonTurn && !game.Level.IsGameEnd();

    bool IsCovered => game.TopPopup != PopupType.PopupNone
        || StoreSheet.Existing is not null || RewardedVideo.Existing is not null
        || (game.Scene == SceneType.Lobby && BuildUpManager.Instance.IsEndingShown);

    bool IsAtRest => !IsCovered && Input.IsOpen && game.Scene switch
    {
        SceneType.Lobby => game.Tappable("OnClickPlay") is not null,
        SceneType.Game => IsTurnOpen,
        SceneType.MapTool => game.Tappable("OnClickGamePlay") is not null,
        _ => false,
    };

    /// <summary>Closes, skips or sits out whatever is on screen, down to the lobby, the editor or a turn in a level.</summary>
    public void ClearTheWay()
    {
        var deadline = game.SecondsPlayed + Patience;
        for (var calm = 0; calm < CalmGlances; calm = IsAtRest ? calm + 1 : 0)
        {
            if (game.SecondsPlayed > deadline)
                throw new TimeoutException($"No way on from {game.Scene} with {game.TopPopup}; input open: {Input.IsOpen}.");
            if ((game.Tappable("OnPressSkipButton") ?? game.Tappable("OnPressAcceptReward")) is { } button)
                game.Tap(WindowlessGame.ScreenPointOf(button));
            else if (IsCovered)
                game.PressBack();
            game.Run(Glance);
        }
    }

    /// <summary>From the lobby to the first turn of the next level.</summary>
    public void EnterLevel()
    {
        if (game.TopPopup != PopupType.PopupGameStart)
            game.Tap("OnClickPlay");
        game.Tap("OnClickGamePlay");
        game.RunUntil(SceneType.Game);
        ClearTheWay();
    }

    public void QuitLevel()
    {
        game.Tap("OnPressEscapeButton");
        if (GameManager.gameMode != GameManager.GameMode.MapTool)
            game.Tap("SelectNo");
        game.RunUntil(() => game.Scene is SceneType.Lobby or SceneType.MapTool);
        ClearTheWay();
    }
}
