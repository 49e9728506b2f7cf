/*
 * Supplies exhibits of the dormant title, loading covers, build buttons, blueprint, ending and
 * level list. InRoom prepares episode 1 with a given number of objects built, reaches the lobby
 * and hands over to the stage action. The helpers below it start an effect or open a card and then
 * run the game for a set time, so those seconds decide which moment is seen. Several helpers serve
 * two exhibits that differ only in that time or in what follows.
 */
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Windowless.WindowlessGame;

namespace OrbitShore.Pilot;

/// <summary>The dormant scenes and ways of decorating. Transitions are caught half-way.</summary>
sealed class DormantScenesWing : IGalleryWing
{
    /// <summary>
    /// InRoom compares the built count with this to decide whether the episode is finished.
    /// </summary>
    const int AllObjects = 12;

    static BuildUpManager Manager => BuildUpManager.Instance;

    public IEnumerable<Exhibit> Exhibits =>
    [
        InRoom("dormant_title", built: 0, game => game.ShowTitle()),
        InRoom("dormant_title_halloween", built: 0, game =>
        {
            // The season has to be set before the title is shown for the title to be able to
            // follow it.
            SeasonEventData.CurrentSeasonEvent = SeasonEventType.Halloween;
            game.ShowTitle();
        }),
        InRoom("dormant_loading_fade", built: 6, game => Cover(game, LoadingType.Fade_Default)),
        InRoom("dormant_loading_dissolve", built: 6, game =>
        {
            // The cover closes for a second, the title is put up, and only then does the ending
            // start. A quarter of a second later the dissolve is still under way.
            var loading = Cover(game, LoadingType.Dissolve);
            game.ShowTitle();
            loading.Run(loading.LoadingEnd(LoadingType.Dissolve));
            game.Run(0.25f);
        }),
        InRoom("dormant_build_buttons", built: 0, game =>
        {
            foreach (var index in (int[])[1, 2, 6])
                game.AddBuildButton(index);
            game.Run(1);
            NeedSoftCoinMessage.Template.Spawn(LobbyScreen).At(0, -380);
            game.Run(0.1f);
        }),
        InRoom("dormant_build_card", built: 0, game => OpenCard(game)),
        InRoom("dormant_build_drag", built: 0, game =>
        {
            var button = OpenCard(game);
            // The icon is pressed and moved to 20 pixels off its target on both axes, with no
            // release, so the drag is still going on.
            game.Press(ScreenPointOf(button.ObjDragIcon));
            game.MovePointer(ScreenPointOf(button.ObjTarget) + new Vector2(20, 20));
            game.Run(0.2f);
        }),
        InRoom("dormant_variant_chooser", built: AllObjects - 1, game =>
        {
            game.ShowVariantChooser(1);
            game.TapVariant(2);
            game.Run(0.6f);
        }),
        InRoom("dormant_blueprint_curl", built: 3, game => Blueprint(game, seconds: 0.85f)),
        InRoom("dormant_blueprint", built: 3, game => Blueprint(game, seconds: 2.2f)),
        InRoom("dormant_ending_wipe", built: AllObjects, game => SecondStep(game, seconds: 0.65f)),
        InRoom("dormant_ending_select_episode", built: AllObjects, game => SecondStep(game, seconds: 10)),
        InRoom("dormant_level_list", built: 6, LevelList),
        InRoom("dormant_event_episode", built: 6, game =>
        {
            PlayerDataManager.Instance.CurrentEventEpisodeEndDateTime = Clock.Now.AddHours(70);
            PopupManager.Instance.Create<PopupEventEpisodeInfoEnter>(PopupType.PopupEventEpisodeInfoEnter).Open(2);
            game.Run(1.5f);
        }),
        Exhibit.OverLobby("dormant_event_pack", PopupType.PopupEventEpisodeCoinPack),
    ];

    static Exhibit InRoom(string name, int built, Action<WindowlessGame> stage) => new(name, game =>
    {
        game.ReachLobby();
        stage(game);
    })
    {
        Options = options => options with { Prepare = _ => SavedGame.InEpisode(1, built, 3, isFinished: built == AllObjects) },
    };

    /// <summary>
    /// Gives back the loading so that a caller can also run its ending, as the dissolve exhibit
    /// does. The fade exhibit ignores it and stays covered.
    /// </summary>
    static SceneLoading Cover(WindowlessGame game, LoadingType type)
    {
        var loading = SceneLoading.Template.Spawn();
        loading.Run(loading.LoadingStart(type));
        game.Run(1);
        return loading;
    }

    /// <summary>
    /// Returns the button because the drag exhibit needs its icon and its target.
    /// </summary>
    static BuildButtonEvent OpenCard(WindowlessGame game)
    {
        var button = game.AddBuildButton(1);
        game.Tap(nameof(button.OnPressBuildButton));
        game.Run(0.6f);
        return button;
    }

    static void Blueprint(WindowlessGame game, float seconds)
    {
        Manager.StartAnimateEpisodeBlueprintEffect(null);
        game.Run(seconds);
    }

    /// <summary>
    /// The same step is seen at 0.65 seconds for the wipe and at 10 seconds for the choice of
    /// episode.
    /// </summary>
    static void SecondStep(WindowlessGame game, float seconds)
    {
        game.StartSecondEndingStep();
        game.Run(seconds);
    }

    static void LevelList(WindowlessGame game)
    {
        // The current level is set before the items are filled, so that their data can depend on
        // it.
        PlayerDataManager.Instance.CurrentLevelNo = 32;
        Manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
        var list = Kit.Column(spacing: 14).At(0, -24);
        LobbyScreen.Holding(Kit.Dialog(690, 1030, Kit.Title("LOBBY_LEVELS"), list));
        for (var episode = 1; episode <= 3; episode++)
            UIEpisodeItemList.Template.Spawn(list).SetData(episode);
        // Index 1 is the second item, episode 2. It opens without a tween, so the list does not
        // depend on an animation's progress.
        list.GetAll<UIEpisodeItemList>()[1].OnPressButton(doNotTween: true);
        game.Run(1);
    }
}
