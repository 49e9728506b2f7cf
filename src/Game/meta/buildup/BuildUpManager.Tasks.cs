namespace OrbitShore.Game.QVBuildUp;

// Which tasks are on offer, and how far the episode has come.
public sealed partial class BuildUpManager
{
    public const int NoTask = -1;

    const int MaxTasks = 3;

    /// <summary>The offered tasks, in build order.</summary>
    public readonly List<EpisodePrefabData> ListActiveData = [];

    /// <summary>The object of the playing episode that is paid for but not yet ticked off, or <see cref="NoTask"/>.</summary>
    public static int TaskInProgress
    {
        get => Settings.Secure.GetInt(EpisodeKeys.TaskProgress(Player.PlayingEpisodeNo), NoTask);
        set => Settings.Secure.Set(EpisodeKeys.TaskProgress(Player.PlayingEpisodeNo), value);
    }

    /// <summary>The playing episode's reward has been collected.</summary>
    public static bool IsRewardTaken => Settings.Secure.GetBool(EpisodeKeys.End(Player.PlayingEpisodeNo));

    public bool IsShowingPlayingEpisode => IsShowing(Player.PlayingEpisodeNo);

    /// <summary>False while another room is shown, however complete that one is.</summary>
    public bool IsPlayingEpisodeComplete => IsShowingPlayingEpisode && GetEpisodeProgress(0) == 100;

    public EpisodePrefabData? GetEpisodeItemOrNull(int id) => ListActiveData.Find(task => task.index == id);

    public bool IsTaskDoRunAbled() => ListActiveData.Exists(task => task.table.price <= Player.SoftCoin);

    /// <summary>The built share of the shown room in whole percent, counting <paramref name="precCount"/> more objects.</summary>
    public int GetEpisodeProgress(int precCount)
    {
        var (built, tasks) = (dicUserEpisodeData.Values.Count(state => state != 0), dicUserEpisodeData.Count - 1);
        return tasks > 0 ? (int)((float)(built + precCount) / tasks * 100) : 0;
    }

    /// <summary>Takes a task's price and stores all that it buys, in one flush. The caller shows the build.</summary>
    /// <returns>False when the task can't be bought now; nothing has changed then.</returns>
    public bool PayForTask(EpisodePrefabData task)
    {
        var isOnOffer = IsShowingPlayingEpisode && ListActiveData.Contains(task) && dicUserEpisodeData[task.index] == 0;
        if (!isOnOffer || Player.SoftCoin < task.table.price)
            return false;

        using var transaction = Settings.Transaction();
        TaskInProgress = task.index;
        Player.DecreaseSoftCoin(task.table.price);
        SaveBuild(task, task.table.completeprobindex);
        return true;
    }

    public void UpdateButtonObject()
    {
        ListActiveData.Clear();
        if (episodePrefab is null)
            return;

        var inProgress = TaskInProgress;
        var tasks = episodePrefab.GetSortedDataByBuildOrder().FindAll(data => data.index != 0);
        ListActiveData.AddRange(tasks.Where(IsOffered).Take(MaxTasks));

        // Objects that wait for each other must not bring the episode to a halt.
        if (ListActiveData.Count == 0 && tasks.Find(IsLastResort) is { } blocked)
            ListActiveData.Add(blocked);

        bool IsOffered(EpisodePrefabData data) =>
            IsUnbuilt(data.index) ? !data.table.listPrecedBuildIndex.Exists(Blocks) : data.index == inProgress;

        bool Blocks(int predecessor) => predecessor == inProgress || (predecessor >= 1 && IsUnbuilt(predecessor));

        bool IsLastResort(EpisodePrefabData data) =>
            IsUnbuilt(data.index) && data.index != inProgress && (data.index == 1 || GetEpisodeProgress(0) != 100);
    }

    bool IsUnbuilt(int objectIndex) => dicUserEpisodeData.TryGetValue(objectIndex, out var state) && state == 0;
}
