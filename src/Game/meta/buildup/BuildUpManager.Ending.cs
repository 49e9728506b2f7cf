namespace OrbitShore.Game.QVBuildUp;

// The replay of a finished room: as the episode's ending, or as a look back at an earlier one.
public sealed partial class BuildUpManager
{
    /// <summary>From the first cover until the replay is gone. There is only ever one.</summary>
    public bool IsEndingShown { get; private set; }

    static UISceneLoading Cover => SceneControlManager.Instance.sceneChangeLoading;

    public void StartAnimateEpisodeEnding()
    {
        if (!IsEndingShown)
            Run(PlayEnding());
    }

    /// <summary>Loads a past episode behind the cover and replays it until it is closed, unless the load fails.</summary>
    public void LookPrevEpisode(int episodeNo)
    {
        if (!IsEndingShown)
            Run(LookBack(episodeNo));
    }

    public void CompleteEpisodeEnding() => OnDispatcherBuideUp?.Invoke(eBuildEventType.DialogComplete);

    IEnumerable<Wait> PlayEnding()
    {
        (IsEndingShown, Input.Enabled) = (true, false);
        try
        {
            yield return Wait.For(Cover.StartSceneChangeEffect(SceneChangeEffect.Color, Color.Black));
            var ending = SpawnEnding();
            ending.EpisodeCallBack = CompleteEpisodeEnding;
            Uncover();
            yield return Wait.Until(() => !ending.Exists());
        }
        finally
        {
            (IsEndingShown, Input.Enabled) = (false, true);
        }
    }

    IEnumerable<Wait> LookBack(int episodeNo)
    {
        (IsEndingShown, Input.Enabled) = (true, false);
        try
        {
            yield return Wait.For(Cover.StartSceneChangeEffect(SceneChangeEffect.Color, Color.Black));
            yield return Wait.For(ReloadEpisodeBundle(episodeNo));
            var ending = IsShowing(episodeNo) ? SpawnEnding() : null;
            ending?.CallBack = PrevSkipEndCallback;
            Uncover();
            Input.Enabled = true;
            yield return Wait.Until(() => !ending.Exists());
        }
        finally
        {
            (IsEndingShown, Input.Enabled) = (false, true);
        }
    }

    AnimateEpisodeEnding SpawnEnding() => AnimateEpisodeEnding.Template.Spawn(Node);

    // On the scene control, so that the cover lifts whatever becomes of the lobby.
    static void Uncover() => SceneControlManager.Instance.Run(Cover.FadeOut(null));

    void PrevSkipEndCallback()
    {
        UnloadCachedBundle();
        LoadEpisodeDataFromAssetBundle(Player.PlayingEpisodeNo, cachedAssetbundle);
    }
}
