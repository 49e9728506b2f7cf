/*
 * Swaps in the room of a loaded episode, restores what was built in it, then stores, draws and
 * animates its objects. LoadEpisodeData fills dicUserEpisodeData from the settings and draws from
 * that. SaveBuild writes dictionary and settings together but draws nothing, while ChangeObject
 * draws and stores nothing, so a caller that wants both must use both.
 */
namespace OrbitShore.Game.QVBuildUp;

// The shown room and the build states of its objects.
public sealed partial class BuildUpManager
{
    /// <summary>By object index: 0 while it is not built, else the variant it was built in.</summary>
    public readonly Dictionary<int, int> dicUserEpisodeData = [];

    public EpisodePrefab? episodePrefab;

    /// <summary>
    /// The number alone proves nothing: it starts at 1 before a room is loaded and outlives a
    /// destroyed one.
    /// </summary>
    public bool IsShowing(int episodeNo) => episodePrefab.Exists() && EpisodeNo == episodeNo;

    public int GetSavedBuildIndex(int episode, int objectIndex) =>
        Settings.Secure.GetInt(EpisodeKeys.ObjectState(episode, objectIndex));

    public EpisodePrefabData? GetEpisodePrefabData(int listIndex) => episodePrefab?.GetDataByListIndex(listIndex);

    /// <summary>Draws an object in a state, without storing it.</summary>
    public void ChangeObject(int objectIndex, int value, bool tweening)
    {
        if (episodePrefab?.GetData(objectIndex) is not { } data)
            return;
        // State 0 returns before MakePressable, so an object that has not been drawn as built
        // takes no press.
        if (value == 0)
        {
            data.SetBaseImage();
            return;
        }

        data.ChangeImage(value);
        MakePressable(data);
        if (tweening)
            data.ActionMotion();
    }

    /// <summary>Stores an object's state and that of its companions, and draws the companions.</summary>
    public void UpdateUserEpisodeData(int objectIndex, int subIndex)
    {
        if (episodePrefab?.GetData(objectIndex) is not { } data)
            return;
        // Saved before the loop, which reads each companion's state back from the settings: an
        // unbuilt one has just received subIndex, a built one has kept its own.
        SaveBuild(data, subIndex);
        foreach (var companion in CompanionsOf(data))
        {
            var shown = companion.ShownImage;
            ChangeObject(companion.index, GetSavedBuildIndex(EpisodeNo, companion.index), tweening: false);
            if (companion.ShownImage != shown)
                data.ActionMotion();
        }
    }

    public void ShowBuildEffectForSimple(int objectIndex, BuildUpEffectType type) =>
        episodePrefab?.GetData(objectIndex)?.ActionFX(commonMaterial);

    public void OnPressObject(int objectIndex)
    {
        SoundSFX.Play(SFXIndex.EpisodeObjectSelect);
        ObjectSelectTweening(objectIndex, isApplied: false);
    }

    /// <param name="isApplied">A variant has just been chosen: a strong object jumps in place of its punch.</param>
    public void ObjectSelectTweening(int objectIndex, bool isApplied)
    {
        if (episodePrefab?.GetData(objectIndex) is not { table.effecttype: (1 or 2) and var strength, target.Parent: { } holder })
            return;
        // A tween cut short leaves the scale somewhere in between, and the next one would start
        // from there.
        holder.StopTweens();
        holder.Scale = Vector2.One;
        if (strength == 2)
            holder.PunchScale(new(0.08f), 0.4f, vibrato: 4, elasticity: 0.1f);
        else if (isApplied)
            Jump(holder);
        else
            holder.PunchScale(new(0.1f), 0.6f, vibrato: 6, elasticity: 0.55f);
    }

