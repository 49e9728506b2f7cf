/*
 * Sets up the lobby, loads the room of the episode being played and answers the buttons.
 * OnSceneShow clears isAbleClick, gets the room and starts ShowClearReward, whose CompleteReward
 * sets the flag again. Presses on tasks, episodes and icons are ignored until then, and also while
 * FetchRoomAgain reloads a missing room. Two things run alongside: TickIcons updates the icons,
 * and OnUpdate measures how long the player has been idle.
 */
using OrbitShore.Game.QV;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>The player's home between levels: the room, and the ways to the next level, the tasks and the episodes.</summary>
public sealed partial class SceneLobby : SceneClass
{
    const float IconTickInterval = 0.5f;

    /// <summary>Seconds without a press before the level button calls for attention.</summary>
    const float limitPointDownTime = 10;

    /// <summary>
    /// Static, so it outlives a single lobby; it stays true until the first CompleteReward has run.
    /// </summary>
    static readonly RunStatic<bool> firstLobby = new(() => true);

    public bool isPlayTutorial;

    readonly List<BaseLobbyIcon> icons = [];
    BuildUpManager buildUp = null!;
    Camera currentCamera = null!;
    Text txtLevel = null!;
    Node objLevel = null!, _parentEpi = null!;
    bool isAbleClick, isPressEmphasis;
    float noPointDownTime;

    public Camera LobbyCamera => currentCamera;

    /// <summary>False until the lobby has shown what it has to show on arrival.</summary>
    public bool IsClickAbled => isAbleClick && !isPlayTutorial;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static PopupManager Popups => PopupManager.Instance;

    static UIManager Hub => UIManager.Instance;

    public override IEnumerable<Wait> OnSceneShow()
    {
        isAbleClick = false;
        yield return Wait.NextFrame;
        Hub.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        yield return Wait.NextFrame;

        Player.LoadIsDailyADPlayabled();
        Player.LoadLastDailyBonusDate();
        foreach (var icon in icons)
            icon.OnClick += OnPressIcon;
        Run(TickIcons());

        var episode = Player.PlayingEpisodeNo;
        // A bundle kept from earlier saves a reload. If there is none, or its data does not load,
        // the episode is reloaded, and the rewards wait for that to end.
        if (BuildUpManager.cachedAssetbundle is not { } kept || !buildUp.LoadEpisodeDataFromAssetBundle(episode, kept))
            yield return Wait.For(buildUp.ReloadEpisodeBundle(episode));
        // Started as a routine of its own, so OnSceneShow ends without waiting for the rewards to
        // play out.
        Run(ShowClearReward());
    }

    public override void OnSceneHideStart() => Hub.HideCoinCurrencyMenuLayer(animate: false);

    public void OnClickPlay()
    {
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby)
            buildUp.CreateGameBackgroundTexture();
        Popups.Open<PopupGameStart>(PopupType.PopupGameStart).SetData(PlayerDataManager_Bubble.Instance.GetNextGID());
    }

    public void OnPressTask()
    {
        // Tests isAbleClick alone, so unlike episodes and icons the tasks can be opened during a
        // tutorial.
        if (!isAbleClick)
            return;

        // The order of the cases matters: without the right room there are no tasks to list, and a
        // task in progress leads to the task popup even if the episode counts as complete. Only
        // then does a taken reward lead to the unlock popup, and an untaken one to the reward.
        if (!buildUp.IsShowingPlayingEpisode)
            Run(FetchRoomAgain());
        else if (BuildUpManager.TaskInProgress != BuildUpManager.NoTask || !buildUp.IsPlayingEpisodeComplete)
            Popups.Open(PopupType.PopupTask);
        else if (BuildUpManager.IsRewardTaken)
            Popups.Open(PopupType.PopupEpisodeUnlock);
        else
            OfferEpisodeReward();
    }

    public void OnPressEpisode()
    {
        if (IsClickAbled)
            Popups.Open(PopupType.PopupEpisodeList);
    }

    public void OnPressIcon(BaseLobbyIcon.eLobbyIconType type)
    {
        if (IsClickAbled && type == BaseLobbyIcon.eLobbyIconType.DAIY_SPIN)
            Popups.Open(PopupType.PopupDailyBonus);
    }

    protected override void OnStart()
    {
        // Later lobbies skip the load, because CompleteReward has cleared the flag by then.
        if (firstLobby.Value)
            GameDataLoadManager.Instance.StartLoadData();
        Hub.ObjCoinCurrencyPanel.Active = true;
        Audio.Mixer.PlayPlaylist(Playlists.Lobby1);
        // A level past the end of the table is pulled back to the last one and saved, so that
        // later reads find a level that exists.
        if (Player.CurrentLevelNo > ServerDataTable.MAX_LEVEL)
        {
            Player.CurrentLevelNo = ServerDataTable.MAX_LEVEL;
            Player.SaveCurrentLevel();
        }
        buildUp.OnDispatcherBuideUp += OnBuildUpEvent;
        new EpisodeList().Init(_parentEpi);
    }

    protected override void OnUpdate()
    {
        // Each press starts the count again from 0, wherever it lands.
        noPointDownTime = Input.PointerWentDown ? 0 : noPointDownTime + Time.Delta;
        if (isPressEmphasis || noPointDownTime <= limitPointDownTime)
            return;
        // Set before the motion starts, so the button is not restarted on every frame after the
        // limit.
        isPressEmphasis = true;
        objLevel.Require<Motion>().Restart();
    }

    IEnumerable<Wait> TickIcons()
    {
        // Has no end of its own; it runs for as long as its routine does.
        while (true)
        {
            foreach (var icon in icons)
                icon.Tick();
            yield return Wait.Seconds(IconTickInterval);
        }
    }

    /// <summary>After a failed download there is no room whose tasks could be listed.</summary>
    IEnumerable<Wait> FetchRoomAgain()
    {
        // Blocks a second press on the task button, which would start another reload.
        isAbleClick = false;
        Hub.ShowLoading();
        try
        {
            yield return Wait.For(buildUp.ReloadEpisodeBundle(Player.PlayingEpisodeNo));
            buildUp.UpdateButtonObject();
            CheckAlertTask();
        }
        finally
        {
            // Runs whether or not the reload succeeded, so the player can press the task button
            // and try again.
            Hub.HideLoading();
            isAbleClick = true;
        }
    }
}
