/*
 * Replays how the shown room was built. OnStart runs ShowBuildHistory, which copies the room,
 * pulls the camera back and installs the objects in build order. If CallBack is set, the finished
 * picture stays until OnPressSkip; otherwise the ending destroys itself, announces the next
 * episode and runs EpisodeCallBack. The callbacks therefore have to be set before the replay reads
 * them.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>Rebuilds a copy of the shown room object by object, in front of everything else.</summary>
public sealed partial class AnimateEpisodeEnding : Component
{
    const float StartZoom = 0.7f, ZoomTimePerObject = 0.15f, BuildInterval = 0.4f;

    /// <summary>Set for a look back, which stays until the player closes it.</summary>
    public Action? CallBack;

    /// <summary>Runs after a real ending.</summary>
    public Action? EpisodeCallBack;

    Node ObjStep1 = null!, ObjStep2 = null!, cvClose = null!;
    Camera Step1Cam = null!;

    public void SetCabllBack(Action? callback) => CallBack = callback;

    public void SetCabllBackEpisode(Action? callback) => EpisodeCallBack = callback;

    public void SetViewController(bool active) => ObjStep1.Active = ObjStep2.Active = active;

    public void OnPressSkip()
    {
        // OnUpdate takes the back key only while this button is active, so hiding it first
        // prevents a second skip during the wait.
        cvClose.Active = false;
        // Runs while the ending still covers the screen, so whatever room the callback puts up can
        // finish loading its pictures unseen.
        CallBack?.Invoke();
        Run(CloseOnceRoomIsDrawn());
    }

    public void ActionNextSetp() => Node.Destroy();

    public void OnPressRewardItem()
    {
        ActionNextSetp();
        BuildUpManager.Instance.Dispatcher(BuildUpManager.eBuildEventType.EpisodeNextAlert);
    }

    protected override void OnStart()
    {
        (cvClose.Active, ObjStep1.Active, ObjStep2.Active) = (false, true, false);
        Run(ShowBuildHistory(BuildUpManager.Instance));
    }

    protected override void OnUpdate()
    {
        if (cvClose.Active && Input.BackReleased)
            OnPressSkip();
    }

    /// <summary>
    /// ShowBuildHistory mutes the music, and restoring it here covers every way the ending can go,
    /// with the player's own setting respected.
    /// </summary>
    protected override void OnDestroy() => Audio.Mixer.MusicVolume = PlayerDataManager.Instance.IsOnSoundBGM ? 1 : 0;

    IEnumerable<Wait> CloseOnceRoomIsDrawn()
    {
        yield return Wait.ForPictures();
        ActionNextSetp();
    }

    IEnumerable<Wait> ShowBuildHistory(BuildUpManager manager)
    {
        Audio.Mixer.MusicVolume = 0;
        SoundSFX.Play(SFXIndex.EpisodeEndingBGM);

        var order = ShowBareCopyOf(manager.episodePrefab);
        // Entry 0 is not installed like the others, though it still counts towards the zoom time
        // below.
        var objects = order.FindAll(data => data.index != 0);
        var halfWidth = manager.EpisodeCamera.HalfWidth.GetValueOrDefault();
        Step1Cam.HalfWidth = halfWidth * StartZoom;
        // Grows the view from 0.7 of the room camera's width to all of it. With 21 entries that
        // takes 3.15 seconds, well within the 8 seconds that installing 20 objects lasts.
        this.Count(StartZoom, 1, order.Count * ZoomTimePerObject, zoom => Step1Cam.HalfWidth = halfWidth * zoom, Ease.OutQuad);
        yield return Wait.Seconds(0.3f);

        cvClose.Active = CallBack is not null;
        foreach (var data in objects)
        {
            data.ChangeImage(data.table.completeprobindex);
            data.ActionMotion();
            SoundSFX.PlayCap(SFXIndex.EpisodeEndingInstall);
            yield return Wait.Seconds(BuildInterval);
        }
        foreach (var data in objects)
            data.ActionFX(manager.CommonMaterial);
        yield return Wait.Seconds(1.8f);

        if (CallBack is not null)
            yield break;
        SetViewController(false);
        // This destroys the node, so the remaining lines follow without a wait and do not depend
        // on the coroutine outliving it.
        OnPressRewardItem();
        Input.Enabled = true;
        EpisodeCallBack?.Invoke();
    }

    List<EpisodePrefabData> ShowBareCopyOf(EpisodePrefab? room)
    {
        var copy = room?.Copy();
        copy?.Node.SetParent(ObjStep1);
        // Without a room the list is empty, and the replay passes through its waits without
        // installing anything.
        return copy?.GetSortedDataByBuildOrder() ?? [];
    }
}
