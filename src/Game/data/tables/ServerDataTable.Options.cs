using System.Collections.Frozen;

namespace OrbitShore.Game;

public sealed partial class ServerDataTable
{
    /// <summary>Episodes up to this one ship with the game; later ones are downloaded.</summary>
    public const int MAX_LOCAL_EPISODE = 3;

    static readonly RunStatic<Limits> RunLimits = new(() => new());

    public readonly Dictionary<string, string> m_dicTableOption = [];

    /// <summary>An absence this long starts a new session.</summary>
    public int SessionTimeMinute = 10;

    /// <summary>The absolute base address of the episode bundles.</summary>
    public string EpisodeBundleFilePath = "";

    /// <summary>The absolute base address of the episode pictures.</summary>
    public string EpisodeImageFilePath = "";

    public int Abtest_on;
    public string Abtest_name = "";
    public bool IsEmptySpaceSwapAbled = true;
    public bool Is2x2UsedAbled = true;
    public bool IsSpecialOwenColorAbled = true;

    /// <summary>The cap of <see cref="PlayerDataManager.CurrentLevelNo"/>. Play has its own, among the spec options.</summary>
    public static ref int MAX_LEVEL => ref RunLimits.Value.Level;

    public static ref int MAX_EPISODE => ref RunLimits.Value.Episode;

    /// <summary>The options read as whole numbers: a table in which one of them is none can't stand.</summary>
    public static readonly FrozenSet<string> WholeNumberOptions = FrozenSet.Create(
        "MAX_LEVEL", "SESSION_TIME_MINUTE", "MAX_EPISODE", "ABTEST_ON", "MAX_EPISODE_ANDROID", "AD_INT_GAME_LEVEL",
        "AD_REWARD_GAME_LEVEL", "AD_INT_COUNT_ANDROID", "LOW_TIER_INT_COUNT", "LOW_TIER_INT_GAME_LEVEL",
        "LOW_TIER_REWARD_GAME_LEVEL", "LOW_TIER_INT_TIME_INTERVAL_SEC", "STEP1_INT_GAME_LEVEL", "STEP1_INT_COUNT_ALL",
        "STEP2_INT_GAME_LEVEL", "STEP2_INT_COUNT_ALL", "STEP3_INT_GAME_LEVEL", "STEP3_INT_COUNT_ALL",
        "STEP3_INT_TIME_INTERVAL_SEC", "CLEAR_DEFAULT_COIN", "CROSS_PROMOTION_START_EPISODE", "CROSS_PROMOTION_END_EPISODE",
        "REWARD_STAR_POINT");

    /// <summary>The least that an option may give: the room list and the level counter count from 1, and the content build
    /// never writes less.</summary>
    public static int LeastOf(string option) => option is "MAX_EPISODE" or "MAX_LEVEL" ? 1 : int.MinValue;

    /// <summary>An absent option leaves the target alone; one that is no whole number gives 0, though no table that
    /// holds one is applied.</summary>
    /// <exception cref="ArgumentException">The option is missing from <see cref="WholeNumberOptions"/>.</exception>
    public void SetOptionValue(string key, ref int target)
    {
        if (!WholeNumberOptions.Contains(key))
            throw new ArgumentException($"Option {key} is read as a whole number but not checked as one.", nameof(key));
        if (m_dicTableOption.TryGetValue(key, out var text))
            target = ParseInt(text) ?? 0;
    }

    public void SetOptionValue(string key, ref string target) => target = m_dicTableOption.GetValueOrDefault(key, target);

    public void SetOptionValue(string key, ref bool target)
    {
        if (m_dicTableOption.TryGetValue(key, out var text))
            target = text == "1";
    }

    void ApplyOptions(PacketDataOption[] rows)
    {
        m_dicTableOption.Clear();
        foreach (var row in rows)
            m_dicTableOption.TryAdd(row.option_id, row.option_value);

        SetOptionValue("MAX_LEVEL", ref MAX_LEVEL);
        SetOptionValue("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        SetAddress("BUNDLE_PATH", ref EpisodeBundleFilePath);
        SetAddress("FILE_PATH", ref EpisodeImageFilePath);
        SetOptionValue("MAX_EPISODE", ref MAX_EPISODE);
        SetOptionValue("ABTEST_ON", ref Abtest_on);
        SetOptionValue("ABTEST_NAME", ref Abtest_name);

        var platformMaxEpisode = 0;
        SetOptionValue("MAX_EPISODE_ANDROID", ref platformMaxEpisode);
        if (platformMaxEpisode > 0)
            MAX_EPISODE = platformMaxEpisode;

        ApplyDormantOptions();
    }

    /// <summary>A relative address lies below the game server's, so that one table serves every server.</summary>
    void SetAddress(string key, ref string target)
    {
        if (!m_dicTableOption.TryGetValue(key, out var address))
            return;

        var isRelative = address.Length > 0 && !address.Contains(Uri.SchemeDelimiter, StringComparison.Ordinal);
        target = isRelative ? $"{NetworkManager_Bubble.Instance.URL.TrimEnd('/')}/{address.TrimStart('/')}" : address;
    }

    static int? ParseInt(string text) => TableRule.WholeNumberIn(text);

    sealed class Limits
    {
        public int Level = 40;
        public int Episode = MAX_LOCAL_EPISODE;
    }
}
