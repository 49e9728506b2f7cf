namespace OrbitShore.Game.QVBuildUp;

/// <summary>The decorating game: shows one episode's room, keeps what is built in it and moves the player on.</summary>
public sealed partial class BuildUpManager : MonoSingleton<BuildUpManager>
{
    /// <summary>Episodes above this number are event episodes.</summary>
    public const int EVENT_EPISODE_STARTING_NO = 10000;

    static readonly RunStatic<RunState> Shared = new(() => new());

    /// <summary>The cards of the lobby's episode list, from episode 1.</summary>
    public readonly List<EpisodeListItem> listEpisode = [];

    public EventBuildUp? OnDispatcherBuideUp;
    public Camera EpisodeCamera = null!;

    readonly EffectMaterial commonMaterial = new(Additive: false);
    Node objEffectUnLock = null!;

    public delegate void EventBuildUp(eBuildEventType type);

    public enum eBuildEventType
    {
        DialogStart,
        DialogComplete,
        BuildStart,
        BuildComplete,
        EpisodeComplete,
        EpisodeNextAlert,
        EpisodeNext,
        TaskUpdate,
    }

    /// <summary>The episode whose room is shown. While the player looks back, that is not the playing one.</summary>
    public static ref int EpisodeNo => ref Shared.Value.EpisodeNo;

    public static ref BundleManager Abm => ref Shared.Value.Abm;

    /// <summary>The one episode bundle that is kept loaded.</summary>
    public static ref Bundle? cachedAssetbundle => ref Shared.Value.Bundle;

    /// <summary>The blurred room that a level shows behind its board.</summary>
    public static ref Sprite? textureGameBG => ref Shared.Value.GameBackground;

    public EffectMaterial CommonMaterial => commonMaterial;

    static ref bool isFirstSession => ref Shared.Value.IsFirstSession;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static OrderedDictionary<int, PacketDataSpecEpisode> Episodes => ServerDataTable.Instance.m_dicTableEpisode;

    public static bool IsEventEpisode(int episodeNo) => episodeNo > EVENT_EPISODE_STARTING_NO;

    public static string GetEpisodeFormatStringName(int episode) =>
        IsEventEpisode(episode) ? $"{episode:00000}" : $"{episode:000}";

    public static string GetEpisodeBundleName(int episodeNo) =>
        $"ep-{GetEpisodeFormatStringName(Episodes.GetValueOrDefault(episodeNo)?.episode_bundle_id ?? episodeNo)}";

    public string GetEpisodeTitleToString() =>
        Episodes.GetValueOrDefault(Player.PlayingEpisodeNo) is { } row ? Kit.TextOf(row.key) : "Title";

    public void Dispatcher(eBuildEventType type)
    {
        OnDispatcherBuideUp?.Invoke(type);
        switch (type)
        {
            case eBuildEventType.BuildComplete:
                UpdateButtonObject();
                break;
            case eBuildEventType.EpisodeComplete:
                StartAnimateEpisodeEnding();
                break;
            case eBuildEventType.EpisodeNext:
                ChangeNextEpisodeId();
                break;
        }
    }

    /// <returns>False when the object has no dialogue; the callback is then not run.</returns>
    public bool CheckAndOpenDialog(int objectIndex, Action? callback)
    {
        var rows = ServerDataTable.Instance.m_listTableEpisodeDialog
            .FindAll(row => row.episode == EpisodeNo && row.prop_id == objectIndex);
        if (rows.Count == 0 || PopupManager.Instance.Create(PopupType.PopupEpisodeDialog) is not PopupDialog dialogue)
            return false;
        dialogue.SetBlocking(touchBlock: false, show: false).SetCloseEvent(callback);
        dialogue.Open(rows);
        return true;
    }

    /// <summary>Shows the episode of a loaded bundle and only then moves the player on to it.</summary>
    /// <returns>False when the bundle has no such room; the player has then not moved.</returns>
    public bool OpenEpisode(int episodeNo, Bundle? bundle)
    {
        using var transaction = Settings.Transaction();
        if (!ShowAndKeep(episodeNo, bundle))
            return false;
        Player.PlayingEpisodeNo = episodeNo;
        Dispatcher(eBuildEventType.EpisodeNext);
        return true;
    }

    /// <summary>Never beyond the episode just opened: after a fallback at start-up, the player has been there before.</summary>
    public void ChangeNextEpisodeId()
    {
        Player.CurrentEpisodeNo = Math.Max(Player.CurrentEpisodeNo, Player.PlayingEpisodeNo);
        Player.SaveCurrentEpisodeNo();
        Run(ShowUnlockEffect());
    }

    public void UpdateEpiData()
    {
        foreach (var (index, card) in listEpisode.Index())
            card.SetItem(index + 1);
    }

    /// <summary>Asks for a rating at the start of the second episode, and twice more if none was given.</summary>
    public void CheckNextScope()
    {
        var isFirstOffer = Player.PlayingEpisodeNo == 2;
        if (!isFirstOffer && Player is not { PlayingEpisodeNo: 3 or 4, isRating: 0 })
            return;
        var rating = PopupManager.Instance.Create<PopupRating>(PopupType.PopupRating);
        rating.IsTypeA = isFirstOffer;
        rating.BaseOpen();
    }

    protected override void OnStart()
    {
        if (isFirstSession)
            Run(CacheEpisodeImages());
        isFirstSession = false;
        Run(CacheNextEpisodeBundle());
    }

    IEnumerable<Wait> ShowUnlockEffect()
    {
        objEffectUnLock.Active = true;
        yield return Wait.Seconds(1.5f);
        objEffectUnLock.Active = false;
    }

    sealed class RunState
    {
        public bool IsFirstSession = true;
        public int EpisodeNo = 1;
        public BundleManager Abm = new();
        public Bundle? Bundle;
        public Sprite? GameBackground;
    }
}
