/*
 * Stages the popups that belong to a level: those before it, over the lobby, and those during and
 * after it, over a running level. OverLevel does the latter through PlayWing.InLevel, so they
 * share its sample board, and adds the time that a popup needs to reach the wanted moment. Result
 * builds on OverLevel for the popups of a cleared level. Notices, tutorials and offers of more
 * bubbles are listed from their enums, so a new enum value becomes an exhibit by itself.
 */
namespace OrbitShore.Pilot;

sealed class LevelPopupsWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OverLobby("level_start", _ => Popups.Open<PopupGameStart>(PopupType.PopupGameStart).SetData(10)),
        Exhibit.OverLobby("level_start_items", _ =>
        {
            // The cleared stage and the start items are set before the popup opens, so that
            // SetData(1) finds them in the player's record.
            var player = PlayerDataManager_Bubble.Instance;
            player.ClearStage(1, score: 3000, starCount: 2);
            player.userData.startItemData = new() { moveCount = 1, isMoveItemSelet = true, chargeItemCount = 2 };
            Popups.Open<PopupGameStart>(PopupType.PopupGameStart).SetData(1);
        }),
        Exhibit.OverLobby("level_prompt", PopupType.PopupGamePlay),
        .. Enum.GetValues<PopupInGameNotice.NoticeType>().Select(type =>
            OverLevel($"level_notice_{type}", game => game.Level.ShowInGameNotice(type, null), seconds: 0.8f)),
        .. Enum.GetValues<ObstacleTutorialType>().Except([ObstacleTutorialType.Null]).Select(type =>
            OverLevel($"level_tutorial_{type}",
                _ => Popups.Open<PopupObstacleTutorial>(PopupType.PopupObstacleTutorial).SetTutorial(type))),
        Result("level_result_opening", PopupType.PopupGameClear, seconds: 1.1f),
        Result("level_result", PopupType.PopupGameClear, seconds: 2.6f),
        Result("level_result_bonus_coin", PopupType.PopupGameClear_BonusCoin, seconds: 5),
        OverLevel("level_continue", _ => Popups.Open(PopupType.PopupGameFail_Continue)),
        OverLevel("level_video", _ => RewardedVideo.Show(() => { })),
        OverLevel("level_retry", _ => Popups.Open(PopupType.PopupGameFail_Retry)),
        OverLevel("level_quit", game => game.Tap("OnPressEscapeButton")),
        .. Enum.GetValues<PopupMoreBubbles.MoreBubblesPopupType>().Select(type =>
            OverLevel($"level_more_{type}", _ => Popups.Open<PopupMoreBubbles>(PopupType.PopupMoreBubbles).SetPopup(type))),
        OverLevel("level_clear_bonus", game =>
        {
            // The order matters: each tap looks for a button that must be on screen by then, so
            // the reward is taken before it is claimed.
            Popups.Open(PopupType.PopupClearBonus);
            game.Tap("OnClickGetReward");
            game.Tap("OnPressClaim");
        }, seconds: 3),
        OverLevel("level_score_slider", game =>
        {
            // The slider is put on the root by hand, as no popup carries it. Its score of 3800
            // falls between the second and third of the values given to InitSlider.
            var slider = ScoreSlider.Layout(width: 520).At(0, -150);
            Kit.Screen(Depths.TopBar, slider).Node.SetParent(game.App.Root);
            slider.InitSlider([1000, 3000, 6000]);
            slider.SetSliderScore(3800);
        }, seconds: 2),
        OverLevel("level_guide", _ => Popups.Create<PopupLiteTutorial>(PopupType.PopupLiteTutorial)
            .Open(tutorialIndex: 1, sceneType: 0, descPosition: 1, "", Kit.TextOf("NOTICE_START"), aniType: 6), seconds: 0.6f),
    ];

    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// The score is set before the popup opens, so that the popup can read it. The seconds choose
    /// the moment of its animation: the same popup is shown at 1.1 and at 2.6.
    /// </summary>
    static Exhibit Result(string name, PopupType type, float seconds) => OverLevel(name, game =>
    {
        game.Level.currentScore = 12480;
        Popups.Open<PopupGameClear>(type).InitPopup(isGiftBoxStage: false);
    }, seconds);

    /// <summary>
    /// Enum names put capitals into the exhibit names, so they are lowered here; the --only filter
    /// is case-sensitive and must be given in lower case for these.
    /// </summary>
    static Exhibit OverLevel(string name, Action<WindowlessGame> open, float seconds = 1.5f) =>
        PlayWing.InLevel(name.ToLowerInvariant(), game =>
        {
            open(game);
            game.Run(seconds);
        });
}