    /// <summary>All but the tasks and the opening dialogue is in place by the time of its first wait.</summary>
    IEnumerable<Wait> LoadEpisodeData(int episodeNo, EpisodePrefab room)
    {
        if (Episodes.TryGetValue(episodeNo, out var row))
            Audio.Mixer.PlayPlaylist(row.sound_id == 2 ? Playlists.Lobby2 : Playlists.Lobby1);
        else
            Utils.CrashReportLog($"[LoadEpisodeData] {episodeNo} : dicTableEpisode not contain");

        // Set before RestoreStates, whose storage keys are made from this number.
        EpisodeNo = episodeNo;
        episodePrefab?.Node.Destroy();
        episodePrefab = room;
        room.Node.SetParent(Node);
        room.SetMainCameraSize();

        var isFirstVisit = Settings.Secure.GetBool(EpisodeKeys.FirstVisit(episodeNo), true);
        if (isFirstVisit)
            Settings.Secure.Set(EpisodeKeys.FirstVisit(episodeNo), false);
        RestoreStates(room);

        yield return Wait.NextFrame;
        UpdateButtonObject();
        if (isFirstVisit && room.Exists())
            CheckAndOpenDialog(0, CheckNextScope);
    }

    void RestoreStates(EpisodePrefab room)
    {
        dicUserEpisodeData.Clear();
        foreach (var data in room.listDatas)
            dicUserEpisodeData[data.index] = GetSavedBuildIndex(EpisodeNo, data.index);
        // Comes after the loading, since SaveBuild measures progress over the whole dictionary,
        // and before the drawing, which shows the result. The filter asks the player as the loop
        // goes, so the list is deleted only afterwards.
        foreach (var data in room.listDatas.Where(data => Player.IsEpisodePropSavePoint(data.index)))
            SaveBuild(data, data.table.completeprobindex);
        Player.DeleteSaveProbList();

        foreach (var data in room.listDatas.Where(data => data.index != 0))
            ChangeObject(data.index, dicUserEpisodeData[data.index], tweening: false);
    }

    void SaveBuild(EpisodePrefabData data, int variant)
    {
        using var transaction = Settings.Transaction();
        Save(data);
        // With variant 2, a companion at 0 becomes 2 and one at 1 stays 1.
        foreach (var companion in CompanionsOf(data).Where(companion => GetSavedBuildIndex(EpisodeNo, companion.index) == 0))
            Save(companion);

        // Checked after the saves, because progress counts the dictionary: with 11 entries, 10 of
        // them built, it is 10 / (11 - 1), or 100 percent.
        var isLastEpisode = EpisodeNo >= ServerDataTable.MAX_EPISODE && !IsEventEpisode(EpisodeNo);
        if (isLastEpisode && GetEpisodeProgress(0) == 100 && !Settings.Secure.GetBool(EpisodeKeys.End(EpisodeNo)))
        {
            Player.AllClearedEpisode = true;
            Player.SaveCurrentEpisodeNo();
        }

        void Save(EpisodePrefabData built) =>
            Settings.Secure.Set(EpisodeKeys.ObjectState(EpisodeNo, built.index), dicUserEpisodeData[built.index] = variant);
    }

    /// <summary>
    /// Needs a loaded room. Index 0 stands for no companion, and an index that the room lacks is
    /// dropped.
    /// </summary>
    IEnumerable<EpisodePrefabData> CompanionsOf(EpisodePrefabData data) =>
        data.table.listBundleProbIndex.Where(index => index != 0).Select(episodePrefab!.GetData).OfType<EpisodePrefabData>();

    // The objects' rectangles overlap, so only what a picture really covers takes the press.
    void MakePressable(EpisodePrefabData data)
    {
        var target = data.target;
        if (target.Get<PressTrigger>() is not null)
            return;
        target.Add(new PressTrigger(() => OnPressObject(data.index)));
        // Turns the point into a share of the rectangle: with Min (-50, -50) and Size (100, 100),
        // point (0, 25) gives (0.5, 0.75). ShownImage is read at each test, so the shape follows a
        // change of variant.
        target.TouchShape = point => data.ShownImage?.Covers((point - target.Rect.Min) / target.Size) == true;
    }

    /// <summary>
    /// Rises for 0.3 s, rests until 0.4 s and is down at 0.7 s; the moves of 20 and -20 cancel out
    /// and the scale ends at 1.
    /// </summary>
    static void Jump(Node holder)
    {
        holder.Scaled(0.74f).ScaleTo(1.1f, 0.3f, Ease.OutQuart);
        holder.ScaleTo(1, 0.3f, Ease.OutBack).Delayed(0.4f);
        holder.MoveBy(new(0, 20), 0.3f, Ease.OutQuart);
        holder.MoveBy(new(0, -20), 0.3f, Ease.OutBack).Delayed(0.4f);
    }
}
