/*
 * Plays what follows an arrival: ShowClearReward sets the level text, flies the won stars and
 * coins to their counters, and lets CompleteReward unlock the buttons and refresh the alerts. If
 * the finished episode's reward has not been taken, its popup is offered too, and closing that
 * runs CompleteReward again. The alert nodes double as state, since CheckOpenPopup reads whether
 * objUnTask is showing.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

// What the lobby shows by itself when the player arrives: rewards, the daily wheel and the alerts.
public sealed partial class SceneLobby
{
    const int CoinsPerFlight = 5;

    /// <summary>From this level on, the daily wheel waits to be asked for.</summary>
    const int DailyBonusLevelLimit = 30;

    Node trRewardPoint = null!, objUnTask = null!, objAlertTask = null!, objNewEpisodeAlert = null!;

    IEnumerable<Wait> ShowClearReward()
    {
        txtLevel.Value = $"{Kit.TextOf("POPUP_GAME_START_LEVEL")} {PlayerDataManager_Bubble.Instance.GetNextGID()}";
        // The finally block switches input back on even if a step in this body throws, so the
        // player is not left with a dead screen.
        Hub.DisableEventSystem();
        try
        {
            yield return Wait.Seconds(1);
            if (Player.RewardGameClearCoin > 0)
                yield return Wait.For(FlyClearReward(Player.RewardGameCLearSoftCoin, Player.RewardGameClearCoin));

            CompleteReward();
            if (buildUp.IsPlayingEpisodeComplete && !BuildUpManager.IsRewardTaken)
                OfferEpisodeReward();
        }
        finally
        {
            Input.Enabled = true;
        }
    }

    IEnumerable<Wait> FlyClearReward(int stars, int coins)
    {
        try
        {
            Fly(isSoftCoin: true, stars, Hub.TrStarPosition,
                landed: () => Hub.updateSoftCoin.TweenTargetValueStep(Player.SoftCoin, stars, 0));
            // The waits count from the start of each flight: coins leave 0.8 s after the stars,
            // and the routine ends 1.6 s later, 2.4 s in all.
            yield return Wait.Seconds(0.8f);
            // Integer division sets how many coins are drawn: 99 gives 19, and fewer than 5 gives
            // 0. The counter's target is the full Player.Coin regardless.
            Fly(isSoftCoin: false, coins / CoinsPerFlight, Hub.TrCoinPosition,
                landed: () => Hub.updateCoin.TweenTargetValue(Player.Coin, 0.4f, 0));
            yield return Wait.Seconds(1.6f);
        }
        finally
        {
            // Lets both counters update again and gives up the pending reward, also when the
            // flight breaks off with an exception.
            UIManager.holdOnUpdateSoftCoin = UIManager.holdOnUpdateCoin = false;
            PlayerDataManager.Existing?.ReleaseGameClearReward();
        }
    }

    void Fly(bool isSoftCoin, int count, Vector2 target, Action landed) => Hub.ShowGetCoinEffectToTargetToFinale(
        isSoftCoin, count, currentCamera.WorldToViewport(trRewardPoint.WorldPosition), target, Hub.EffectCanvas,
        jumpPower: 0, isFinale: true, targetTweenObject: null, enableEndSound: true, landed);

    void OfferEpisodeReward() => Popups.Create(PopupType.PopupEpisodeCompleteReward)?.SetCloseEvent(CompleteReward).BaseOpen();

    void CompleteReward()
    {
        // The order below matters: CheckNewEpisode sets objUnTask before CheckOpenPopup reads it,
        // and firstLobby is cleared last because CheckOpenPopup still needs it.
        isAbleClick = true;
        CheckNewEpisode();
        CheckOpenPopup();
        CheckAlertTask();
        firstLobby.Value = false;
    }

    void CheckNewEpisode()
    {
        objUnTask.Active = Player.AllClearedEpisode;
        objNewEpisodeAlert.Active = BuildUpManager.IsRewardTaken && !Player.AllClearedEpisode;

        // The bobbing motion sits on the sign's parent, so the sign must stay a direct child of
        // that node.
        var bobbing = objNewEpisodeAlert.Parent!.Require<Motion>();
        if (objNewEpisodeAlert.Active)
            bobbing.Restart();
        else
            bobbing.Stop();
    }

    /// <summary>The wheel opens by itself at launch, and whenever the player has nothing to build.</summary>
    void CheckOpenPopup()
    {
        // With a free spin due and no soft coins, level 29 opens the wheel and level 30 does not.
        // An open popup or a running tutorial holds it back.
        var isWelcome = (firstLobby.Value && !Player.IsPassLobby) || Player.SoftCoin <= 0 || objUnTask.Active;
        var isUndisturbed = !Popups.IsActive && !isPlayTutorial;
        if (isWelcome && isUndisturbed && Player is { CurrentLevelNo: < DailyBonusLevelLimit, IsFreeSpinDue: true })
            Popups.Open(PopupType.PopupDailyBonus);
    }

    void CheckAlertTask() =>
        objAlertTask.Active = BuildUpManager.TaskInProgress != BuildUpManager.NoTask || buildUp.IsTaskDoRunAbled();
}
