using static OrbitShore.Game.LocalDataManager;

namespace OrbitShore.Game;

/// <summary>Holds the local tables: options, episodes and dialogues, read at start-up from the enciphered files.</summary>
public sealed partial class ServerDataTable : MonoSingleton<ServerDataTable>
{
    /// <summary>Story and event episodes by number, in table order.</summary>
    public readonly OrderedDictionary<int, PacketDataSpecEpisode> m_dicTableEpisode = [];

    public List<PacketDataSpecDialog> m_listTableEpisodeDialog = [];
    public List<PacketDataSpin> m_listSpin = [];
    public List<PacketDataShop> m_listShop = [];
    public List<PacketDataItem> m_listItem = [];
    public List<PacketDataFinale> m_listFinale = [];

    public void LoadTableFromLocalFile()
    {
        LoadTableSpecOption(Read<PacketDataOption>(FILE_NAME_TABLE_OPTION));
        if (Read<PacketDataSpecEpisode>(FILE_NAME_TABLE_EPISODE_DATA) is { } episodes)
            LoadTableSpecEpisodeData(episodes, Read<PacketDataSpecEpisode>(FILE_NAME_TABLE_EVENT_EPISODE_DATA));
        LoadTableSpecDialogData(Read<PacketDataSpecDialog>(FILE_NAME_TABLE_DIALOG_DATA));
        LoadTableSpecSpin(Read<PacketDataSpin>(FILE_NAME_TABLE_TYPE_SPIN));
        LoadTableSpecShop(Read<PacketDataShop>(FILE_NAME_TABLE_TYPE_SHOP));
        LoadTableSpecItem(Read<PacketDataItem>(FILE_NAME_TABLE_TYPE_ITEM));
        LoadTableSpecLang(Read<PacketDataLang>(FILE_NAME_TABLE_TYPE_LANG));
        LoadTableSpecFinale(Read<PacketDataFinale>(FILE_NAME_TABLE_TYPE_FINALE));
    }

    public void LoadTableSpecOption(PacketDataOption[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_OPTION, ApplyOptions);

    public void LoadTableSpecEpisodeData(
        PacketDataSpecEpisode[]? lists, PacketDataSpecEpisode[]? listsEvent, bool fileSave = false)
    {
        Apply(lists, fileSave, FILE_NAME_TABLE_EPISODE_DATA, rows =>
        {
            m_dicTableEpisode.Clear();
            foreach (var row in rows)
                m_dicTableEpisode.TryAdd(row.episode, row);
        });
        Apply(listsEvent, fileSave, FILE_NAME_TABLE_EVENT_EPISODE_DATA, rows =>
        {
            foreach (var row in rows)
                m_dicTableEpisode[row.episode] = row;
        });
    }

    public void LoadTableSpecDialogData(PacketDataSpecDialog[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_DIALOG_DATA, rows => m_listTableEpisodeDialog = [.. rows]);

    public void LoadTableSpecSpin(PacketDataSpin[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_TYPE_SPIN, rows => m_listSpin = [.. rows.OrderBy(row => row.rate)]);

    public void LoadTableSpecShop(PacketDataShop[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_TYPE_SHOP, rows => m_listShop = [.. rows]);

    public void LoadTableSpecItem(PacketDataItem[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_TYPE_ITEM, rows => m_listItem = [.. rows]);

    public void LoadTableSpecLang(PacketDataLang[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_TYPE_LANG, rows => LocalizingStringManager.Instance.AddToLocalizingString(rows));

    public void LoadTableSpecFinale(PacketDataFinale[]? lists, bool fileSave = false) =>
        Apply(lists, fileSave, FILE_NAME_TABLE_TYPE_FINALE, rows => m_listFinale = [.. rows]);

    static TRow[]? Read<TRow>(string fileName) where TRow : class => GetFileRows<TRow>(fileName);

    /// <summary>Rows that can't stand for their table (<see cref="TableRule"/>) change nothing, in memory or on disk.</summary>
    static void Apply<TRow>(TRow[]? rows, bool fileSave, string fileName, Action<TRow[]> apply) where TRow : class
    {
        if (!TableRule.CanStand(rows))
            return;

        apply(rows);
        if (fileSave)
            SaveFile(isResourcesFolder: false, fileName, Json.Write(rows));
    }
}
