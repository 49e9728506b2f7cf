namespace OrbitShore.Game;

/// <summary>The older server's table loader. The spec tables have taken its place, so it never starts or finishes.</summary>
public sealed class GameDataLoadManager : MonoSingleton<GameDataLoadManager>
{
    const string KeyLastVersion = "LastVer", CrashKeyTableVersion = "table version";

    static readonly RunStatic<bool> isDone = new();

    public int LobbyLoadedLevelBallCount;
    public bool allTableReload;
    public ResPacketCheckTableVersion? tableVersionData;

    public static ref bool IsDone => ref isDone.Value;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void StartLoadData() { }

    public void NetworkCheckTableVersion() { }

    /// <summary>Waits for the next load, and then tells a player who has run out of episodes about new ones.</summary>
    public void RefreshCheckData() => Run(checkingRefreshData());

    /// <summary>Takes the server's table versions and asks for the tables that are newer than ours or missing.</summary>
    public void WaitNetworkCheckTableVersion(ResPacketCheckTableVersion? res)
    {
        var local = LocalDataManager.GetTableVersion() ?? new();
        Settings.Plain.Set(KeyLastVersion, GlobalSetting.ConfigData.AppVersionNumber);
        Utils.SetCustomKeyForCrashReport(CrashKeyTableVersion, Json.Write(local));

        List<string> wanted = [];
        foreach (var table in RowsOf(res))
        {
            if (table.table_name == "game_map")
                GameConfigValue.MapVersion = table.table_version;
            else if (table.table_name == "game_map_b")
                GameConfigValue.MapVersionB = table.table_version;
            if (allTableReload || !IsHeld(table, local))
                wanted.Add(table.table_name);
        }

        if (wanted.Count == 0)
        {
            IsDone = true;
            return;
        }
        tableVersionData = res;
        NetRequestLoadGameTable.Request(WaitNetworkLoadSpecCommonTable, string.Join(',', wanted), isMap: false);
    }

    public void WaitNetworkLoadSpecCommonTable(ResPacketLoadGameTable? res)
    {
        Utils.SetCustomKeyForCrashReport(CrashKeyTableVersion, Json.Write(tableVersionData));

        // Versions saved without their tables would keep those tables from ever being asked for again.
        if (res?.data is not null)
        {
            ServerDataTable.Instance.SetTable(res);
            LocalDataManager.SaveTableVersion(tableVersionData);
        }

        if (Player.AllLevelCleared && Player.CurrentLevelNo < ServerDataTable.MAX_LEVEL)
        {
            Player.AllLevelCleared = false;
            Player.CurrentLevelNo++;
            Player.SaveCurrentLevel();
        }
        IsDone = true;
    }

    static IEnumerable<PacketDataTableVersion> RowsOf(ResPacketCheckTableVersion? versions) =>
        versions?.data?.spec_data_version?.Where(row => row is not null) ?? [];

    static bool IsHeld(PacketDataTableVersion table, ResPacketCheckTableVersion local) =>
        RowsOf(local).Any(held => held.table_name == table.table_name && held.table_version >= table.table_version)
        && LocalDataManager.ExistLocalTableFile(table.table_name);

    static IEnumerable<Wait> checkingRefreshData()
    {
        IsDone = false;
        yield return Wait.Until(() => IsDone);

        var hasNews = Player.AllClearedEpisode && Player.CurrentEpisodeNo < ServerDataTable.MAX_EPISODE;
        if (!hasNews || SceneControlManager.Instance.CurrentSceneType != SceneType.Lobby)
            yield break;

        Player.AllLevelCleared = false;
        Player.SaveCurrentEpisodeNo();
        var popups = PopupManager.Instance;
        popups.OpenCommonPopup(PopupType.PopupCommonInfo, "News", "New episodes have been updated.")
            ?.SetOKEvent(() => popups.Open(PopupType.PopupSelectEpisode)?.SetBlocking(touchBlock: true, show: true));
    }
}

/// <summary>The place that the older loader kept for data of its own; there never was any.</summary>
public sealed class GameDataManager : MonoSingleton<GameDataManager>;
